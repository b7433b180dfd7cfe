namespace Orvane.Engine.Rendering;

/// <summary>Anything with a tint that tweens and animations can drive (images, labels, sprites, texts).</summary>
public interface IHasColor
{
    Color Color { get; set; }
}
