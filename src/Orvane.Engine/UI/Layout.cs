/*
 * Computes sizes and positions for rects in a canvas tree. Controllers register with the engine's
 * render state while enabled, and LayoutRebuilder sorts them and calls Apply on each. Fitters
 * resize their own rect from the sizes LayoutUtility gathers, which come from layout elements,
 * groups and graphics; groups then place their children through Place. Because a group's size
 * request can depend on nested groups, PreferredSize calls recurse down the tree. The order of the
 * passes matters: sizes travel up through the fitters before positions travel down through the
 * groups.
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
    /// Runs once per pass and may be repeated, so it must give the same result when nothing has
    /// changed. Exceptions are caught and logged by the caller.
    /// </summary>
    internal abstract void Apply();

    internal override void RunEnable()
    {
        base.RunEnable();
        // With no current engine the controller isn't registered, so neither automatic runs nor
        // ForceRebuild will reach it.
        GameEngine.Current?.Render.Layouts.Add(this);
    }

    internal override void RunDisable()
    {
        // Leaves the list before the base class disables it, the reverse of the order in
        // RunEnable.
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
        // A disabled element counts as absent, so its sizes and its IgnoreLayout both stop
        // applying.
        return le is not null && le.Enabled ? le : null;
    }

    internal static bool Ignored(RectTransform rt) => ElementOf(rt) is { IgnoreLayout: true };

    /// <summary>
    /// An unset value of -1 and a missing element both come out as 0.
    /// </summary>
    public static float GetMinSize(RectTransform rt, Axis axis) => MathF.Max(0, ElementOf(rt)?.Min(axis) ?? 0);

    /// <summary>A layout element's preferred size, else the largest a group, image or label here asks for.</summary>
    public static float GetPreferredSize(RectTransform rt, Axis axis)
    {
        var min = GetMinSize(rt, axis);
        // Zero counts as set and hides what the content asks for. The minimum still wins: a
        // minimum of 50 with a preferred size of 30 gives 50.
        if (ElementOf(rt) is { } le && le.Preferred(axis) >= 0) return MathF.Max(min, le.Preferred(axis));
        // Several components on one object don't add up; the largest request is taken, and
        // disabled ones are skipped.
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

/// <summary>Places the active children of its rect; children with <c>IgnoreLayout</c> are left alone.</summary>
public abstract class LayoutGroup : LayoutController
{
    /// <summary>
    /// Reused by every LayoutChildren call on this group, so a returned list is valid only until
    /// the next call. Nested groups have their own list, which lets a parent measure them while
    /// looping over its own.
    /// </summary>
    readonly List<RectTransform> _children = [];

    public Padding Padding { get; set; }
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    internal override bool IsFitter => false;

    /// <summary>The size this group needs for its children along an axis, padding included.</summary>
    internal abstract float PreferredSize(Axis axis);

    protected List<RectTransform> LayoutChildren()
    {
        _children.Clear();
        // Without a rect the list is empty, and callers treat that as nothing to place.
        if (Object.Rect is not { } rt) return _children;
        for (var i = 0; i < rt.ChildCount; i++)
            if (rt.GetChild(i) is RectTransform c && c.Object.ActiveSelf && !LayoutUtility.Ignored(c)) _children.Add(c);
        return _children;
    }

    /// <summary>Puts a child's top-left corner at (x, y) from this rect's top-left (y down), optionally resizing it.</summary>
    protected void Place(RectTransform child, float x, float y, float? width, float? height)
    {
        // Read before the anchors change, because a null width or height means the child keeps the
        // size it had.
        var size = child.Size;
        var w = width ?? size.X;
        var h = height ?? size.Y;
        // With both anchors on the same point, SizeDelta is the child's full size and no longer
        // depends on the parent's.
        var topLeft = new Vector2(0, 1);
        child.AnchorMin = topLeft;
        child.AnchorMax = topLeft;
        child.SizeDelta = new Vector2(w, h);
        var p = child.Pivot;
        // The position refers to the pivot and y points up, so y is negated. A 100 × 40 child at
        // (10, 20) with a centred pivot gets (60, -40).
        child.AnchoredPosition = new Vector2(x + w * p.X, -(y + h * (1 - p.Y)));
    }
}

/// <summary>A row or a column of children with spacing, optional size control and expansion.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Main-axis sizes for the current Apply, index for index with the children list.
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
    /// Without size control the child's current size is used, so its preferred size and minimum
    /// play no part.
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
            // Sizes add up along the main axis, while across it the largest child decides. In a
            // row, widths of 100 and 50 with spacing 10 and padding 5 on each side need 170.
            v = axis == MainAxis ? v + s : MathF.Max(v, s);
        }
        if (axis == MainAxis && children.Count > 1) v += Spacing * (children.Count - 1);
        return v + PaddingOf(axis);
    }

    internal override void Apply()
    {
        if (Object.Rect is not { } rt) return;
        var children = LayoutChildren();
        if (children.Count == 0) return;
        var main = MainAxis;
        var cross = main == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        var size = rt.Size;
        // Room left for children once the padding is taken off.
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
            // Expansion gives each child a weight of at least 1; a larger flexible size replaces
            // that 1 and isn't added to it.
            weights += MathF.Max(LayoutUtility.GetFlexibleSize(children[i], main), Expands(main) ? 1 : 0);
        }
        // Negative when the children overflow; they are then not shrunk.
        var extra = availMain - total;
        var slotExtra = 0f;
        if (extra > 0 && Controls(main) && weights > 0)
        {
            // Shares out the room by weight: 200 spare with weights 1 and 3 adds 50 and 150.
            for (var i = 0; i < children.Count; i++)
                _sizes[i] += extra * MathF.Max(LayoutUtility.GetFlexibleSize(children[i], main), Expands(main) ? 1 : 0) / weights;
            extra = 0;
        }
        else if (extra > 0 && Expands(main))
        {
            // Sizes can't be changed here, so each child gets a wider slot instead and is aligned
            // inside it.
            slotExtra = extra / children.Count;
            extra = 0;
        }

        // Positions run from the top down, so the vertical factor is flipped.
        var alignMain = main == Axis.Horizontal ? ChildAlignment.X() : 1f - ChildAlignment.Y();
        var alignCross = cross == Axis.Horizontal ? ChildAlignment.X() : 1f - ChildAlignment.Y();
        // Only room that wasn't shared out moves the block. Overflowing children start at the
        // leading padding whatever the alignment.
        var pos = MathF.Max(0, extra) * alignMain;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var mainSize = _sizes[i];
            // Filling the whole cross axis takes both control and expansion; with control alone
            // the child gets its preferred size.
            var crossSize = Controls(cross) && Expands(cross) ? availCross : ChildSize(c, cross);
            var mainPos = pos + slotExtra * alignMain;
            var crossPos = (availCross - crossSize) * alignCross;
            // Null tells Place to keep the child's own size on an axis this group doesn't control.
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
            // Advances by the whole slot, including the part the child leaves empty.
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

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Equal cells filled row by row from the top-left corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;

    /// <summary>Shortcut for a fixed number of columns.</summary>
    public int ColumnCount
    {
        // Outside the fixed-column mode this is worked out from the children present now.
        get => Constraint == GridConstraint.FixedColumnCount ? ConstraintCount : Columns(LayoutChildren().Count);
        set
        {
            Constraint = GridConstraint.FixedColumnCount;
            ConstraintCount = value;
        }
    }

    int Columns(int count)
    {
        if (count == 0) return 1;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return Math.Max(1, ConstraintCount);
            case GridConstraint.FixedRowCount:
                // The row count is an upper limit: 4 children with 3 rows give 2 columns and
                // therefore 2 rows.
                return Math.Max(1, (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount));
            default:
                var width = (Object.Rect?.Size.X ?? 0) - Padding.Horizontal;
                // Adding one gap to the width makes each column cost cell plus gap. The clamp
                // keeps one column even when a cell is wider than the rect.
                return Math.Clamp((int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)), 1, count);
        }
    }

    internal override float PreferredSize(Axis axis)
    {
        var n = LayoutChildren().Count;
        if (n == 0) return axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;
        // Taking the square root here keeps a fitter on the same rect from feeding the grid's
        // current width back into its request.
        var cols = Constraint == GridConstraint.Flexible && axis == Axis.Horizontal ? (int)MathF.Ceiling(MathF.Sqrt(n)) : Columns(n);
        cols = Math.Min(cols, n);
        // Rounds up so that a partly filled last row counts as a row.
        var rows = (n + cols - 1) / cols;
        return axis == Axis.Horizontal
            ? Padding.Horizontal + cols * CellSize.X + (cols - 1) * Spacing.X
            : Padding.Vertical + rows * CellSize.Y + (rows - 1) * Spacing.Y;
    }

    internal override void Apply()
    {
        if (Object.Rect is not { } rt) return;
        var children = LayoutChildren();
        var n = children.Count;
        if (n == 0) return;
        // Capped at the child count so that alignment uses the columns really filled.
        var cols = Math.Min(Columns(n), n);
        var rows = (n + cols - 1) / cols;
        var blockW = cols * CellSize.X + (cols - 1) * Spacing.X;
        var blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var size = rt.Size;
        // A block larger than the room makes this term negative, so it spills over according to
        // the alignment.
        var x0 = Padding.Left + (size.X - Padding.Horizontal - blockW) * ChildAlignment.X();
        var y0 = Padding.Top + (size.Y - Padding.Vertical - blockH) * (1f - ChildAlignment.Y());
        for (var i = 0; i < n; i++)
        {
            var col = i % cols;
            var row = i / cols;
            Place(children[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }
}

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
        // Height comes second because text wrapping and flexible grids depend on the width just
        // set.
        Fit(rt, Axis.Horizontal, HorizontalFit);
        Fit(rt, Axis.Vertical, VerticalFit);
    }

    static void Fit(RectTransform rt, Axis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var v = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        var current = axis == Axis.Horizontal ? rt.Size.X : rt.Size.Y;
        // The tolerance avoids rewriting the rect over rounding noise.
        if (MathF.Abs(current - v) > 1e-4f) rt.SetSize(axis, v);
    }
}

/// <summary>Runs layouts. They run by themselves before every draw; call this when a size is needed at once.</summary>
public static class LayoutRebuilder
{
    static readonly Comparison<LayoutController> ByPass = ComparePass;

    /// <summary>Lays out the tree under <paramref name="root"/> now (fitters, then groups).</summary>
    public static void ForceRebuild(RectTransform root)
    {
        var engine = GameEngine.Current;
        // Controllers are registered with the engine, so without one there is nothing to run.
        if (engine is null) return;
        var list = new List<LayoutController>();
        foreach (var c in engine.Render.Layouts)
            if (c.Rect is { } rt && rt.IsChildOf(root)) list.Add(c);
        // twice, so a fitter that reads a group's children sees them placed
        RunSorted(list);
        RunSorted(list);
    }

    /// <summary>
    /// Works on a copy, so sorting leaves the registration order alone and a controller enabled or
    /// disabled by an Apply doesn't disturb the loop. The scratch list is cleared afterwards so it
    /// holds no references between runs.
    /// </summary>
    internal static void RunAll(List<LayoutController> controllers, List<LayoutController> scratch)
    {
        if (controllers.Count == 0) return;
        scratch.Clear();
        scratch.AddRange(controllers);
        RunSorted(scratch);
        scratch.Clear();
    }

    static void RunSorted(List<LayoutController> list)
    {
        list.Sort(ByPass);
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // One failing controller is logged and the rest still run.
            try { c.Apply(); }
            catch (Exception e) { Log.Exception(e, $"{c.GetType().Name} on '{c.Rect?.Object.Name}' (layout)"); }
        }
    }

    static int ComparePass(LayoutController a, LayoutController b)
    {
        if (a.IsFitter != b.IsFitter) return a.IsFitter ? -1 : 1;
        var da = Depth(a.Rect);
        var db = Depth(b.Rect);
        // Inner fitters go first so outer ones read finished sizes; outer groups go first so inner
        // ones lay out in the size they were given.
        if (da != db) return a.IsFitter ? db.CompareTo(da) : da.CompareTo(db);
        // The sort isn't stable, so the id settles ties and keeps the order the same from run to
        // run.
        return a.Id.CompareTo(b.Id);
    }

    /// <summary>
    /// Counts the transform itself: null is 0, a root 1, its child 2.
    /// </summary>
    static int Depth(Transform? t)
    {
        var d = 0;
        for (; t is not null; t = t.Parent) d++;
        return d;
    }
}
