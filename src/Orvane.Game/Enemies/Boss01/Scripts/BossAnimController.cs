using Orvane.Engine;
using Orvane.Engine.Animation;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>
/// Plays a boss's attack states and relays the events of their clips (<c>ActivateAttack</c>N, <c>StopAttack</c>N,
/// <c>NextAttack</c>) to the weapon set and the boss. It sits on the animated body, apart from the boss's other
/// scripts, so that an event reaches exactly one receiver.
/// </summary>
public class BossAnimController : Script, IBossAnimation
{
    /// <summary>The first state: the entry, whose clip ends by asking for the first attack.</summary>
    public const string AppearState = "Appear";
    public const string Attack1State = "Attack1";
    public const string Attack2State = "Attack2";
    public const string Attack3State = "Attack3";

    public Animator? _animator;
    public BossController? _bossController;

    BossWeaponController? Weapons => _bossController?._bossWeaponController;

    public void ActivateAttack1() => Weapons?.Attack1On();
    public void ActivateAttack2() => Weapons?.StartAttack2();
    public void ActivateAttack3() => Weapons?.StartAttack3();
    public void ActivateAttack4() => Weapons?.StartAttack4();

    public virtual void PlayAttack1() => Play(Attack1State);
    public virtual void StopAttack1() => Weapons?.StopAttack1();
    public virtual void PlayAttack2() => Play(Attack2State);
    public virtual void StopAttack2() => Weapons?.StopAttack2();
    public virtual void PlayAttack3() => Play(Attack3State);
    public virtual void StopAttack3() => Weapons?.StopAttack3();
    // The fourth attack has no clip of its own: it plays the third's.
    public virtual void PlayAttack4() => Play(Attack3State);
    public virtual void StopAttack4() => Weapons?.StopAttack4();
    public virtual void SpareHook1() { }
    public virtual void NextAttack() => _bossController?.NextAttack();
    public virtual void SpareHook2() { }

    void Play(string state)
    {
        Log.Info($"Boss '{Object.Name}': playing {state}");
        _animator?.Play(state);
    }
}
