using Orvane.Engine;
using Orvane.Engine.Pooling;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>A short-lived effect (a shield's hit flash) that goes back to its pool by itself.</summary>
public sealed class HitEffect : Script
{
    public float lifetime = 0.4f;

    protected override void OnEnable() => Pools.Despawn(Object, lifetime);
}
