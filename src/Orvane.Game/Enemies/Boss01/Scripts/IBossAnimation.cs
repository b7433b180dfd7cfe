namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>A boss's animation driver: plays the attacks and relays the clips' events to the weapons.</summary>
public interface IBossAnimation
{
    void PlayAttack1();
    void ActivateAttack1();
    void StopAttack1();
    void PlayAttack2();
    void ActivateAttack2();
    void StopAttack2();
    void PlayAttack3();
    void ActivateAttack3();
    void StopAttack3();
    void PlayAttack4();
    void ActivateAttack4();
    void StopAttack4();
    void SpareHook1();
    void NextAttack();
    void SpareHook2();
}
