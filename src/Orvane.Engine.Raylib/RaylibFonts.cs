using System.Diagnostics;
using System.Numerics;
using Orvane.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvane.Engine.Raylib;

/// <summary>
/// The game's font: a TTF with Latin and Cyrillic found on the machine (or given with --font), rasterised once
/// into a large atlas. Measuring and drawing walk the same glyph table, so layout matches what is drawn.
/// Text is drawn as one line whose baseline starts at the given point.
/// </summary>
public sealed unsafe class RaylibFonts : ITextMeasurer, IDisposable
{
    /// <summary>Atlas size in pixels; large so titles stay sharp, mipmapped so small labels stay smooth.</summary>
    public const int AtlasSize = 112;

    static readonly string[] KnownFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/liberation/LiberationSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
        @"C:\Windows\Fonts\arial.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
    ];

    /// <summary>Symbols the game's texts use beyond Latin-1 and Cyrillic.</summary>
    const string Symbols = "×→←•…–—№★✓";

    Font _font;
    readonly bool _ownsTexture;
    readonly Dictionary<int, int> _index = new();
    readonly Rectangle[] _recs;
    readonly GlyphInfo[] _glyphs;
    readonly int _fallbackGlyph;
    readonly float _padding;
    readonly float _baseline;
    readonly float _spacingPerSize;

    RaylibFonts(Font font, bool ownsFont, string? file)
    {
        _font = font;
        OwnsFont = ownsFont;
        File = file;
        var count = font.GlyphCount;
        _recs = new Rectangle[count];
        _glyphs = new GlyphInfo[count];
        for (var i = 0; i < count; i++)
        {
            _recs[i] = font.Recs[i];
            _glyphs[i] = font.Glyphs[i];
            _index.TryAdd(font.Glyphs[i].Value, i);
        }
        _fallbackGlyph = _index.GetValueOrDefault('?', 0);
        _padding = font.GlyphPadding;
        // 'H' sits on the baseline: its bottom edge tells where the baseline is in the atlas box
        _baseline = _index.TryGetValue('H', out var h) && _recs[h].Height > 0
            ? _glyphs[h].OffsetY + _recs[h].Height
            : font.BaseSize * 0.8f;
        // raylib's own bitmap font needs a pixel between glyphs; TTF advances already include it
        _spacingPerSize = ownsFont ? 0 : 1f / Math.Max(1, font.BaseSize);
        _ownsTexture = PremultiplyAtlas();
    }

    /// <summary>The font file in use, or null for the built-in fallback.</summary>
    public string? File { get; }
    public bool OwnsFont { get; }
    public Texture2D Texture => _font.Texture;

    /// <summary>Loads the font; needs an open window. Falls back to raylib's bitmap font with a warning.</summary>
    public static RaylibFonts Load(string? requestedPath, ILogSink log)
    {
        foreach (var path in Candidates(requestedPath, log))
        {
            var codepoints = Codepoints();
            var font = LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            if (IsFontValid(font) && font.Texture.Id != GetFontDefault().Texture.Id && font.GlyphCount > 0)
            {
                log.Write(LogLevel.Info, $"Font: {path}");
                return new RaylibFonts(font, ownsFont: true, path);
            }
            log.Write(LogLevel.Warning, $"Font '{path}' could not be loaded");
        }
        log.Write(LogLevel.Warning, "No TTF font with Latin and Cyrillic found; using the built-in font (Latin only)");
        return new RaylibFonts(GetFontDefault(), ownsFont: false, null);
    }

    static IEnumerable<string> Candidates(string? requestedPath, ILogSink log)
    {
        if (!string.IsNullOrEmpty(requestedPath))
        {
            if (System.IO.File.Exists(requestedPath)) yield return requestedPath;
            else log.Write(LogLevel.Warning, $"Font file '{requestedPath}' not found; looking for one on the machine");
        }
        if (FontConfigMatch() is { } matched) yield return matched;
        foreach (var known in KnownFiles)
            if (System.IO.File.Exists(known)) yield return known;
    }

    /// <summary>Asks fontconfig for a sans font covering Russian; null when it is absent or answers nothing usable.</summary>
    static string? FontConfigMatch()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add("DejaVu Sans:lang=ru");
            using var process = Process.Start(start);
            if (process is null) return null;
            var read = process.StandardOutput.ReadToEndAsync();
            if (!read.Wait(3000) || !process.WaitForExit(1000))
            {
                process.Kill();
                return null;
            }
            var output = read.Result.Trim();
            var ext = Path.GetExtension(output).ToLowerInvariant();
            return process.ExitCode == 0 && (ext == ".ttf" || ext == ".otf") && System.IO.File.Exists(output) ? output : null;
        }
        catch (Exception) { return null; }
    }

    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        for (var c = 0x400; c <= 0x45F; c++) list.Add(c);
        foreach (var c in Symbols)
            if (!list.Contains(c)) list.Add(c);
        return [.. list];
    }

    /// <summary>The renderer blends premultiplied; the atlas comes white with coverage in alpha.</summary>
    bool PremultiplyAtlas()
    {
        var image = LoadImageFromTexture(_font.Texture);
        if (image.Data == null) return false;
        if (image.Format == PixelFormat.UncompressedGrayAlpha)
        {
            // white glyphs: premultiplied grey equals the coverage, so copy alpha into grey in place
            var bytes = (byte*)image.Data;
            var count = image.Width * image.Height;
            for (var i = 0; i < count; i++) bytes[2 * i] = bytes[2 * i + 1];
        }
        else
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            ImageAlphaPremultiply(ref image);
        }
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        if (texture.Id == 0) return false;
        if (OwnsFont) UnloadTexture(_font.Texture);
        GenTextureMipmaps(ref texture);
        SetTextureFilter(texture, TextureFilter.Trilinear);
        _font.Texture = texture;
        return true;
    }

    float Scale(float fontSize) => fontSize / _font.BaseSize;

    int GlyphOf(int codepoint) => _index.TryGetValue(codepoint, out var i) ? i : _fallbackGlyph;

    float Advance(int glyph) => _glyphs[glyph].AdvanceX != 0 ? _glyphs[glyph].AdvanceX : _recs[glyph].Width;

    static int CodepointAt(string text, ref int i)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            return char.ConvertToUtf32(c, text[++i]);
        return c;
    }

    public float MeasureWidth(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        var scale = Scale(fontSize);
        var spacing = _spacingPerSize * fontSize;
        float width = 0;
        var glyphs = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var cp = CodepointAt(text, ref i);
            if (cp == '\n' || cp == '\r') continue;
            width += Advance(GlyphOf(cp)) * scale;
            glyphs++;
        }
        return glyphs > 0 ? width + spacing * (glyphs - 1) : 0;
    }

    /// <summary>The atlas box is one line tall (ascent to descent at the requested size).</summary>
    public float LineHeight(float fontSize) => fontSize;

    public float Descent(float fontSize) => (_font.BaseSize - _baseline) * Scale(fontSize);

    /// <summary>Slant of italic text: horizontal shift per pixel above the baseline.</summary>
    const float ItalicSlant = 0.2f;

    /// <summary>
    /// Draws one line with its baseline starting at <paramref name="baselineLeft"/> (render-texture pixels, y down),
    /// turned by <paramref name="rotation"/> degrees counter-clockwise as seen on screen. Bold and italic are drawn
    /// from the one face (thickened, slanted) so they keep the advances the measurer reports.
    /// </summary>
    public void Draw(string text, Vector2 baselineLeft, float fontSize, float rotation, Rgba8 premultiplied, FontStyle style = FontStyle.Normal)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return;
        var bold = style is FontStyle.Bold or FontStyle.BoldItalic;
        var slant = style is FontStyle.Italic or FontStyle.BoldItalic ? ItalicSlant : 0f;

        Rlgl.PushMatrix();
        Rlgl.Translatef(baselineLeft.X, baselineLeft.Y, 0);
        if (rotation != 0) Rlgl.Rotatef(-rotation, 0, 0, 1);
        Rlgl.SetTexture(_font.Texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        Glyphs(text, fontSize, 0, slant);
        if (bold) Glyphs(text, fontSize, MathF.Max(1f, fontSize / 24f), slant);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.PopMatrix();
    }

    void Glyphs(string text, float fontSize, float shift, float slant)
    {
        var scale = Scale(fontSize);
        var spacing = _spacingPerSize * fontSize;
        var texW = (float)_font.Texture.Width;
        var texH = (float)_font.Texture.Height;
        var top = -_baseline * scale;
        var pen = shift;
        for (var i = 0; i < text.Length; i++)
        {
            var cp = CodepointAt(text, ref i);
            if (cp == '\n' || cp == '\r') continue;
            var g = GlyphOf(cp);
            if (cp != ' ' && cp != '\t')
            {
                var rec = _recs[g];
                var x = pen + (_glyphs[g].OffsetX - _padding) * scale;
                var y = top + (_glyphs[g].OffsetY - _padding) * scale;
                var w = (rec.Width + 2 * _padding) * scale;
                var h = (rec.Height + 2 * _padding) * scale;
                var u0 = (rec.X - _padding) / texW;
                var v0 = (rec.Y - _padding) / texH;
                var u1 = (rec.X + rec.Width + _padding) / texW;
                var v1 = (rec.Y + rec.Height + _padding) / texH;
                // y is negative above the baseline; italic leans the top to the right
                var leanTop = -y * slant;
                var leanBottom = -(y + h) * slant;
                Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(x + leanTop, y);
                Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(x + leanBottom, y + h);
                Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(x + w + leanBottom, y + h);
                Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(x + w + leanTop, y);
            }
            pen += Advance(g) * scale + spacing;
        }
    }

    public void Dispose()
    {
        // the atlas may have been swapped for the premultiplied copy, so free the parts one by one
        if (_ownsTexture || OwnsFont) UnloadTexture(_font.Texture);
        if (OwnsFont)
        {
            UnloadFontData(_font.Glyphs, _font.GlyphCount);
            MemFree(_font.Recs);
        }
    }
}
