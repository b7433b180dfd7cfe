namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>The attacks a boss can be asked to play.</summary>
public enum BossState
{
    Idle = 0,
    Attack1 = 1,
    Attack2 = 2,
    Attack3 = 3,
    Attack4 = 4,
    Attack5 = 5,
}
