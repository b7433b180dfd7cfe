namespace Setups;

/// <summary>The kind of a round; an enemy is also set up with one.</summary>
public enum RoundType
{
    /// <summary>A rain of asteroids crossing the field.</summary>
    asteroids = 0,
    /// <summary>A formation: every slot's enemy flies to its attack position.</summary>
    classic = 1,
    /// <summary>The kind every formation enemy is set up with.</summary>
    simple = 2,
    dancing = 3,
    flying = 4,
    easyspawn = 5,
    downbystep = 6,
}
