/*
 * Builds ready-bound tweens for transform, rect and colour properties. Each extension method wraps
 * a property in a getter and a setter, or creates a rotation or path tween, and passes the result
 * through Bind, which sets the target and the linked object. The getter runs only when the tween
 * captures its start, after any delay, so changes made to the property before then are respected.
 * End values are absolute for the getter and setter tweens unless the caller adds SetRelative.
 */
using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tweening;

/// <summary>Tweens of common properties. The receiver is the target and the tween dies with its object.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// The target is matched by reference, so Tweens.Kill must be given the same transform or
    /// component, not its scene object. With a null link, only a target that is itself an
    /// EngineObject can end the tween by being destroyed.
    /// </summary>
    static Tween Bind(Tween t, object target, SceneObject? o) => t.SetTarget(target).LinkTo(o);

    static Tween Vector3Of(Transform t, Func<Vector3> get, Action<Vector3> set, Vector3 end, float d) =>
        Bind(Tweens.To(get, set, end, d), t, t.Object);

    static Tween FloatOf(object target, SceneObject? o, Func<float> get, Action<float> set, float end, float d) =>
        Bind(Tweens.To(get, set, end, d), target, o);

    static Tween Vector2Of(RectTransform r, Func<Vector2> get, Action<Vector2> set, Vector2 end, float d) =>
        Bind(Tweens.To(get, set, end, d), r, r.Object);

    // ---- transform ----

    public static Tween TweenMove(this Transform t, Vector3 end, float duration) =>
        Vector3Of(t, () => t.Position, v => t.Position = v, end, duration);

    /// <summary>
    /// The setter re-reads the position on each step and replaces X alone, so an X tween and a Y
    /// tween can run together. A whole-vector move running beside them would overwrite both axes.
    /// </summary>
    public static Tween TweenMoveX(this Transform t, float end, float duration) =>
        FloatOf(t, t.Object, () => t.Position.X, x => t.Position = t.Position with { X = x }, end, duration);

    public static Tween TweenMoveY(this Transform t, float end, float duration) =>
        FloatOf(t, t.Object, () => t.Position.Y, y => t.Position = t.Position with { Y = y }, end, duration);

    public static Tween TweenLocalMove(this Transform t, Vector3 end, float duration) =>
        Vector3Of(t, () => t.LocalPosition, v => t.LocalPosition = v, end, duration);

    /// <summary>
    /// Same single-axis scheme as TweenMoveX, but on the position relative to the parent, so the
    /// motion follows a moving parent.
    /// </summary>
    public static Tween TweenLocalMoveX(this Transform t, float end, float duration) =>
        FloatOf(t, t.Object, () => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, end, duration);

    public static Tween TweenLocalMoveY(this Transform t, float end, float duration) =>
        FloatOf(t, t.Object, () => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, end, duration);

    public static Tween TweenScale(this Transform t, Vector3 end, float duration) =>
        Vector3Of(t, () => t.LocalScale, v => t.LocalScale = v, end, duration);

    /// <summary>
    /// Uniform scale: an end of 2 becomes (2, 2, 2), so any difference between the axes at the
    /// start has gone by the end.
    /// </summary>
    public static Tween TweenScale(this Transform t, float end, float duration) => t.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// Built directly rather than through Tweens.To, so it has to pass the default ease itself; the
    /// ease is read now, and later changes to the default don't affect this tween.
    /// </summary>
    public static Tween TweenRotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Bind(new RotationTween(t, endEuler, duration, mode, local: false, Tweens.DefaultEase), t, t.Object);

    public static Tween TweenLocalRotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Bind(new RotationTween(t, endEuler, duration, mode, local: true, Tweens.DefaultEase), t, t.Object);

    /// <summary>Along a smooth curve from the current position through <paramref name="waypoints"/> (world space).</summary>
    public static Tween TweenPath(this Transform t, IReadOnlyList<Vector3> waypoints, float duration, bool closed = false, int resolution = 10) =>
        Bind(new PathTween(t, waypoints, duration, closed, resolution, Tweens.DefaultEase), t, t.Object);

    // ---- rect transform ----

    public static Tween TweenAnchorPos(this RectTransform r, Vector2 end, float duration) =>
        Vector2Of(r, () => r.AnchoredPosition, v => r.AnchoredPosition = v, end, duration);

    /// <summary>
    /// Keeps the current X on each step, so horizontal movement from elsewhere survives.
    /// </summary>
    public static Tween TweenAnchorPosY(this RectTransform r, float end, float duration) =>
        FloatOf(r, r.Object, () => r.AnchoredPosition.Y, y => r.AnchoredPosition = r.AnchoredPosition with { Y = y }, end, duration);

    /// <summary>
    /// Shares its target with the other tweens of this rect, so one Tweens.Kill on the rect stops
    /// the anchor, position and size tweens together.
    /// </summary>
    public static Tween TweenAnchorMin(this RectTransform r, Vector2 end, float duration) =>
        Vector2Of(r, () => r.AnchorMin, v => r.AnchorMin = v, end, duration);

    public static Tween TweenAnchorMax(this RectTransform r, Vector2 end, float duration) =>
        Vector2Of(r, () => r.AnchorMax, v => r.AnchorMax = v, end, duration);

    public static Tween TweenSize(this RectTransform r, Vector2 end, float duration) =>
        Vector2Of(r, () => r.SizeDelta, v => r.SizeDelta = v, end, duration);

    // ---- tints ----

    public static Tween TweenColor(this IHasColor c, Color end, float duration) =>
        Bind(Tweens.To(() => c.Color, v => c.Color = v, end, duration), c, (c as Component)?.Object);

    /// <summary>
    /// Only alpha is replaced, on the colour as it is at that step, so code that changes the RGB
    /// meanwhile keeps its effect. TweenColor writes all four channels; if both run on one object,
    /// whichever advances later in the frame decides the alpha. A receiver that isn't a Component
    /// gets no linked object.
    /// </summary>
    public static Tween TweenFade(this IHasColor c, float alpha, float duration) =>
        FloatOf(c, (c as Component)?.Object, () => c.Color.A, a => c.Color = c.Color.WithAlpha(a), alpha, duration);
}
