namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>A boss's weapon set: four attacks switched on and off by the boss's animation.</summary>
public interface IBossWeapon
{
    void StartAttack(BossState state);
    void Attack1On();
    void StopAttack1();
    void StartAttack2();
    void StopAttack2();
    void StartAttack3();
    void StopAttack3();
    void StartAttack4();
    void StopAttack4();
}
