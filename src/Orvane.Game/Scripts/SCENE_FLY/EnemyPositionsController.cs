using System.Numerics;
using Orvane.Engine;

namespace Orvane.SCENE_FLY;

/// <summary>The attack positions of the formation enemies, as placed in the scene, and the loop the bosses fly.</summary>
public sealed class EnemyPositionsController : Script
{
    public List<Transform> pointsTransforms = [];
    /// <summary>Waypoints of the boss loop (world space).</summary>
    public List<Transform> _infinityPath = [];
    public List<Vector3> enemyAttackPositions = [];

    /// <summary>Takes the world position of every attack point now, in order; index = an enemy slot's destination.</summary>
    public void CollectAttackPositions()
    {
        enemyAttackPositions = new List<Vector3>(pointsTransforms.Count);
        foreach (var t in pointsTransforms) enemyAttackPositions.Add(t.Position);
    }

    /// <summary>The boss loop's waypoints in world space.</summary>
    public List<Vector3> GetInfinityPath()
    {
        var points = new List<Vector3>(_infinityPath.Count);
        foreach (var t in _infinityPath) points.Add(t.Position);
        return points;
    }
}
