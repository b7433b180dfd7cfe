using Orvane.Engine;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>Base of a boss's weapon set; each boss overrides the attacks it has.</summary>
public class BossWeaponController : Script, IBossWeapon
{
    public void StartAttack(BossState state)
    {
        switch (state)
        {
            case BossState.Attack1: Attack1On(); break;
            case BossState.Attack2: StartAttack2(); break;
            case BossState.Attack3: StartAttack3(); break;
            case BossState.Attack4: StartAttack4(); break;
        }
    }

    public void StopAttack(BossState state)
    {
        switch (state)
        {
            case BossState.Attack1: StopAttack1(); break;
            case BossState.Attack2: StopAttack2(); break;
            case BossState.Attack3: StopAttack3(); break;
            case BossState.Attack4: StopAttack4(); break;
        }
    }

    /// <summary>The damage the set's bullets carry: the boss's own, after the planet's scaling.</summary>
    public virtual void SetDamage(long damage) { }

    public virtual void StopAttack3() { }
    protected override void OnStart() => OnFirstFrame();
    protected virtual void OnFirstFrame() { }
    public virtual void StopAttack2() { }
    public virtual void StopAttack1() { }
    public virtual void StopAttack4() { }
    public virtual void NextAttack() { }
    public virtual void StartAttack2() { }
    public virtual void StartAttack4() { }
    public virtual void Attack1On() => Log.Info($"Boss '{Object.Name}': attack 1 has no weapon");
    public virtual void StartAttack3() { }
}
