/*
 * Breaks a string into lines that fit a box and turns them into draw commands. Update compares its
 * inputs with those of the last call and, when one differs, has Break refill the lines and their
 * widths, at falling font sizes if the text must shrink. Emit then places those stored lines and
 * measures no widths itself, so Update has to run before it; until then Emit draws nothing.
 */
using System.Numerics;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

/// <summary>
/// A text broken into lines for a box, kept until one of its inputs changes, so drawing a label every frame
/// measures and allocates nothing.
/// </summary>
internal sealed class TextBlock
{
    readonly List<string> _lines = [];
    /// <summary>
    /// Same index as _lines, in the units the measurer returns; Add and Break keep the two lists in
    /// step.
    /// </summary>
    readonly List<float> _widths = [];
    readonly List<string> _scratch = [];
    string? _text;
    float _fontSize, _width, _height, _minSize, _spacing;
    TextOverflow _overflow;
    ITextMeasurer? _measurer;

    /// <summary>
    /// This is the live list, refilled by the next Update that finds a change.
    /// </summary>
    public IReadOnlyList<string> Lines => _lines;
    /// <summary>The font size used (lower than asked when shrunk to fit).</summary>
    public float Size { get; private set; }
    public float LineHeight { get; private set; }
    public float Height => _lines.Count * LineHeight;

    public float Width
    {
        get
        {
            var w = 0f;
            for (var i = 0; i < _widths.Count; i++) w = MathF.Max(w, _widths[i]);
            return w;
        }
    }

    public void Update(string text, float fontSize, float width, float height, TextOverflow overflow, float minSize, float spacing,
        ITextMeasurer measurer)
    {
        // The measurer is compared by reference, so new metrics inside the same object do not
        // trigger a new layout.
        if (text == _text && fontSize == _fontSize && width == _width && height == _height && overflow == _overflow &&
            minSize == _minSize && spacing == _spacing && measurer == _measurer)
            return;
        _text = text;
        _fontSize = fontSize;
        _width = width;
        _height = height;
        _overflow = overflow;
        _minSize = minSize;
        _spacing = spacing;
        _measurer = measurer;

        var size = fontSize;
        Break(text, size, overflow != TextOverflow.Overflow, width, measurer);
        if (overflow == TextOverflow.ShrinkToFit)
        {
            // A minimum above the asked size must not enlarge the text, so the lower of the two is
            // the floor.
            var floor = MathF.Min(minSize, fontSize);
            while (size > floor && !Fits(width, height, size, spacing, measurer))
            {
                // Steps to the next lower whole size: 20.5 goes to 20, then 19. With a floor of
                // 12.5, 13 goes to 12.5 and the loop ends, even if the text still does not fit.
                size = MathF.Max(floor, MathF.Ceiling(size) - 1f);
                Break(text, size, true, width, measurer);
            }
        }
        Size = size;
        LineHeight = measurer.LineHeight(size) * spacing;
    }

    bool Fits(float width, float height, float size, float spacing, ITextMeasurer m)
    {
        if (_lines.Count * m.LineHeight(size) * spacing > height + 0.01f) return false;
        // After wrapping, only a single character wider than the box can fail this test.
        for (var i = 0; i < _widths.Count; i++)
            if (_widths[i] > width + 0.01f) return false;
        return true;
    }

    void Break(string text, float size, bool wrap, float maxWidth, ITextMeasurer m)
    {
        _lines.Clear();
        _widths.Clear();
        var start = 0;
        while (true)
        {
            var nl = text.IndexOf('\n', start);
            var para = nl < 0 ? text[start..] : text[start..nl];
            if (para.EndsWith('\r')) para = para[..^1];
            if (!wrap || m.MeasureWidth(para, size) <= maxWidth) Add(para, size, m);
            else WrapParagraph(para, size, maxWidth, m);
            // Empty text, or a final newline, still yields an empty line that counts towards
            // Height.
            if (nl < 0) break;
            start = nl + 1;
        }
    }

    void WrapParagraph(string para, float size, float maxWidth, ITextMeasurer m)
    {
        _scratch.Clear();
        _scratch.AddRange(para.Split(' '));
        var current = "";
        foreach (var word in _scratch)
        {
            // Extra spaces split into empty words: they stay inside a line that has room but
            // vanish at its start.
            var trial = current.Length == 0 ? word : current + " " + word;
            if (m.MeasureWidth(trial, size) <= maxWidth)
            {
                current = trial;
                continue;
            }
            if (current.Length > 0) Add(current, size, m);
            current = word;
            // a word wider than the box is cut where it stops fitting
            while (current.Length > 1 && m.MeasureWidth(current, size) > maxWidth)
            {
                // At least one character is taken, so the loop ends even in a very narrow box.
                // With width 10 and characters 3 wide, "abcde" gives "abc", and "de" stays open
                // for the next word.
                var cut = 1;
                while (cut < current.Length && m.MeasureWidth(current[..(cut + 1)], size) <= maxWidth) cut++;
                Add(current[..cut], size, m);
                current = current[cut..];
            }
        }
        if (current.Length > 0 || _scratch.Count == 0) Add(current, size, m);
    }

    void Add(string line, float size, ITextMeasurer m)
    {
        _lines.Add(line);
        _widths.Add(m.MeasureWidth(line, size));
    }

    /// <summary>One text command per line, placed in <paramref name="box"/> (local units) by the alignment.</summary>
    public void Emit(DrawList list, Rect box, Alignment align, in Matrix4x4 m, in Projection projection, Color color, FontStyle style,
        float unitsPerPoint = 1f)
    {
        if (_lines.Count == 0 || _measurer is null) return;
        var (scale, degrees) = Graphic.ScreenScale(m, projection);
        var lh = LineHeight * unitsPerPoint;
        var descent = _measurer.Descent(Size) * unitsPerPoint;
        var blockHeight = _lines.Count * lh;
        // Y grows upwards, and align.Y() of 1 puts the block at the top. For a box from 0 to 100,
        // two lines of 20 and 0.5, top is 70 and the lines fill 70 to 30.
        var top = box.Y + box.Height - (box.Height - blockHeight) * (1f - align.Y());
        var fx = align.X();
        for (var i = 0; i < _lines.Count; i++)
        {
            if (_lines[i].Length == 0) continue;
            var x = box.X + (box.Width - _widths[i] * unitsPerPoint) * fx;
            // The bottom edge of line i, raised by the descent so that low strokes stay within the
            // line.
            var baseline = top - (i + 1) * lh + descent;
            list.Text(_lines[i], projection.ToScreen(m, x, baseline), Size * unitsPerPoint * scale, color, degrees, style);
        }
    }
}
