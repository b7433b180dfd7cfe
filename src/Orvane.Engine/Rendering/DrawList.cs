using System.Numerics;

namespace Orvane.Engine.Rendering;

public enum DrawKind : byte { Quad, NineSlice, Text, Strip, PushClip, PopClip }

public enum FontStyle : byte { Normal, Bold, Italic, BoldItalic }

/// <summary>One vertex of a triangle strip (lines, trails, particles), logical pixels with y up.</summary>
public readonly record struct StripVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// One drawing command. Corners run bottom-left, bottom-right, top-right, top-left in logical
/// screen pixels with y up; the backend flips y. A null sprite means a plain white texture.
/// </summary>
public readonly struct DrawCommand
{
    public DrawKind Kind { get; init; }
    public Sprite? Sprite { get; init; }
    public Vector2 P0 { get; init; }
    public Vector2 P1 { get; init; }
    public Vector2 P2 { get; init; }
    public Vector2 P3 { get; init; }
    /// <summary>Texture coordinates (u0, v0, u1, v1), v = 0 at the top of the sprite.</summary>
    public Vector4 Uv { get; init; }
    public Color Color { get; init; }
    /// <summary>Nine-slice: the on-screen width of the sprite's borders relative to their pixel size.</summary>
    public float BorderScale { get; init; }
    /// <summary>Text: one laid-out line; P0 is the left end of its baseline, rotation in degrees.</summary>
    public string? Text { get; init; }
    public float FontSize { get; init; }
    public float Rotation { get; init; }
    public FontStyle Style { get; init; }
    /// <summary>Strip: a range of <see cref="DrawList.Vertices"/>.</summary>
    public int First { get; init; }
    public int Count { get; init; }
    /// <summary>Clip push: the rectangle to intersect with the current clip.</summary>
    public Rect Clip { get; init; }
}

/// <summary>One frame's drawing commands in logical screen pixels, back to front.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> _commands = new(1024);
    readonly List<StripVertex> _vertices = new(1024);

    public Color Background { get; set; } = Color.Black;
    public IReadOnlyList<DrawCommand> Commands => _commands;
    public IReadOnlyList<StripVertex> Vertices => _vertices;

    public void Clear()
    {
        _commands.Clear();
        _vertices.Clear();
        Background = Color.Black;
    }

    public void Quad(Sprite? sprite, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector4 uv, Color color) =>
        _commands.Add(new DrawCommand { Kind = DrawKind.Quad, Sprite = sprite, P0 = p0, P1 = p1, P2 = p2, P3 = p3, Uv = uv, Color = color });

    /// <summary>An axis-aligned quad; the common case for UI.</summary>
    public void Quad(Sprite? sprite, Rect r, Color color) =>
        Quad(sprite, new(r.X, r.Y), new(r.X + r.Width, r.Y), new(r.X + r.Width, r.Y + r.Height), new(r.X, r.Y + r.Height), new(0, 0, 1, 1), color);

    public void NineSlice(Sprite sprite, Rect r, float borderScale, Color color) =>
        _commands.Add(new DrawCommand
        {
            Kind = DrawKind.NineSlice, Sprite = sprite, P0 = new(r.X, r.Y), P1 = new(r.X + r.Width, r.Y),
            P2 = new(r.X + r.Width, r.Y + r.Height), P3 = new(r.X, r.Y + r.Height), Uv = new(0, 0, 1, 1),
            Color = color, BorderScale = borderScale,
        });

    public void Text(string text, Vector2 baselineLeft, float fontSize, Color color, float rotation = 0, FontStyle style = FontStyle.Normal) =>
        _commands.Add(new DrawCommand
        {
            Kind = DrawKind.Text, Text = text, P0 = baselineLeft, FontSize = fontSize, Color = color, Rotation = rotation, Style = style,
        });

    /// <summary>Starts a strip; add its vertices with <see cref="Vertex"/> before the next command.</summary>
    public void Strip(Sprite? sprite, ReadOnlySpan<StripVertex> vertices)
    {
        int first = _vertices.Count;
        foreach (var v in vertices) _vertices.Add(v);
        _commands.Add(new DrawCommand { Kind = DrawKind.Strip, Sprite = sprite, First = first, Count = vertices.Length, Color = Color.White });
    }

    public void PushClip(Rect r) => _commands.Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = r });
    public void PopClip() => _commands.Add(new DrawCommand { Kind = DrawKind.PopClip });

    /// <summary>All texts drawn this frame, for headless assertions.</summary>
    public IEnumerable<string> Texts()
    {
        foreach (var c in _commands)
            if (c.Kind == DrawKind.Text && c.Text is not null) yield return c.Text;
    }
}

public interface IRenderer
{
    void Render(DrawList frame);
}
