using System.Numerics;
using Orvane.Engine;

namespace Orvane.Entity;

/// <summary>Makes an exhaust flame breathe: its length wavers a little every frame.</summary>
public sealed class EngineFlicker : Script
{
    public float amount = 0.12f;
    public float speed = 18f;

    Vector3 baseScale;
    float phase;

    protected override void OnStart()
    {
        baseScale = Transform.LocalScale;
        // spread by object so that twin flames never beat in step
        phase = Object.Id * 1.7f;
    }

    protected override void OnUpdate()
    {
        var t = (float)Time.Seconds * speed + phase;
        var k = 1 + amount * (MathF.Sin(t) * 0.6f + MathF.Sin(t * 2.3f) * 0.4f);
        Transform.LocalScale = new Vector3(baseScale.X, baseScale.Y * k, baseScale.Z);
    }
}
