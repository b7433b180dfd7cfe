/*
 * Checks where layout groups and size fitters put and size their children. Each test builds a
 * parent box with a layout component, adds children and triggers a layout, mostly through a build
 * of the UI world. Slot then reads the children's places, so a layout must run before it is
 * called.
 */
using System.Numerics;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.UI;

[Collection("engine")]
public sealed class LayoutTests : IDisposable
{
    readonly UiWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A preferred size of -1 means none given. When either is given, both go into the
    /// LayoutElement, and the other keeps its -1.
    /// </summary>
    static SceneObject Child(SceneObject parent, string name, float w, float h, float prefW = -1, float prefH = -1)
    {
        var o = UiWorld.Box(name, parent, 0, 0, w, h);
        if (prefW >= 0 || prefH >= 0) o.AddComponent<LayoutElement>(e => { e.PreferredWidth = prefW; e.PreferredHeight = prefH; });
        return o;
    }

    /// <summary>Top-left corner of a child relative to the parent's top-left, y down, and its size.</summary>
    static (float X, float Y, float W, float H) Slot(SceneObject parent, SceneObject child)
    {
        var p = parent.Rect!.ScreenBounds();
        var c = child.Rect!.ScreenBounds();
        return (c.X - p.X, p.Y + p.Height - (c.Y + c.Height), c.Width, c.Height);
    }

    [Fact]
    public void A_vertical_group_stacks_children_from_the_top_with_padding_and_spacing()
    {
        var canvas = _w.Canvas();
        var list = UiWorld.Box("List", canvas, 0, 0, 300, 600);
        list.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Padding = new Padding(10, 10, 20, 0);
            g.Spacing = 5;
            g.ControlHeight = true;
            g.ControlWidth = true;
            g.ExpandWidth = true;
        });
        // With the width controlled and expanded, children get 300 - 10 - 10 = 280 instead of
        // their own 50. A starts at the padding of 20, B at 20 + 100 + 5 = 125 and C at 125 + 40 +
        // 5 = 170. The inactive child takes neither height nor spacing; otherwise C would start at
        // 675.
        var a = Child(list, "A", 50, 50, prefH: 100);
        var b = Child(list, "B", 50, 50, prefH: 40);
        var hidden = Child(list, "Hidden", 50, 50, prefH: 500);
        hidden.SetActive(false);
        var c = Child(list, "C", 50, 50, prefH: 60);
        _w.Build();

        Assert.Equal((10f, 20f, 280f, 100f), Slot(list, a));
        Assert.Equal((10f, 125f, 280f, 40f), Slot(list, b));
        Assert.Equal((10f, 170f, 280f, 60f), Slot(list, c));
    }

    /// <summary>
    /// The row fills 100 + 10 + 90 = 200 of 500, leaving 300 across and 50 in height. Center puts
    /// half of each before the children, BottomRight all of it.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, 0f, 0f)]
    [InlineData(Alignment.Center, 150f, 25f)]
    [InlineData(Alignment.BottomRight, 300f, 50f)]
    public void A_horizontal_group_aligns_the_row_when_there_is_room(Alignment align, float x, float y)
    {
        var canvas = _w.Canvas();
        var row = UiWorld.Box("Row", canvas, 0, 0, 500, 100);
        row.AddComponent<HorizontalLayoutGroup>(g => { g.ChildAlignment = align; g.Spacing = 10; });
        var a = Child(row, "A", 100, 50);
        var b = Child(row, "B", 90, 50);
        _w.Build();

        Assert.Equal((x, y, 100f, 50f), Slot(row, a));
        Assert.Equal((x + 110, y, 90f, 50f), Slot(row, b));
    }

    [Fact]
    public void Expanding_controlled_children_share_the_spare_width_by_flexibility()
    {
        var canvas = _w.Canvas();
        var row = UiWorld.Box("Row", canvas, 0, 0, 400, 100);
        // The children prefer 200 together, and the other 200 is split evenly, 100 each. Height is
        // not controlled and keeps the 50 of the box.
        row.AddComponent<HorizontalLayoutGroup>(g => { g.ControlWidth = true; g.ExpandWidth = true; });
        var a = Child(row, "A", 0, 50, prefW: 100);
        var b = Child(row, "B", 0, 50, prefW: 100);
        _w.Build();
        Assert.Equal((0f, 0f, 200f, 50f), Slot(row, a));
        Assert.Equal((200f, 0f, 200f, 50f), Slot(row, b));
    }

    /// <summary>
    /// Six cells with a fixed count of 3 rows need 2 columns. Flexible goes by the width: 4 × 100 +
    /// 3 × 10 = 430 fits into 470, while a fifth column would need 540.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 3, 2)]
    [InlineData(GridConstraint.FixedRowCount, 3, 2, 3)]
    [InlineData(GridConstraint.Flexible, 0, 4, 2)]
    public void A_grid_fills_rows_from_the_top_left(GridConstraint constraint, int count, int columns, int rows)
    {
        var canvas = _w.Canvas();
        var grid = UiWorld.Box("Grid", canvas, 0, 0, 470, 1000);
        grid.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(100, 80);
            g.Spacing = new Vector2(10, 20);
            g.Constraint = constraint;
            g.ConstraintCount = count;
        });
        var cells = Enumerable.Range(0, 6).Select(i => Child(grid, $"Cell{i}", 5, 5)).ToList();
        _w.Build();

        for (var i = 0; i < cells.Count; i++)
            Assert.Equal((i % columns * 110f, i / columns * 100f, 100f, 80f), Slot(grid, cells[i]));
        Assert.Equal(rows, cells.Select(c => Slot(grid, c).Y).Distinct().Count());
    }

    [Fact]
    public void A_size_fitter_grows_a_list_to_its_rows_and_a_rebuild_applies_it_at_once()
    {
        var canvas = _w.Canvas();
        var content = UiWorld.Box("Content", canvas, 0, 0, 300, 10);
        content.Rect!.Pivot = new Vector2(0.5f, 1);
        content.AddComponent<VerticalLayoutGroup>(g => { g.Spacing = 10; g.ControlHeight = true; });
        content.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        for (var i = 0; i < 4; i++) Child(content, $"Row{i}", 300, 0, prefH: 50);

        // Applies group and fitter without a build, so the height can be read on the next line: 4
        // rows and 3 gaps, 230.
        LayoutRebuilder.ForceRebuild(content.Rect);
        Assert.Equal(4 * 50 + 3 * 10, content.Rect.Size.Y);

        Child(content, "Row4", 300, 0, prefH: 50);
        // The added row needs no forced rebuild; the ordinary build brings the height to 290.
        _w.Build();
        Assert.Equal(5 * 50 + 4 * 10, content.Rect.Size.Y);
    }

    [Fact]
    public void A_size_fitter_on_a_label_takes_the_text_width()
    {
        var canvas = _w.Canvas();
        var o = UiWorld.Box("Price", canvas, 0, 0, 10, 10);
        o.AddComponent<Label>(l => { l.Text = "12345"; l.FontSize = 20; });
        o.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = FitMode.PreferredSize);
        _w.Build();
        // Five characters of 10 each. The width of 10 given to the box is replaced.
        Assert.Equal(50, o.Rect!.Size.X);
    }
}
