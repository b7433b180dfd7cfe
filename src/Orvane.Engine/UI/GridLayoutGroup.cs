/*
 * Lays out its rect's children in equal cells, ignoring their own sizes. Columns turns the
 * constraint and the child count into a column count, which both Apply and PreferredSize use to
 * derive the rows. Apply then aligns the whole block inside the padding and hands each cell to
 * Place.
 */
using System.Numerics;

namespace Orvane.Engine.UI;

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
                // Rounds up, so 7 children with 3 rows give (7 + 2) / 3 = 3 columns.
                return Math.Max(1, (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount));
            default:
                var width = (Object.Rect?.Size.X ?? 0) - Padding.Horizontal;
                // N columns need only N - 1 gaps, hence the extra spacing on the width: 320 wide
                // with cells of 100 and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps rounding
                // error from losing a column that fits exactly.
                return Math.Clamp((int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)), 1, count);
        }
    }

    internal override float PreferredSize(Axis axis)
    {
        var n = LayoutChildren().Count;
        if (n == 0) return axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;
        // A flexible grid asks for a near-square width that doesn't depend on its current width: 5
        // children give 3 columns. Its height uses the columns that fit now.
        var cols = Constraint == GridConstraint.Flexible && axis == Axis.Horizontal ? (int)MathF.Ceiling(MathF.Sqrt(n)) : Columns(n);
        cols = Math.Min(cols, n);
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
        var cols = Math.Min(Columns(n), n);
        var rows = (n + cols - 1) / cols;
        var blockW = cols * CellSize.X + (cols - 1) * Spacing.X;
        var blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var size = rt.Size;
        var x0 = Padding.Left + (size.X - Padding.Horizontal - blockW) * ChildAlignment.X();
        // Place counts y downwards, so the vertical alignment factor is flipped.
        var y0 = Padding.Top + (size.Y - Padding.Vertical - blockH) * (1f - ChildAlignment.Y());
        for (var i = 0; i < n; i++)
        {
            var col = i % cols;
            var row = i / cols;
            Place(children[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }
}
