using System.Runtime.CompilerServices;
using System.Numerics;

namespace Orvane.Engine.Rendering.Raster;

public enum Blend
{
    /// <summary>Source over destination.</summary>
    Normal,
    /// <summary>Adds light: glows, sparks, engine flames.</summary>
    Add,
    /// <summary>Darkens by the source colour, keeping the destination's alpha (shading).</summary>
    Multiply,
    /// <summary>Paints only where the destination is already opaque, keeping its alpha (texture on a shape).</summary>
    Atop,
    /// <summary>Removes the destination where the source covers (cut-outs).</summary>
    Erase,
}

/// <summary>
/// A float RGBA drawing surface (premultiplied alpha, row 0 at the top). Recipes fill shapes with paints and
/// read the result out as a <see cref="PixelImage"/>.
/// </summary>
public sealed class Canvas
{
    readonly float[] _px;

    public Canvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "canvas size must be positive");
        Width = width;
        Height = height;
        _px = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(Width / 2f, Height / 2f);

    /// <summary>Straight-alpha colour of a pixel.</summary>
    public Color this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 4;
            float a = _px[i + 3];
            return a <= 0 ? Color.Clear : new Color(_px[i] / a, _px[i + 1] / a, _px[i + 2] / a, a);
        }
    }

    public float AlphaAt(int x, int y) => _px[(y * Width + x) * 4 + 3];

    /// <summary>Fills a shape. <paramref name="softness"/> widens the antialiased edge (1 = one pixel) for soft shapes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Shape shape, Paint paint, Blend blend = Blend.Normal, float opacity = 1, float softness = 1)
    {
        softness = MathF.Max(softness, 1e-3f);
        var b = shape.Bounds.Grow(softness).Intersect(new Box(0, 0, Width, Height));
        if (b.IsEmpty || opacity <= 0) return;
        int x0 = Math.Max(0, (int)MathF.Floor(b.MinX)), x1 = Math.Min(Width, (int)MathF.Ceiling(b.MaxX));
        int y0 = Math.Max(0, (int)MathF.Floor(b.MinY)), y1 = Math.Min(Height, (int)MathF.Ceiling(b.MaxY));
        float inv = 1 / softness, half = 0.5f * softness;
        bool skip = shape.IsDistanceBound;
        for (int y = y0; y < y1; y++)
        {
            int x = x0;
            while (x < x1)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = shape.Distance(p);
                float cov = Math.Clamp(0.5f - d * inv, 0, 1);
                if (cov > 0) Put((y * Width + x) * 4, paint.At(p), cov * opacity, blend);
                x++;
                if (!skip) continue;
                // The distance bounds how far the outline is: pixels before it are all outside, or all inside.
                if (d > half) x += (int)(d - half);
                else if (d < -half)
                {
                    int run = Math.Min((int)(-d - half), x1 - x);
                    for (int k = 0; k < run; k++, x++)
                        Put((y * Width + x) * 4, paint.At(new Vector2(x + 0.5f, y + 0.5f)), opacity, blend);
                }
            }
        }
    }

    /// <summary>Paints the whole canvas.</summary>
    public void Fill(Paint paint, Blend blend = Blend.Normal, float opacity = 1) => Fill(Shapes.Everything, paint, blend, opacity);

    /// <summary>A line of the given width along the outline.</summary>
    public void Stroke(Shape shape, float width, Paint paint, Blend blend = Blend.Normal, float opacity = 1) =>
        Fill(shape.Outline(width), paint, blend, opacity);

    /// <summary>A blurred copy of the shape added as light around it.</summary>
    public void Glow(Shape shape, Color colour, float radius, float strength = 1) =>
        BlurredLayer(shape, Vector2.Zero, colour, radius, Blend.Add, strength);

    /// <summary>A blurred, offset silhouette drawn beneath what follows.</summary>
    public void DropShadow(Shape shape, Vector2 offset, float blur, Color colour) =>
        BlurredLayer(shape, offset, colour, blur, Blend.Normal, 1);

    // Works on a layer just big enough for the shape and its blur, so small glows on big canvases stay cheap.
    void BlurredLayer(Shape shape, Vector2 offset, Color colour, float radius, Blend blend, float opacity)
    {
        var b = shape.Bounds;
        b = new Box(b.MinX + offset.X, b.MinY + offset.Y, b.MaxX + offset.X, b.MaxY + offset.Y).Grow(radius * 2 + 2).Intersect(new Box(0, 0, Width, Height));
        if (b.IsEmpty) return;
        int x0 = (int)MathF.Floor(b.MinX), y0 = (int)MathF.Floor(b.MinY);
        int x1 = (int)MathF.Ceiling(b.MaxX), y1 = (int)MathF.Ceiling(b.MaxY);
        var layer = new Canvas(Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
        layer.Fill(shape.Moved(offset.X - x0, offset.Y - y0), colour);
        layer.Blur(radius);
        Draw(layer, blend, opacity, x0, y0);
    }

    /// <summary>Composites another canvas of the same size, or smaller at an offset.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Canvas src, Blend blend = Blend.Normal, float opacity = 1, int offsetX = 0, int offsetY = 0)
    {
        for (int sy = 0; sy < src.Height; sy++)
        {
            int y = sy + offsetY;
            if (y < 0 || y >= Height) continue;
            for (int sx = 0; sx < src.Width; sx++)
            {
                int x = sx + offsetX;
                if (x < 0 || x >= Width) continue;
                int si = (sy * src.Width + sx) * 4;
                float a = src._px[si + 3];
                if (a <= 0 && blend != Blend.Add) continue;
                PutPremultiplied((y * Width + x) * 4, src._px[si] * opacity, src._px[si + 1] * opacity,
                    src._px[si + 2] * opacity, a * opacity, blend);
            }
        }
    }

    /// <summary>Keeps only what lies inside the shape (antialiased).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Clip(Shape shape)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float cov = Math.Clamp(0.5f - shape.Distance(new(x + 0.5f, y + 0.5f)), 0, 1);
                if (cov >= 1) continue;
                int i = (y * Width + x) * 4;
                _px[i] *= cov; _px[i + 1] *= cov; _px[i + 2] *= cov; _px[i + 3] *= cov;
            }
    }

    /// <summary>Approximate gaussian blur (three box passes each way), radius in pixels; wrap for tiles.</summary>
    public void Blur(float radius, bool wrap = false)
    {
        int r = Math.Max(1, (int)MathF.Round(radius / 1.7f));
        var tmp = new float[_px.Length];
        var line = new float[(Math.Max(Width, Height) + 2 * r + 2) * 4];
        for (int pass = 0; pass < 3; pass++)
        {
            BoxPass(_px, tmp, Width, Height, r, horizontal: true, wrap, line);
            BoxPass(tmp, _px, Width, Height, r, horizontal: false, wrap, line);
        }
    }

    // One running-sum box filter along every row (or column), all four channels at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BoxPass(float[] src, float[] dst, int w, int h, int r, bool horizontal, bool wrap, float[] line)
    {
        int lines = horizontal ? h : w, len = horizontal ? w : h;
        int stride = horizontal ? 4 : w * 4;
        float norm = 1f / (2 * r + 1);
        int padded = len + 2 * r + 1;
        for (int l = 0; l < lines; l++)
        {
            int start = horizontal ? l * w * 4 : l * 4;
            // Pad the line with r (+1) samples each side: transparent, or the other end when tiling.
            for (int i = 0; i < padded; i++)
            {
                int k = i - r;
                int o = i * 4;
                if (k < 0 || k >= len)
                {
                    if (!wrap) { line[o] = line[o + 1] = line[o + 2] = line[o + 3] = 0; continue; }
                    k = ((k % len) + len) % len;
                }
                int si = start + k * stride;
                line[o] = src[si]; line[o + 1] = src[si + 1]; line[o + 2] = src[si + 2]; line[o + 3] = src[si + 3];
            }
            float s0 = 0, s1 = 0, s2 = 0, s3 = 0;
            for (int i = 0; i < 2 * r + 1; i++) { s0 += line[i * 4]; s1 += line[i * 4 + 1]; s2 += line[i * 4 + 2]; s3 += line[i * 4 + 3]; }
            for (int i = 0; i < len; i++)
            {
                int di = start + i * stride;
                dst[di] = s0 * norm; dst[di + 1] = s1 * norm; dst[di + 2] = s2 * norm; dst[di + 3] = s3 * norm;
                int add = (i + 2 * r + 1) * 4, sub = i * 4;
                if (add < padded * 4) { s0 += line[add]; s1 += line[add + 1]; s2 += line[add + 2]; s3 += line[add + 3]; }
                s0 -= line[sub]; s1 -= line[sub + 1]; s2 -= line[sub + 2]; s3 -= line[sub + 3];
            }
        }
    }

    void Put(int i, Color c, float cov, Blend blend)
    {
        float a = c.A * cov;
        PutPremultiplied(i, c.R * a, c.G * a, c.B * a, a, blend);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PutPremultiplied(int i, float r, float g, float b, float a, Blend blend)
    {
        var px = _px;
        switch (blend)
        {
            case Blend.Normal:
                float k = 1 - a;
                px[i] = r + px[i] * k; px[i + 1] = g + px[i + 1] * k; px[i + 2] = b + px[i + 2] * k; px[i + 3] = a + px[i + 3] * k;
                break;
            case Blend.Add:
                px[i] += r; px[i + 1] += g; px[i + 2] += b; px[i + 3] = MathF.Min(1, px[i + 3] + a);
                break;
            case Blend.Multiply:
                // Colour as straight values, blended towards white by the missing coverage.
                float sr = a > 0 ? r / a : 1, sg = a > 0 ? g / a : 1, sb = a > 0 ? b / a : 1;
                px[i] *= 1 - a + a * sr; px[i + 1] *= 1 - a + a * sg; px[i + 2] *= 1 - a + a * sb;
                break;
            case Blend.Atop:
                float da = px[i + 3], ka = 1 - a;
                px[i] = r * da + px[i] * ka; px[i + 1] = g * da + px[i + 1] * ka; px[i + 2] = b * da + px[i + 2] * ka;
                break;
            case Blend.Erase:
                float ke = 1 - a;
                px[i] *= ke; px[i + 1] *= ke; px[i + 2] *= ke; px[i + 3] *= ke;
                break;
        }
    }

    /// <summary>8-bit straight-alpha pixels for a texture upload.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public PixelImage ToImage()
    {
        var img = new PixelImage(Width, Height);
        var dst = img.Rgba;
        for (int i = 0; i < _px.Length; i += 4)
        {
            float a = Math.Clamp(_px[i + 3], 0, 1);
            if (a <= 0) continue;
            float inv = 1 / MathF.Max(a, _px[i + 3]);
            dst[i] = ToByte(_px[i] * inv);
            dst[i + 1] = ToByte(_px[i + 1] * inv);
            dst[i + 2] = ToByte(_px[i + 2] * inv);
            dst[i + 3] = ToByte(a);
        }
        return img;
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255 + 0.5f), 0, 255);
}
