using System.Numerics;

namespace Orvane.Engine.Rendering;

/// <summary>
/// How a renderer is tinted and textured: a main colour (<c>_Color</c>), further named colours (a shield's glow),
/// and a main texture with scale and offset (a beam scrolls by moving the offset).
/// </summary>
public sealed class Material : IHasColor
{
    public const string MainColor = "_Color";

    readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    public Material(string name = "Default") => Name = name;

    public string Name { get; set; }
    public Color Color { get; set; } = Color.White;
    public Sprite? MainTexture { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;
    public Vector2 MainTextureOffset { get; set; }

    public void SetColor(string property, Color c)
    {
        if (property == MainColor) Color = c;
        else _colors[property] = c;
    }

    /// <summary>The named colour; an unset property reads as white.</summary>
    public Color GetColor(string property) =>
        property == MainColor ? Color : _colors.TryGetValue(property, out var c) ? c : Color.White;

    public bool HasColor(string property) => property == MainColor || _colors.ContainsKey(property);

    public Material Clone()
    {
        var m = new Material(Name)
        {
            Color = Color, MainTexture = MainTexture, MainTextureScale = MainTextureScale, MainTextureOffset = MainTextureOffset,
        };
        foreach (var (k, v) in _colors) m._colors[k] = v;
        return m;
    }

    public override string ToString() => Name;
}
