using System.Numerics;
using Orvane.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvane.Engine.Raylib;

/// <summary>A colour as 8-bit premultiplied channels, the form the renderer blends in.</summary>
public readonly record struct Rgba8(byte R, byte G, byte B, byte A)
{
    public static Rgba8 Premultiplied(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    public static Raylib_cs.Color Opaque(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), (byte)255);

    static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}

/// <summary>
/// Replays a frame's draw list into the fixed 1080 × 1920 logical render texture, then shows that texture
/// letterboxed in the window. Draw lists are y up; the render texture is y down, so every y is flipped here.
/// Blending is premultiplied throughout so the logical frame stays opaque and filtered edges keep their colour.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    const int W = Letterbox.LogicalWidth;
    const int H = Letterbox.LogicalHeight;

    readonly RaylibTextures _textures;
    readonly RaylibFonts _fonts;
    readonly List<Rect> _clips = new(8);
    RenderTexture2D _target;

    public RaylibRenderer(RaylibTextures textures, RaylibFonts fonts)
    {
        _textures = textures;
        _fonts = fonts;
        _target = LoadRenderTexture(W, H);
        SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
    }

    public RenderTexture2D Target => _target;

    public void Render(DrawList frame)
    {
        BeginTextureMode(_target);
        ClearBackground(Rgba8.Opaque(frame.Background));
        BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        var commands = frame.Commands;
        var count = commands.Count;
        for (var i = 0; i < count; i++)
        {
            var c = commands[i];
            switch (c.Kind)
            {
                case DrawKind.Quad: Quad(c); break;
                case DrawKind.NineSlice: NineSlice(c); break;
                case DrawKind.Text: Text(c); break;
                case DrawKind.Strip: Strip(c, frame.Vertices); break;
                case DrawKind.PushClip: PushClip(c.Clip); break;
                case DrawKind.PopClip: PopClip(); break;
            }
        }
        if (_clips.Count > 0)
        {
            _clips.Clear();
            EndScissorMode();
        }
        Rlgl.EnableBackfaceCulling();
        EndBlendMode();
        EndTextureMode();
    }

    /// <summary>Shows the logical frame in the window: uniform scale, centred, black bars.</summary>
    public void Present()
    {
        var box = Letterbox.For(GetScreenWidth(), GetScreenHeight());
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        // render textures are stored bottom-up, hence the negative source height
        DrawTexturePro(_target.Texture, new Rectangle(0, 0, W, -H), new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height),
            Vector2.Zero, 0, Raylib_cs.Color.White);
        EndDrawing();
    }

    /// <summary>Writes the last rendered logical frame (1080 × 1920, top row first) to a PNG file.</summary>
    public bool SaveFrame(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = LoadImageFromTexture(_target.Texture);
        ImageFlipVertical(ref image);
        var saved = ExportImage(image, path);
        UnloadImage(image);
        return saved;
    }

    static void Vertex(Vector2 p) => Rlgl.Vertex2f(p.X, H - p.Y);

    void Quad(in DrawCommand c)
    {
        var texture = _textures.Get(c.Sprite);
        var color = Rgba8.Premultiplied(c.Color);
        if (color.A == 0) return;
        var uv = c.Uv;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        // corners run bottom-left, bottom-right, top-right, top-left; v = 0 is the sprite's top row
        Rlgl.TexCoord2f(uv.X, uv.W); Vertex(c.P0);
        Rlgl.TexCoord2f(uv.Z, uv.W); Vertex(c.P1);
        Rlgl.TexCoord2f(uv.Z, uv.Y); Vertex(c.P2);
        Rlgl.TexCoord2f(uv.X, uv.Y); Vertex(c.P3);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Nine quads: corners keep their shape (borders scaled by the command's border scale), edges and middle stretch.
    /// Borders that would overlap in a small rectangle shrink together.
    /// </summary>
    void NineSlice(in DrawCommand c)
    {
        var sprite = c.Sprite;
        if (sprite is null || sprite.NineSlice.IsEmpty || sprite.Width <= 0 || sprite.Height <= 0)
        {
            Quad(c);
            return;
        }
        var color = Rgba8.Premultiplied(c.Color);
        if (color.A == 0) return;
        var texture = _textures.Get(sprite);
        var b = sprite.NineSlice;
        float x0 = c.P0.X, y0 = c.P0.Y, x3 = c.P2.X, y3 = c.P2.Y;
        float width = x3 - x0, height = y3 - y0;
        if (width <= 0 || height <= 0) return;

        var scale = c.BorderScale > 0 ? c.BorderScale : 1;
        float left = b.Left * scale, right = b.Right * scale, bottom = b.Bottom * scale, top = b.Top * scale;
        if (left + right > width) { var f = width / (left + right); left *= f; right *= f; }
        if (bottom + top > height) { var f = height / (bottom + top); bottom *= f; top *= f; }

        Span<float> xs = [x0, x0 + left, x3 - right, x3];
        Span<float> ys = [y0, y0 + bottom, y3 - top, y3];
        Span<float> us = [0, b.Left / sprite.Width, 1 - b.Right / sprite.Width, 1];
        // y runs up, v runs down from the top row
        Span<float> vs = [1, 1 - b.Bottom / sprite.Height, b.Top / sprite.Height, 0];

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var row = 0; row < 3; row++)
        {
            if (ys[row + 1] <= ys[row]) continue;
            for (var col = 0; col < 3; col++)
            {
                if (xs[col + 1] <= xs[col]) continue;
                Rlgl.TexCoord2f(us[col], vs[row]); Rlgl.Vertex2f(xs[col], H - ys[row]);
                Rlgl.TexCoord2f(us[col + 1], vs[row]); Rlgl.Vertex2f(xs[col + 1], H - ys[row]);
                Rlgl.TexCoord2f(us[col + 1], vs[row + 1]); Rlgl.Vertex2f(xs[col + 1], H - ys[row + 1]);
                Rlgl.TexCoord2f(us[col], vs[row + 1]); Rlgl.Vertex2f(xs[col], H - ys[row + 1]);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    void Text(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text)) return;
        var color = Rgba8.Premultiplied(c.Color);
        if (color.A == 0) return;
        _fonts.Draw(c.Text, new Vector2(c.P0.X, H - c.P0.Y), c.FontSize, c.Rotation, color, c.Style);
    }

    /// <summary>A triangle strip, drawn as its triangles (rlgl batches triangles, not strips).</summary>
    void Strip(in DrawCommand c, IReadOnlyList<StripVertex> vertices)
    {
        if (c.Count < 3) return;
        var texture = _textures.Get(c.Sprite);
        var tint = c.Color;
        // a change of mode opens a draw call on the default texture, so the texture is set after it
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(texture.Id);
        var end = c.First + c.Count;
        for (var i = c.First; i + 2 < end; i++)
        {
            // every other triangle of a strip turns the other way; put them all one way, as the batch is drawn
            // after the frame has switched face culling back on
            var odd = ((i - c.First) & 1) != 0;
            StripVertex(vertices[odd ? i + 1 : i], tint);
            StripVertex(vertices[odd ? i : i + 1], tint);
            StripVertex(vertices[i + 2], tint);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void StripVertex(in StripVertex v, Color tint)
    {
        var color = Rgba8.Premultiplied(v.Color * tint);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Vertex(v.Position);
    }

    void PushClip(Rect r)
    {
        if (_clips.Count > 0)
        {
            var outer = _clips[^1];
            var x0 = MathF.Max(r.X, outer.X);
            var y0 = MathF.Max(r.Y, outer.Y);
            var x1 = MathF.Min(r.X + r.Width, outer.X + outer.Width);
            var y1 = MathF.Min(r.Y + r.Height, outer.Y + outer.Height);
            r = new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
        }
        _clips.Add(r);
        ApplyClip(r);
    }

    void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.RemoveAt(_clips.Count - 1);
        if (_clips.Count > 0) ApplyClip(_clips[^1]);
        else EndScissorMode();
    }

    /// <summary>Scissor in render-texture pixels: raylib takes the top-left corner with y down.</summary>
    static void ApplyClip(Rect r)
    {
        var x0 = (int)MathF.Floor(r.X);
        var x1 = (int)MathF.Ceiling(r.X + r.Width);
        var yTop = (int)MathF.Floor(H - (r.Y + r.Height));
        var yBottom = (int)MathF.Ceiling(H - r.Y);
        BeginScissorMode(x0, yTop, Math.Max(0, x1 - x0), Math.Max(0, yBottom - yTop));
    }

    public void Dispose() => UnloadRenderTexture(_target);
}
