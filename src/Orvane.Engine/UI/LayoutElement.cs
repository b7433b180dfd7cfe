namespace Orvane.Engine.UI;

/// <summary>Overrides what a layout group reads from a child. Negative values mean "not set".</summary>
public sealed class LayoutElement : Behaviour
{
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;

    internal float Min(Axis a) => a == Axis.Horizontal ? MinWidth : MinHeight;
    internal float Preferred(Axis a) => a == Axis.Horizontal ? PreferredWidth : PreferredHeight;
    internal float Flexible(Axis a) => a == Axis.Horizontal ? FlexibleWidth : FlexibleHeight;
}

/// <summary>The sizes layout groups and fitters read from a rect and its components.</summary>
public static class LayoutUtility
{
    static LayoutElement? ElementOf(RectTransform rt)
    {
        var le = rt.Object.GetComponent<LayoutElement>();
        return le is not null && le.Enabled ? le : null;
    }

    internal static bool Ignored(RectTransform rt) => ElementOf(rt) is { IgnoreLayout: true };

    public static float GetMinSize(RectTransform rt, Axis axis) => MathF.Max(0, ElementOf(rt)?.Min(axis) ?? 0);

    /// <summary>A layout element's preferred size, else the largest a group, image or label here asks for.</summary>
    public static float GetPreferredSize(RectTransform rt, Axis axis)
    {
        var min = GetMinSize(rt, axis);
        if (ElementOf(rt) is { } le && le.Preferred(axis) >= 0) return MathF.Max(min, le.Preferred(axis));
        var v = 0f;
        var components = rt.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case LayoutGroup g when g.Enabled:
                    v = MathF.Max(v, g.PreferredSize(axis));
                    break;
                case Graphic gr when gr.Enabled:
                    v = MathF.Max(v, gr.PreferredSize(axis));
                    break;
            }
        }
        return MathF.Max(min, v);
    }

    public static float GetFlexibleSize(RectTransform rt, Axis axis) => MathF.Max(0, ElementOf(rt)?.Flexible(axis) ?? 0);
}
