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
    public void Fill(Shape shape, Paint paint, Blend blend = Blend.Normal, float opacity = 1, float softness = 1)
    {
        softness = MathF.Max(softness, 1e-3f);
        var b = shape.Bounds.Grow(softness).Intersect(new Box(0, 0, Width, Height));
        if (b.IsEmpty || opacity <= 0) return;
        int x0 = Math.Max(0, (int)MathF.Floor(b.MinX)), x1 = Math.Min(Width, (int)MathF.Ceiling(b.MaxX));
        int y0 = Math.Max(0, (int)MathF.Floor(b.MinY)), y1 = Math.Min(Height, (int)MathF.Ceiling(b.MaxY));
        float inv = 1 / softness;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cov = Math.Clamp(0.5f - shape.Distance(p) * inv, 0, 1);
                if (cov <= 0) continue;
                Put((y * Width + x) * 4, paint.At(p), cov * opacity, blend);
            }
        }
    }

    /// <summary>Paints the whole canvas.</summary>
    public void Fill(Paint paint, Blend blend = Blend.Normal, float opacity = 1) => Fill(Shapes.Everything, paint, blend, opacity);

    /// <summary>A line of the given width along the outline.</summary>
    public void Stroke(Shape shape, float width, Paint paint, Blend blend = Blend.Normal, float opacity = 1) =>
        Fill(shape.Outline(width), paint, blend, opacity);

    /// <summary>A blurred copy of the shape added as light around it.</summary>
    public void Glow(Shape shape, Color colour, float radius, float strength = 1)
    {
        var layer = new Canvas(Width, Height);
        layer.Fill(shape, colour);
        layer.Blur(radius);
        Draw(layer, Blend.Add, strength);
    }

    /// <summary>A blurred, offset silhouette drawn beneath what follows.</summary>
    public void DropShadow(Shape shape, Vector2 offset, float blur, Color colour)
    {
        var layer = new Canvas(Width, Height);
        layer.Fill(shape.Moved(offset), colour);
        layer.Blur(blur);
        Draw(layer, Blend.Normal);
    }

    /// <summary>Composites another canvas of the same size, or smaller at an offset.</summary>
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

    /// <summary>Approximate gaussian blur (three box passes each way), radius in pixels.</summary>
    public void Blur(float radius, bool wrap = false)
    {
        int r = Math.Max(1, (int)MathF.Round(radius / 1.7f));
        var tmp = new float[_px.Length];
        for (int pass = 0; pass < 3; pass++)
        {
            BoxPass(_px, tmp, Width, Height, r, horizontal: true, wrap);
            BoxPass(tmp, _px, Width, Height, r, horizontal: false, wrap);
        }
    }

    static void BoxPass(float[] src, float[] dst, int w, int h, int r, bool horizontal, bool wrap)
    {
        int lines = horizontal ? h : w, len = horizontal ? w : h;
        int stride = horizontal ? 4 : w * 4;
        float norm = 1f / (2 * r + 1);
        for (int line = 0; line < lines; line++)
        {
            int start = horizontal ? line * w * 4 : line * 4;
            for (int c = 0; c < 4; c++)
            {
                float sum = 0;
                for (int k = -r; k <= r; k++) sum += Read(src, start, stride, len, k, c, wrap);
                for (int i = 0; i < len; i++)
                {
                    dst[start + i * stride + c] = sum * norm;
                    sum += Read(src, start, stride, len, i + r + 1, c, wrap) - Read(src, start, stride, len, i - r, c, wrap);
                }
            }
        }
    }

    static float Read(float[] src, int start, int stride, int len, int i, int c, bool wrap)
    {
        if (i < 0 || i >= len)
        {
            if (!wrap) return 0;
            i = ((i % len) + len) % len;
        }
        return src[start + i * stride + c];
    }

    void Put(int i, Color c, float cov, Blend blend)
    {
        float a = c.A * cov;
        PutPremultiplied(i, c.R * a, c.G * a, c.B * a, a, blend);
    }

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
