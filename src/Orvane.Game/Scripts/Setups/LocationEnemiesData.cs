using Orvane;

namespace Setups;

/// <summary>How much harder a place's formation enemies hit and how much more they take.</summary>
public sealed class LocationEnemiesData
{
    public LOCATION _Location;
    public float _damageCoefficient = 1;
    public float _hpCoefficient = 1;
}
