/*
 * Supplies the renderer with a GPU texture for each sprite it draws. A lookup tries the cache
 * first; on a miss the sprite's art is run, its pixels are premultiplied and uploaded, and the
 * outcome is cached. Sprites that yield no usable picture share raylib's white default texture.
 * Lookups and disposal both need the raylib window open, as textures live in its graphics context.
 */
using Orvane.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvane.Engine.Raylib;

/// <summary>
/// Sprite textures, rasterised from the sprite's recipe the first time it is drawn and kept for the run.
/// Pixels are premultiplied on upload so filtered edges do not darken (the renderer blends premultiplied).
/// </summary>
public sealed unsafe class RaylibTextures(ILogSink log) : IDisposable
{
    readonly Dictionary<Sprite, Texture2D> _cache = new(ReferenceEqualityComparer.Instance);

    /// <summary>The plain white texture for untextured quads and sprites without a picture.</summary>
    public static Texture2D White => new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public int Count => _cache.Count;

    public Texture2D Get(Sprite? sprite)
    {
        if (sprite is null) return White;
        if (_cache.TryGetValue(sprite, out var texture)) return texture;
        texture = Upload(sprite);
        // The white fallback is stored too, so art that throws is run and logged once, not on
        // every frame.
        _cache[sprite] = texture;
        return texture;
    }

    Texture2D Upload(Sprite sprite)
    {
        PixelImage? picture = null;
        try { picture = sprite.Art?.Invoke(); }
        catch (Exception e) { log.Write(LogLevel.Error, $"Sprite '{sprite.Name}' failed to rasterise: {e}"); }
        if (picture is null || picture.Width <= 0 || picture.Height <= 0) return White;

        var pixels = Premultiplied(picture.Rgba);
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            // The upload copies the pixels to the GPU, so the array need only stay pinned for this
            // call. The image must not go to UnloadImage, which would free managed memory.
            texture = LoadTextureFromImage(image);
        }
        if (texture.Id == 0)
        {
            log.Write(LogLevel.Error, $"Sprite '{sprite.Name}' could not be uploaded");
            return White;
        }
        // Trilinear filtering blends between mipmap levels, so they must exist before the filter
        // is set.
        GenTextureMipmaps(ref texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        SetTextureWrap(texture, sprite.Tiled ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    static byte[] Premultiplied(byte[] rgba)
    {
        var result = new byte[rgba.Length];
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            // Adding 127 rounds to nearest: 200 at alpha 128 gives 25727 / 255 = 100.
            result[i] = (byte)((rgba[i] * a + 127) / 255);
            result[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            result[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            result[i + 3] = (byte)a;
        }
        return result;
    }

    public void Dispose()
    {
        // Fallback entries hold the default texture, which raylib owns and still draws with, so it
        // is skipped.
        foreach (var texture in _cache.Values)
            if (texture.Id != Rlgl.GetTextureIdDefault()) UnloadTexture(texture);
        _cache.Clear();
    }
}
