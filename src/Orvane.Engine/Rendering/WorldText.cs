using System.Numerics;
using Orvane.Engine.UI;

namespace Orvane.Engine.Rendering;

/// <summary>
/// Text placed in the world (labels over objects, speech). Ten points of <see cref="FontSize"/> make one world
/// unit of line height. With a <see cref="Size"/> the text wraps (or shrinks) in that box around the transform;
/// without one it is a single block aligned on the transform's position.
/// </summary>
public sealed class WorldText : Renderer, IHasColor
{
    public const float UnitsPerPoint = 0.1f;

    readonly TextBlock _block = new();

    string _text = "";

    /// <summary>Null reads as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }
    public float FontSize { get; set; } = 10;
    public Color Color { get; set; } = Color.White;
    public Alignment Align { get; set; } = Alignment.Center;
    public FontStyle Style { get; set; }
    /// <summary>The box in world units (zero: no box, no wrapping).</summary>
    public Vector2 Size { get; set; }
    public TextOverflow Overflow { get; set; } = TextOverflow.Wrap;
    public float MinFontSize { get; set; } = 1;
    public float LineSpacing { get; set; } = 1;

    /// <summary>The lines as they are drawn.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Layout();
            return _block.Lines;
        }
    }

    void Layout()
    {
        var boxed = Size.X > 0 && Size.Y > 0;
        _block.Update(Text, FontSize, boxed ? Size.X / UnitsPerPoint : float.MaxValue, boxed ? Size.Y / UnitsPerPoint : float.MaxValue,
            boxed ? Overflow : TextOverflow.Overflow, MinFontSize, LineSpacing, GameEngine.Require().Platform.Text);
    }

    internal override void Draw(DrawList list, in Projection projection)
    {
        if (Text.Length == 0) return;
        var color = Color * MaterialColor;
        if (color.A <= 0) return;
        Layout();
        var box = new Rect(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);
        _block.Emit(list, box, Align, Transform.LocalToWorld, projection, color, Style, UnitsPerPoint);
    }
}
