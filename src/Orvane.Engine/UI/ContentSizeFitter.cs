/*
 * Resizes its own rect, one axis at a time, to the minimum or preferred size LayoutUtility
 * reports, and writes only when the size really differs.
 */
namespace Orvane.Engine.UI;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own rect to what its content asks for (a layout group, a label, an image).</summary>
public sealed class ContentSizeFitter : LayoutController
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    internal override bool IsFitter => true;

    internal override void Apply()
    {
        if (Object.Rect is not { } rt) return;
        // Width goes first because a wrapped label measures its preferred height at the rect's
        // current width.
        Fit(rt, Axis.Horizontal, HorizontalFit);
        Fit(rt, Axis.Vertical, VerticalFit);
    }

    static void Fit(RectTransform rt, Axis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var v = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        var current = axis == Axis.Horizontal ? rt.Size.X : rt.Size.Y;
        if (MathF.Abs(current - v) > 1e-4f) rt.SetSize(axis, v);
    }
}
