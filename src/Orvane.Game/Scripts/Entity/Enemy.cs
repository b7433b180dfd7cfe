using System.Collections;
using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Pooling;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;
using Orvane.Equipments;
using Orvane.SCENE_FLY;
using Setups;

namespace Orvane.Entity;

/// <summary>
/// Every enemy of a battle: formation ships, asteroids and bosses. It flies its entry, hovers at its place, dives at
/// the ship and comes back when picked, fires when picked, takes the player's shots and leaves the round exactly once
/// (shot down, rammed into the ship, or an asteroid that crossed the field).
/// </summary>
public sealed class Enemy : Script
{
    const float EntryDuration = 1f;
    const float DiveDuration = 3f;
    const float DiveArc = 2f;
    const float HoverReach = 0.1f;
    const float ExplosionLife = 3f;
    const long RamDamage = 100;

    public EnemyModel _enemyModel;
    public float speedMoving;
    public long exp;
    public RoundType enemyType;
    public AppearingType appearingType;
    public AttackType attackType;
    public IEnemyWeaponSlot? _enemyWeapon;
    public Template? prefabExplosion;
    public long _hp;
    public long _damage;
    public bool _isBoss;
    public bool isAlive = true;
    public float moveSpeed = 1f;
    public Vector3 place;
    public bool hovering;
    /// <summary>The running hover: out to an offset of the place and back, linear, one <see cref="moveSpeed"/> each way.</summary>
    public HoverMotion hoverSequence;
    public bool hittable;
    public bool diving;
    public Tween? diveTween;

    /// <summary>The round and the ship as this enemy sees them; set by the spawner.</summary>
    public IEnemyBattle? battle;
    /// <summary>The spawner that made this enemy (pickups, the boss path); null for a stray enemy.</summary>
    public EnemySpawner? spawner;

    bool _left;
    Action<float>? _diveStep, _returnStep;
    Action? _returnToPlace, _endReturn;
    Vector3 _p0, _p1, _p2;

    /// <summary>True once the enemy has left the round by any way; it then ignores every further contact.</summary>
    public bool HasLeft => _left;

    public bool IsBoss() => _isBoss;
    public EnemyModel GetModel() => _enemyModel;
    public long GetHp() => _hp;
    public long GetDamage() => _damage;

    /// <summary>Scales HP and damage by the place's coefficients, reports the HP and starts the entry.</summary>
    public void Setup(float hpCoefficient, float damageCoefficient, RoundType kind, Vector3 target)
    {
        _hp = (int)MathF.Floor((float)_hp * hpCoefficient);
        // Only a boss drives the round progress bar; in a round of ships it follows the enemies left.
        if (_isBoss) battle?.InitRoundProgress(_hp);
        _damage = (int)((float)_damage * damageCoefficient);
        StartEntry(kind, target);
    }

    /// <summary>Multiplies the HP (an asteroid's size), floored.</summary>
    public void ScaleHp(float factor) => _hp = (int)MathF.Floor((float)_hp * factor);

    public void Shoot()
    {
        if (_isBoss || _enemyWeapon is null) return;
        _enemyWeapon.SetDamage(_damage);
        _enemyWeapon.Shoot();
    }

    public void StartDive()
    {
        if (_isBoss) return;
        KillTweens();
        // Killed, not completed: hovering stays set, so after its first dive the enemy no longer hovers.
        hoverSequence.Kill();
        DiveToPlayer();
    }

    /// <summary>Leaves the round: tells the voyage flow once and destroys the enemy.</summary>
    public void Remove(bool withSound)
    {
        if (_left) return;
        _left = true;
        if (withSound && Context.instance.Alive()) Context.instance.GetAudioService()?.PlaySfx(SfxType.ememyExplosion);
        battle?.OnEnemyRemoved();
        Destroy(Object);
    }

    /// <summary>A pooled explosion at the enemy's place, handed back after a few seconds.</summary>
    public void Explode()
    {
        if (prefabExplosion is null) return;
        var explosion = Pools.Spawn(prefabExplosion, Transform.Position, Quaternion.Identity);
        Pools.Despawn(explosion, ExplosionLife);
    }

    protected override void OnStart() => StartRoutine(ArrivalDelay());

    IEnumerator ArrivalDelay()
    {
        yield return Wait.Seconds(StatUpgradeRules.EnemyArrivalDelay);
        hittable = true;
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!hittable || !isAlive || _left || battle is null) return;
        if (battle.IsPlayerShot(other)) TakeShot(battle.RollShotDamage());
        else if (battle.IsPlayerShip(other)) Ram(other);
    }

    /// <summary>One hit of the player's shots; at 0 HP or below the enemy is destroyed (once).</summary>
    public void TakeShot(long damage)
    {
        if (!isAlive || _left) return;
        _hp -= damage;
        if (_isBoss) battle?.SetRoundProgress(_hp);
        if (_hp >= 1) return;
        isAlive = false;
        ReportMission();
        var at = Transform.Position;
        Explode();
        Remove(withSound: true);
        spawner?.TryDropCrashMoney(at);
    }

    void Ram(Collider2D ship)
    {
        battle!.RamShip(ship, RamDamage);
        Explode();
        Remove(withSound: true);
    }

    void ReportMission()
    {
        if (enemyType == RoundType.asteroids) BattleMissionProgress.Report(BattleMissionKind.DestroyAsteroids);
        else if (enemyType is >= RoundType.classic and <= RoundType.flying) BattleMissionProgress.Report(BattleMissionKind.DestroyEnemies);
    }

    // ---- moves ----

    void StartEntry(RoundType kind, Vector3 target)
    {
        enemyType = kind;
        switch (kind)
        {
            case RoundType.asteroids:
                MoveToPlace(Rand.Range(5f, 8f), target, kind);
                break;
            case RoundType.simple:
                if (!_isBoss) _enemyWeapon?.SetDamage(_damage);
                // Known from the start, so a dive picked at the very moment the entry ends still comes back here.
                place = LocalOf(target);
                MoveToPlace(EntryDuration, target, kind);
                break;
        }
    }

    void MoveToPlace(float duration, Vector3 target, RoundType kind)
    {
        switch (kind)
        {
            case RoundType.simple:
                Tweens.Complete(Transform);
                if (_isBoss)
                {
                    var path = spawner?.GetInfinityPath();
                    if (path is null || path.Count == 0)
                    {
                        Log.Error($"Boss '{Object.Name}' has no path to fly");
                        return;
                    }
                    Transform.TweenMove(path[0], 2f * duration).SetEase(Ease.Flash).OnComplete(StartBossLoop);
                }
                else Transform.TweenMove(target, duration).SetEase(Ease.Flash).OnComplete(OnHoverDone);
                break;
            case RoundType.asteroids:
                Transform.TweenMove(target, duration).SetEase(Ease.Linear).OnComplete(OnCrossed);
                break;
        }
    }

    void StartBossLoop()
    {
        KillTweens();
        var path = spawner?.GetInfinityPath();
        if (path is null || path.Count == 0) return;
        Transform.Position = path[0];
        var rest = new Vector3[path.Count - 1];
        for (var i = 1; i < path.Count; i++) rest[i - 1] = path[i];
        Transform.TweenPath(rest, 23f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    void Hover()
    {
        if (hovering) return;
        hovering = true;
        var dx = Rand.Range(-HoverReach, HoverReach);
        var dy = Rand.Range(-HoverReach, HoverReach);
        hoverSequence.Start(place, place + new Vector3(dx, dy, 0), moveSpeed);
    }

    // The hover runs every two seconds for the whole round, so it is stepped here rather than built from tweens.
    protected override void OnUpdate()
    {
        if (!hoverSequence.Running) return;
        Transform.LocalPosition = hoverSequence.Step(Time.DeltaTime, out var done);
        if (done) OnHoverDone();
    }

    void OnHoverDone()
    {
        hovering = false;
        place = Transform.LocalPosition;
        Hover();
    }

    void KillTweens()
    {
        hoverSequence.Kill();
        Tweens.Kill(Transform);
    }

    void DiveToPlayer()
    {
        if (diving) return;
        if (battle is null || !battle.TryGetShipPosition(out var ship)) return;
        diving = true;
        _p0 = Transform.Position;
        _p2 = ship;
        _p1 = (_p0 + _p2) / 2 + new Vector3(0, DiveArc, 0);
        diveTween = Tweens.Float(0f, 1f, DiveDuration, _diveStep ??= FollowCurve)
            .SetEase(Ease.InOutQuad).LinkTo(Object).OnComplete(_returnToPlace ??= ReturnToPlace);
    }

    void ReturnToPlace()
    {
        KillTweens();
        _p0 = Transform.Position;
        _p2 = WorldOf(place);
        _p1 = (_p0 + _p2) / 2 + new Vector3(0, DiveArc, 0);
        diveTween?.Kill();
        diveTween = Tweens.Float(0f, 1f, DiveDuration, _returnStep ??= FollowCurveWhileAlive)
            .SetEase(Ease.InOutQuad).LinkTo(Object).OnComplete(_endReturn ??= EndReturn);
    }

    void EndReturn() => diving = false;

    void FollowCurve(float t) => Transform.Position = BezierPoint(t, _p0, _p1, _p2);

    void FollowCurveWhileAlive(float t)
    {
        if (IsAlive && !IsDestroying) FollowCurve(t);
    }

    /// <summary>The quadratic Bézier curve through <paramref name="p0"/> to <paramref name="p2"/>, pulled towards <paramref name="p1"/>.</summary>
    public static Vector3 BezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var u = 1f - t;
        return u * u * p0 + 2f * u * t * p1 + t * t * p2;
    }

    /// <summary>An asteroid reached the far side of the field: it leaves without a blast.</summary>
    void OnCrossed() => Remove(withSound: false);

    // The place is kept in the formation's own space, the curves run in the world.
    Vector3 LocalOf(Vector3 world) => Transform.Parent is { } parent ? parent.InverseTransformPoint(world) : world;
    Vector3 WorldOf(Vector3 local) => Transform.Parent is { } parent ? parent.TransformPoint(local) : local;

    protected override void OnDestroy()
    {
        diveTween?.Kill();
        hoverSequence.Kill();
        Tweens.Kill(Transform);
    }
}
