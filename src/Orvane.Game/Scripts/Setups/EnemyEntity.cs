using System.Numerics;
using Orvane.Entity;

namespace Setups;

/// <summary>One enemy slot of a round: which model and which attack position it flies to.</summary>
public sealed class EnemyEntity
{
    public EnemyModel EnemyModel;
    public Vector2 StartPosition;
    public Vector3 FinishPosition;
    /// <summary>Index into the scene's attack positions.</summary>
    public int DestinationPlace;
    public float tSpeedAppearing = 1;
    public float tDelayAppearing;
}
