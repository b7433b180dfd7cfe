namespace Orvane.Entity;

/// <summary>How a template attacks; set on the template for the designers, the battle itself does not read it.</summary>
public enum AttackType
{
    shoot = 1,
    lazer = 2,
    camicadze = 3,
    self_destruction_timer = 4,
}
