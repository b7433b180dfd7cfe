using System.Collections;
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;

namespace Orvane.PANEL_MAIN.WINDOW_LABORATORY;

/// <summary>The crafted item shown over the machine; collecting it swells it and shrinks it away.</summary>
public sealed class LaboratoryPrize : Script
{
    public const float PulseScale = 1.3f;
    public const float GrowSeconds = 0.2f;
    public const float ShrinkSeconds = 0.5f;

    /// <summary>The prize's rest scale.</summary>
    public Vector3 _initSize { get; set; } = Vector3.One;
    public Ease _ease;

    RoutineHandle? _pulse;

    public bool IsPulsing => _pulse is { IsRunning: true };

    public void PulsePrize()
    {
        StopPulse();
        if (!Object.ActiveInHierarchy) return;
        _pulse = StartRoutine(PrizePulse());
    }

    public void ResetPrize()
    {
        StopPulse();
        Tweens.Kill(Transform);
        Transform.LocalScale = _initSize;
    }

    protected override void OnDisable()
    {
        // A pulse cut short by leaving the screen would leave the collected prize half shrunk and visible on return.
        if (IsPulsing)
        {
            Tweens.Kill(Transform);
            Transform.LocalScale = Vector3.Zero;
        }
        StopPulse();
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);

    void StopPulse()
    {
        StopRoutine(_pulse);
        _pulse = null;
    }

    IEnumerator PrizePulse()
    {
        yield return Transform.TweenScale(_initSize * PulseScale, GrowSeconds).WaitForCompletion();
        yield return Transform.TweenScale(Vector3.Zero, ShrinkSeconds).WaitForCompletion();
        _pulse = null;
    }
}
