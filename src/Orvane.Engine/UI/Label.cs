using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

/// <summary>
/// Text in a rect, laid out with the platform's text measurer (the window's font, a fixed advance headless):
/// wrapped at the rect width, aligned by <see cref="Align"/>, and shrunk towards <see cref="MinFontSize"/> when
/// <see cref="Overflow"/> asks for it. Each line is one text command.
/// </summary>
public sealed class Label : Graphic
{
    readonly TextBlock _block = new();
    readonly TextBlock _unwrapped = new();
    readonly TextBlock _wrapped = new();

    string _text = "";

    /// <summary>Null reads as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }
    public float FontSize { get; set; } = 36;
    public FontStyle Style { get; set; }
    public Alignment Align { get; set; } = Alignment.Center;
    public TextOverflow Overflow { get; set; } = TextOverflow.Wrap;
    public float MinFontSize { get; set; } = 10;
    /// <summary>Multiplies the distance between baselines.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The font size actually drawn (smaller than <see cref="FontSize"/> after shrinking).</summary>
    public float DrawnFontSize => Layout().Size;

    /// <summary>The lines as they are drawn.</summary>
    public IReadOnlyList<string> Lines => Layout().Lines;

    static ITextMeasurer Measurer => GameEngine.Require().Platform.Text;

    TextBlock Layout()
    {
        var size = Object.Rect?.Size ?? default;
        _block.Update(Text, FontSize, size.X, size.Y, Overflow, MinFontSize, LineSpacing, Measurer);
        return _block;
    }

    internal override float PreferredSize(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            _unwrapped.Update(Text, FontSize, float.MaxValue, float.MaxValue, TextOverflow.Overflow, FontSize, LineSpacing, Measurer);
            return _unwrapped.Width;
        }
        var width = Object.Rect?.Size.X ?? 0;
        _wrapped.Update(Text, FontSize, width, float.MaxValue, Overflow == TextOverflow.Overflow ? TextOverflow.Overflow : TextOverflow.Wrap,
            FontSize, LineSpacing, Measurer);
        return _wrapped.Height;
    }

    internal override void Draw(DrawList list, in Projection projection, float alpha)
    {
        if (Text.Length == 0 || Object.Rect is not { } rt) return;
        var color = DrawColor(alpha);
        if (color.A <= 0) return;
        Layout().Emit(list, rt.LocalRect, Align, rt.LocalToWorld, projection, color, Style);
    }
}
