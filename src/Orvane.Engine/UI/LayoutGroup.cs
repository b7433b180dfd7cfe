/*
 * Arranges an object's child rects in a row or a column and reports how much room they need. An
 * enabled controller adds itself to the engine's layout list, from which LayoutRebuilder sorts the
 * controllers and calls Apply. A linear group collects its children, measures them along the main
 * axis, shares out spare room and then places them one by one. PreferredSize measures children the
 * same way, so a parent group can size a nested one. The child and size lists are fields refilled
 * on each pass, so their contents hold only until the next one.
 */
using System.Numerics;

namespace Orvane.Engine.UI;

/// <summary>Sizes or places rects; every enabled one runs before each draw and pointer hit test.</summary>
public abstract class LayoutController : Behaviour
{
    public RectTransform? Rect => Object.Rect;

    /// <summary>Size fitters run first (deepest first), then groups top down.</summary>
    internal abstract bool IsFitter { get; }

    /// <summary>
    /// LayoutRebuilder calls this inside a try block, so an exception is logged and the remaining
    /// controllers still run.
    /// </summary>
    internal abstract void Apply();

    internal override void RunEnable()
    {
        base.RunEnable();
        GameEngine.Current?.Render.Layouts.Add(this);
    }

    internal override void RunDisable()
    {
        GameEngine.Current?.Render.Layouts.Remove(this);
        base.RunDisable();
    }
}

public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float v) => new(v, v, v, v);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>Places the active children of its rect; children with <c>IgnoreLayout</c> are left alone.</summary>
public abstract class LayoutGroup : LayoutController
{
    readonly List<RectTransform> _children = [];

    public Padding Padding { get; set; }
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    internal override bool IsFitter => false;

    /// <summary>The size this group needs for its children along an axis, padding included.</summary>
    internal abstract float PreferredSize(Axis axis);

    /// <summary>
    /// Refills and returns the shared list in child order; without a rect it is empty. Callers must
    /// finish with it before this group is measured again.
    /// </summary>
    protected List<RectTransform> LayoutChildren()
    {
        _children.Clear();
        if (Object.Rect is not { } rt) return _children;
        for (var i = 0; i < rt.ChildCount; i++)
            if (rt.GetChild(i) is RectTransform c && c.Object.ActiveSelf && !LayoutUtility.Ignored(c)) _children.Add(c);
        return _children;
    }

    /// <summary>Puts a child's top-left corner at (x, y) from this rect's top-left (y down), optionally resizing it.</summary>
    protected void Place(RectTransform child, float x, float y, float? width, float? height)
    {
        // Size includes the anchor band, so it is read before the anchors collapse to one point;
        // read later, a stretched child would lose the stretched part.
        var size = child.Size;
        var w = width ?? size.X;
        var h = height ?? size.Y;
        var topLeft = new Vector2(0, 1);
        child.AnchorMin = topLeft;
        child.AnchorMax = topLeft;
        child.SizeDelta = new Vector2(w, h);
        var p = child.Pivot;
        // The anchor is the parent's top-left corner and y points up, hence the minus. With x 10,
        // y 20, a 100 by 40 child and a centred pivot, the pivot lands at (60, -40).
        child.AnchoredPosition = new Vector2(x + w * p.X, -(y + h * (1 - p.Y)));
    }
}

/// <summary>A row or a column of children with spacing, optional size control and expansion.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Main-axis sizes, matched by index to the list from LayoutChildren.
    /// </summary>
    readonly List<float> _sizes = [];

    public float Spacing { get; set; }
    /// <summary>Set the children's widths (heights) to their preferred sizes.</summary>
    public bool ControlWidth { get; set; }
    public bool ControlHeight { get; set; }
    /// <summary>Spread spare room over the children (or, without size control, over their slots).</summary>
    public bool ExpandWidth { get; set; }
    public bool ExpandHeight { get; set; }

    protected abstract Axis MainAxis { get; }

    bool Controls(Axis a) => a == Axis.Horizontal ? ControlWidth : ControlHeight;
    bool Expands(Axis a) => a == Axis.Horizontal ? ExpandWidth : ExpandHeight;
    float PaddingOf(Axis a) => a == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;

    /// <summary>
    /// Without size control the child's current size counts, so a fitter on the child has to run
    /// before this group reads it.
    /// </summary>
    float ChildSize(RectTransform c, Axis a) =>
        Controls(a) ? LayoutUtility.GetPreferredSize(c, a) : a == Axis.Horizontal ? c.Size.X : c.Size.Y;

    internal override float PreferredSize(Axis axis)
    {
        var children = LayoutChildren();
        var v = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var s = ChildSize(children[i], axis);
            // Sizes add up along the main axis; across it the largest child decides.
            v = axis == MainAxis ? v + s : MathF.Max(v, s);
        }
        if (axis == MainAxis && children.Count > 1) v += Spacing * (children.Count - 1);
        return v + PaddingOf(axis);
    }

    internal override void Apply()
    {
        if (Object.Rect is not { } rt) return;
        var children = LayoutChildren();
        // Also keeps the divisions by the child count below from meeting zero.
        if (children.Count == 0) return;
        var main = MainAxis;
        var cross = main == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        var size = rt.Size;
        var availMain = (main == Axis.Horizontal ? size.X : size.Y) - PaddingOf(main);
        var availCross = (cross == Axis.Horizontal ? size.X : size.Y) - PaddingOf(cross);

        _sizes.Clear();
        var total = Spacing * (children.Count - 1);
        var weights = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var s = ChildSize(children[i], main);
            _sizes.Add(s);
            total += s;
            // Expansion gives each child a weight of at least 1; a larger flexible size still
            // wins.
            weights += MathF.Max(LayoutUtility.GetFlexibleSize(children[i], main), Expands(main) ? 1 : 0);
        }
        var extra = availMain - total;
        var slotExtra = 0f;
        // Two children of 100 and 50 with spacing 10 in 260 leave 100 spare. With size control and
        // equal weights they grow to 150 and 100; with expansion alone they keep their sizes and
        // each slot gains 50.
        if (extra > 0 && Controls(main) && weights > 0)
        {
            for (var i = 0; i < children.Count; i++)
                _sizes[i] += extra * MathF.Max(LayoutUtility.GetFlexibleSize(children[i], main), Expands(main) ? 1 : 0) / weights;
            extra = 0;
        }
        else if (extra > 0 && Expands(main))
        {
            slotExtra = extra / children.Count;
            extra = 0;
        }

        // Place measures y downwards, so the vertical fraction is flipped.
        var alignMain = main == Axis.Horizontal ? ChildAlignment.X() : 1f - ChildAlignment.Y();
        var alignCross = cross == Axis.Horizontal ? ChildAlignment.X() : 1f - ChildAlignment.Y();
        // Children that overflow start at the padding edge whatever the alignment.
        var pos = MathF.Max(0, extra) * alignMain;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var mainSize = _sizes[i];
            var crossSize = Controls(cross) && Expands(cross) ? availCross : ChildSize(c, cross);
            var mainPos = pos + slotExtra * alignMain;
            // Unlike the main axis this may go negative: a child of 140 in 100, centred, starts at
            // -20 and sticks out equally on both sides.
            var crossPos = (availCross - crossSize) * alignCross;
            float? w = null, h = null;
            if (main == Axis.Horizontal)
            {
                if (ControlWidth) w = mainSize;
                if (ControlHeight) h = crossSize;
                Place(c, Padding.Left + mainPos, Padding.Top + crossPos, w, h);
            }
            else
            {
                if (ControlHeight) h = mainSize;
                if (ControlWidth) w = crossSize;
                Place(c, Padding.Left + crossPos, Padding.Top + mainPos, w, h);
            }
            pos += mainSize + slotExtra + Spacing;
        }
    }
}

/// <summary>Children left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override Axis MainAxis => Axis.Horizontal;
}

/// <summary>Children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override Axis MainAxis => Axis.Vertical;
}
