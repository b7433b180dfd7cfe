using System.Numerics;

namespace Orvane.Engine.Tweening;

/// <summary>Makes and finds tweens. Every tween starts running as soon as it is made.</summary>
public static class Tweens
{
    static TweenRunner Runner => GameEngine.Require().Tweens;

    /// <summary>The ease of tweens made from now on in this game (sequences are linear).</summary>
    public static Ease DefaultEase
    {
        get => Runner.DefaultEase;
        set => Runner.DefaultEase = value;
    }

    public static Sequence Sequence() => new();

    public static Tween DelayedCall(float seconds, Action action, bool unscaled = false) =>
        new EmptyTween(0f).SetDelay(seconds).SetUnscaled(unscaled).OnComplete(action);

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new ValueTween<float, FloatMath>(getter, setter, end, duration, DefaultEase);

    public static Tween To(Func<double> getter, Action<double> setter, double end, float duration) =>
        new ValueTween<double, DoubleMath>(getter, setter, end, duration, DefaultEase);

    public static Tween To(Func<long> getter, Action<long> setter, long end, float duration) =>
        new ValueTween<long, LongMath>(getter, setter, end, duration, DefaultEase);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new ValueTween<Vector2, Vector2Math>(getter, setter, end, duration, DefaultEase);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new ValueTween<Vector3, Vector3Math>(getter, setter, end, duration, DefaultEase);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new ValueTween<Color, ColorMath>(getter, setter, end, duration, DefaultEase);

    /// <summary>A number running from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/>.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> onValue) =>
        To(() => from, onValue, to, duration);

    /// <summary>Kills the running top-level tweens and sequences with this target, without callbacks.</summary>
    public static int Kill(object target, bool complete = false) =>
        GameEngine.Current?.Tweens.KillTarget(target, complete) ?? 0;

    /// <summary>Jumps finite tweens of this target to their end (firing completion); endless ones are killed.</summary>
    public static int Complete(object target) => Kill(target, complete: true);

    /// <summary>Number of tweens running on their own (not inside a sequence).</summary>
    public static int RunningCount => GameEngine.Current?.Tweens.Count ?? 0;
}
