/*
 * Draws a canvas tree and finds the graphic under a screen point. Draw and Hit each pick the
 * projection once for the batch, then recurse through DrawNode or HitNode, which read an object's
 * components first to decide whether its subtree takes part. The two walks must mirror each
 * other's order: a change to the drawing order needs the reverse change in hit testing, or clicks
 * would land on something other than the topmost graphic.
 */
using System.Numerics;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

/// <summary>
/// Walks one canvas tree in hierarchy order: depth first, siblings in order, an object's graphics before its
/// children. Drawing goes forwards; hit testing goes backwards, so the first hit is the topmost graphic.
/// Masks clip both; a nested canvas that sorts on its own is left to its own batch.
/// </summary>
internal static class CanvasDrawer
{
    public static void Draw(DrawList list, Canvas canvas, in Projection world)
    {
        var projection = canvas.ProjectionOr(world);
        DrawNode(list, canvas.Object, canvas, projection, 1f);
    }

    /// <summary>
    /// The alpha parameter is a per-call copy, so a group's factor reaches its descendants but not
    /// its siblings: a 0.5 group inside another 0.5 group draws at 0.25.
    /// </summary>
    static void DrawNode(DrawList list, SceneObject o, Canvas batch, in Projection projection, float alpha)
    {
        if (!o.ActiveSelf) return;
        var components = o.Components;
        RectMask? mask = null;
        // Runs over all components before anything is drawn, so a CanvasGroup listed after a
        // graphic still fades it.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // The check against batch lets the walk start on its own canvas, even one that
                // overrides sorting. A disabled or non-overriding nested canvas falls through and
                // draws as part of this batch.
                case Canvas c when c != batch && c.Enabled && c.OverrideSorting:
                    return;
                case CanvasGroup g when g.Enabled:
                    alpha *= g.Alpha;
                    break;
                case RectMask m when m.Enabled && o.Rect is not null:
                    mask = m;
                    break;
            }
        }
        if (alpha <= 0) return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            // Caught per graphic, so one failure is logged while the remaining graphics and
            // children still draw.
            try { g.Draw(list, projection, alpha); }
            catch (Exception e) { Log.Exception(e, $"{g.GetType().Name} on '{o.Name}' (draw)"); }
        }
        // Pushed after the object's own graphics, so the clip affects only its children. It must
        // be paired with the PopClip below; the early returns all come before this point.
        if (mask is not null) list.PushClip(projection.Bounds(o.Transform.LocalToWorld, o.Rect!.LocalRect));
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++) DrawNode(list, t.GetChild(i).Object, batch, projection, alpha);
        if (mask is not null) list.PopClip();
    }

    /// <summary>The topmost object under <paramref name="screen"/> with a graphic that takes pointer hits.</summary>
    public static SceneObject? Hit(Canvas canvas, Vector2 screen, in Projection world, Camera? camera)
    {
        if (!canvas.ReceivesPointer) return null;
        var projection = canvas.ProjectionOr(world);
        return HitNode(canvas.Object, canvas, screen, projection, camera);
    }

    static SceneObject? HitNode(SceneObject o, Canvas batch, Vector2 screen, in Projection projection, Camera? camera)
    {
        if (!o.ActiveSelf) return null;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas c when c != batch && c.Enabled && c.OverrideSorting:
                    return null;
                case CanvasGroup g when g.Enabled && !g.BlocksPointer:
                    return null;
                case RectMask m when m.Enabled && o.Rect is { } rt:
                    // A point that can't be mapped to the rect, or lies outside it, rules out the
                    // whole subtree, the object's own graphics included.
                    if (!projection.ToLocal(rt.LocalToWorld, screen, out var local) || !rt.LocalRect.Contains(local)) return null;
                    break;
            }
        }
        var t = o.Transform;
        // Children come before the object's own graphics, and last before first, because later
        // drawing covers earlier drawing.
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            var hit = HitNode(t.GetChild(i).Object, batch, screen, projection, camera);
            if (hit is not null) return hit;
        }
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { RaycastTarget: true } g && g.IsActiveAndEnabled && g.Contains(screen, projection) &&
                PassesFilters(o, screen, camera))
                return o;
        }
        return null;
    }

    /// <summary>
    /// One rejecting filter is enough to refuse the hit, and an object without filters passes.
    /// Disabled behaviours are ignored, and filters on ancestors aren't consulted. After a refusal
    /// HitNode goes on to whatever lies beneath.
    /// </summary>
    internal static bool PassesFilters(SceneObject o, Vector2 screen, Camera? camera)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IHitTestFilter f) continue;
            if (components[i] is Behaviour b && !b.IsActiveAndEnabled) continue;
            if (!f.IsHit(screen, camera)) return false;
        }
        return true;
    }
}
