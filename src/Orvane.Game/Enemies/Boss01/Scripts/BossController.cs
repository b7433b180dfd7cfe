using Orvane.Engine;
using Orvane.Entity;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>
/// The root of a boss: raises its shield on the first frame and, each time a clip asks, picks the next attack from
/// its behaviour. The boss's hit points, flight and death are those of its <see cref="Enemy"/>.
/// </summary>
public sealed class BossController : Script
{
    /// <summary>The boss always asks its behaviour at full progress.</summary>
    const float AskPercent = 100f;

    public long _maxHP;
    public long _initialDMG;
    public long _delayAppearing;
    public EnemyShieldController? _enemyShieldController;
    public BossAnimController? _bossAnimationController;
    public BossWeaponController? _bossWeaponController;
    public BossBehaviorSetup? _bossBehaviorSetup;
    public long currentHp;

    protected override void OnStart()
    {
        Log.Info($"Boss '{Object.Name}' enters");
        currentHp = _maxHP;
        // The bullets hit as hard as the boss itself after the planet's scaling (set up before this first frame).
        if (GetComponent<Enemy>() is { } enemy) _bossWeaponController?.SetDamage(enemy.GetDamage());
        _enemyShieldController?.ActivateShield();
    }

    public void NextAttack()
    {
        Log.Info($"Boss '{Object.Name}': next attack");
        PlayNextAttack(AskPercent);
    }

    public void PlayNextAttack(float percent)
    {
        var state = _bossBehaviorSetup?.ChooseAttack(percent) ?? BossState.Idle;
        var anim = _bossAnimationController;
        if (anim is null) return;
        switch (state)
        {
            case BossState.Attack2: anim.PlayAttack2(); break;
            case BossState.Attack3: anim.PlayAttack3(); break;
            case BossState.Attack4 or BossState.Attack5: anim.PlayAttack4(); break;
            default: anim.PlayAttack1(); break;
        }
    }

    public void StartWeaponAttack(BossState state) => _bossWeaponController?.StartAttack(state);

    public void GetReward() { }
}
