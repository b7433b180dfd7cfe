using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.UI;

/// <summary>The fixed measurer makes a character half the font size wide and a line 1.2 × the size tall.</summary>
[Collection("engine")]
public sealed class LabelTests : IDisposable
{
    readonly UiWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The defaults are set before setup runs, so a test can override the font size.
    /// </summary>
    Label MakeLabel(string text, float w, float h, Action<Label>? setup = null)
    {
        var canvas = _w.Canvas();
        var o = UiWorld.Box("Label", canvas, 0, 0, w, h);
        return o.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = 20;
            setup?.Invoke(l);
        });
    }

    List<DrawCommand> TextCommands() => _w.Build().Commands.Where(c => c.Kind == DrawKind.Text).ToList();

    /// <summary>
    /// "alpha beta gamma" takes 160, but adding " delta" makes 220 and moves that word to the next
    /// line. A word of 25 letters has no space to break at and is cut after 20.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", TextOverflow.Wrap, new[] { "hello world foo" })]
    [InlineData("alpha beta gamma delta", TextOverflow.Wrap, new[] { "alpha beta gamma", "delta" })]
    [InlineData("alpha beta gamma delta", TextOverflow.Overflow, new[] { "alpha beta gamma delta" })]
    [InlineData("one\ntwo three", TextOverflow.Wrap, new[] { "one", "two three" })]
    [InlineData("abcdefghijklmnopqrstuvwxy", TextOverflow.Wrap, new[] { "abcdefghijklmnopqrst", "uvwxy" })]
    public void Text_wraps_at_the_rect_width_and_at_line_feeds(string text, TextOverflow overflow, string[] lines)
    {
        var label = MakeLabel(text, 200, 100, l => l.Overflow = overflow);
        Assert.Equal(lines, label.Lines);
        Assert.Equal(lines, _w.Build().Texts());
    }

    /// <summary>
    /// The box spans 440 to 640 and 910 to 1010, and the lines are 160 and 50 wide. Centred, they
    /// start at 540 - 80 = 460 and 540 - 25 = 515. The block of two lines is 48 tall, and the
    /// second line lies 24 below the first in each case.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, 440f, 991f, 440f, 967f)]
    [InlineData(Alignment.Center, 460f, 965f, 515f, 941f)]
    [InlineData(Alignment.BottomRight, 480f, 939f, 590f, 915f)]
    public void Lines_are_placed_by_the_alignment(Alignment align, float x0, float y0, float x1, float y1)
    {
        MakeLabel("alpha beta gamma delta", 200, 100, l => l.Align = align);
        var texts = TextCommands();
        Assert.Equal(2, texts.Count);
        Assert.Equal(new Vector2(x0, y0), texts[0].P0);
        Assert.Equal(new Vector2(x1, y1), texts[1].P0);
        Assert.All(texts, t => Assert.Equal(20, t.FontSize));
    }

    /// <summary>
    /// At size 40 the 20 characters need 400 × 48. Size 20 needs 200 × 24 and fits the 200 × 30
    /// box; a minimum of 25 stops the shrinking earlier, although 250 is still too wide.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f)]
    [InlineData(25f, 25f)]
    public void Shrink_to_fit_lowers_the_size_until_the_text_fits_but_not_below_the_minimum(float min, float drawn)
    {
        var label = MakeLabel("abcdefghijklmnopqrst", 200, 30, l =>
        {
            l.FontSize = 40;
            l.Overflow = TextOverflow.ShrinkToFit;
            l.MinFontSize = min;
        });
        Assert.Equal(drawn, label.DrawnFontSize);
        Assert.All(TextCommands(), t => Assert.Equal(drawn, t.FontSize));
    }

    [Fact]
    public void A_new_text_or_font_size_is_laid_out_again()
    {
        var label = MakeLabel("short", 200, 100);
        // Builds once before the changes, so a layout kept from this build would show up as stale
        // text or size below.
        Assert.Equal(["short"], _w.Build().Texts());
        label.Text = "+200";
        Assert.Contains("+200", _w.Build().Texts());
        label.FontSize = 85;
        Assert.Equal(85, TextCommands().Single().FontSize);
        label.FontSize = 30;
        Assert.Equal(30, TextCommands().Single().FontSize);
    }

    [Fact]
    public void Hidden_or_transparent_labels_draw_nothing()
    {
        var label = MakeLabel("+200", 200, 100);
        label.Color = Color.White.WithAlpha(0);
        Assert.Empty(_w.Build().Texts());
        label.Color = Color.White;
        label.Object.SetActive(false);
        Assert.Empty(_w.Build().Texts());
        label.Object.SetActive(true);
        // The label is visible again by now, so the 0.5 comes from the group on the parent canvas
        // alone.
        label.Object.Parent!.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        Assert.Equal(0.5f, TextCommands().Single().Color.A);
    }

    [Fact]
    public void Scaled_and_rotated_labels_scale_the_font_and_carry_the_angle()
    {
        var label = MakeLabel("hi", 200, 100);
        label.Transform.LocalScale = new Vector3(2, 2, 1);
        label.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        // The size is 20 × 2 = 40; the scale goes into the font size and the angle stays in
        // degrees.
        var t = TextCommands().Single();
        Assert.Equal(40, t.FontSize, 3);
        Assert.Equal(30, t.Rotation, 3);
    }
}
