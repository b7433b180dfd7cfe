using System.Numerics;
using Orvane.Engine;

namespace Setups;

/// <summary>A list of spare points; nothing in the battle asks for one.</summary>
public sealed class EnemyPoints
{
    public List<Vector3> positions = [];

    /// <summary>A point drawn uniformly from <see cref="positions"/>; the origin (with an error) when there is none.</summary>
    public Vector3 GetRandomPoint()
    {
        if (positions.Count == 0)
        {
            Log.Error("Enemy points: the list is empty");
            return Vector3.Zero;
        }
        return positions[Rand.Range(0, positions.Count)];
    }
}
