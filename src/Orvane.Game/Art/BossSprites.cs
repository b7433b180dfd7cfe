using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>The bosses' weapons: the beam that scrolls along its line and the flares at its two ends.</summary>
static class BossSprites
{
    const float Ppu = 256;

    static readonly Color BeamHot = Color.Hex(0xFF5C9A);
    static readonly Color BeamDeep = Color.Hex(0xB0208C);

    public static void AddTo(SpriteBook book)
    {
        // The beam runs along the picture's width (a line maps its length to x) and repeats end to end.
        book.Add("fx/boss-beam", 256, 64, Beam, Ppu, tiled: true);
        book.Add("fx/boss-beam-flare", 128, 128, Flare, Ppu);
    }

    static void Beam(Canvas c)
    {
        float w = c.Width, h = c.Height, mid = h / 2f;
        const int pulses = 2;
        c.Fill(Paint.Func(p =>
        {
            float along = p.X / w;
            // Seamless waves along the beam: whole periods over the tile.
            float wave = 0.5f + 0.5f * MathF.Sin(along * MathF.Tau * pulses);
            float flicker = Noise.Value(11, along * 8f, 0.5f, 8) - 0.5f;
            float d = MathF.Abs(p.Y - mid) / mid;
            float coreWidth = 0.16f + 0.07f * wave + 0.04f * flicker;
            float core = 1 - ColorMath.SmoothStep(coreWidth * 0.6f, coreWidth, d);
            float glow = MathF.Pow(MathF.Max(0, 1 - d), 1.4f) * (0.8f + 0.2f * wave);
            var col = Color.Lerp(BeamDeep.WithAlpha(glow), BeamHot, MathF.Min(1, glow * 1.2f));
            col = Color.Lerp(col, Color.White, core);
            return col with { A = MathF.Min(1, glow + core) };
        }));
    }

    static void Flare(Canvas c)
    {
        var m = c.Centre;
        Light(c, m, 62, BeamHot, 1f);
        Sparkle(c, m, 46, Color.Hex(0xFFD0E4), 1f);
        c.Fill(Shapes.Circle(m, 13), Color.White, Blend.Add, softness: 6);
    }
}
