namespace Orvane.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
    /// <summary>n ramps alternating direction (amplitude = n, odd); one ramp is plain linear.</summary>
    Flash,
}

public enum LoopType
{
    /// <summary>Every loop runs from the start value to the end value.</summary>
    Restart,
    /// <summary>Forth, then back; each direction counts as one loop.</summary>
    Yoyo,
    /// <summary>Each loop adds the change of the first loop on top of the last.</summary>
    Incremental,
}

public enum RotateMode
{
    /// <summary>Turns to the end rotation by the shortest way.</summary>
    Shortest,
    /// <summary>Interpolates raw Euler angles, so turns beyond 360° happen.</summary>
    Beyond360,
    /// <summary>Adds the Euler angles as a turn about the world axes.</summary>
    WorldAxisAdd,
    /// <summary>Adds the Euler angles as a turn about the object's own axes.</summary>
    LocalAxisAdd,
}

/// <summary>Ease curves: 0 maps to exactly 0 and 1 to exactly 1, so tweens land on their end values.</summary>
public static class Eases
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The default amplitude of an ease (overshoot for the Back family, flash count for Flash).</summary>
    public static float DefaultAmplitude(Ease ease) => ease == Ease.Flash ? 1f : DefaultOvershoot;

    public static float Evaluate(Ease ease, float t) => Evaluate(ease, t, DefaultAmplitude(ease));

    public static float Evaluate(Ease ease, float t, float amplitude)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        const float halfPi = MathF.PI / 2f;
        float u;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * halfPi);
            case Ease.OutSine: return MathF.Sin(t * halfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: u = 1f - t; return 1f - u * u;
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - (u = -2f * t + 2f) * u / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: u = 1f - t; return 1f - u * u * u;
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - (u = -2f * t + 2f) * u * u / 2f;
            case Ease.InBack: return (amplitude + 1f) * t * t * t - amplitude * t * t;
            case Ease.OutBack:
                u = t - 1f;
                return 1f + (amplitude + 1f) * u * u * u + amplitude * u * u;
            case Ease.InOutBack:
            {
                var s = amplitude * 1.525f;
                if (t < 0.5f)
                {
                    u = 2f * t;
                    return u * u * ((s + 1f) * u - s) / 2f;
                }
                u = 2f * t - 2f;
                return (u * u * ((s + 1f) * u + s) + 2f) / 2f;
            }
            case Ease.Flash: return Flash(t, amplitude);
            default: return t;
        }
    }

    /// <summary>A triangle wave of n ramps; an even count is raised to the next odd one so it ends on 1.</summary>
    static float Flash(float t, float amplitude)
    {
        var n = Math.Max(1, (int)MathF.Round(amplitude));
        if (n % 2 == 0) n++;
        var x = t * n;
        var ramp = (int)MathF.Floor(x);
        var f = x - ramp;
        return ramp % 2 == 0 ? f : 1f - f;
    }
}
