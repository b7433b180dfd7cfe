using System.Globalization;
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Audio;
using Orvane.Engine.Raylib;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;

namespace Orvane.Bench;

/// <summary>
/// Renders a hand-made draw list through the window backend and saves it, so a test can probe its pixels:
/// plain and textured quads (UV orientation), blending, a nine-slice with scaled borders, Latin and Cyrillic
/// text placed by the font's own measurer, a strip, nested clipping and a tiled sprite.
/// Prints the measured text width as "text_width=N".
/// </summary>
static class RenderCheck
{
    public const string Sample = "Привет, Hello ★";

    /// <summary>
    /// A small scene through the whole pipeline (engine, render system, window backend): a camera with a background,
    /// a world sprite up and to the left of the centre, turned 90°, and a label on a screen canvas.
    /// </summary>
    public static int RunScene(string path)
    {
        var log = new ConsoleLogSink();
        GameEngine? engine = null;
        try
        {
            return RaylibCapture.RenderToPng(measurer =>
            {
                var options = new EngineOptions { FirstScene = "Check", Scenes = [new DelegateScene("Check", BuildScene)] };
                engine = new GameEngine(options, new TestPlatform { Text = measurer });
                engine.Boot();
                engine.Frame(0.01f);
                var list = new DrawList();
                engine.BuildDrawList(list);
                return list;
            }, path, null, log) ? 0 : 1;
        }
        finally { engine?.Dispose(); }
    }

    static void BuildScene()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>(c => c.Background = new Color(0.05f, 0.05f, 0.2f));
        var ship = new SceneObject("Ship");
        ship.Transform.Position = new Vector3(-2, 3, 0);
        ship.AddComponent<SpriteRenderer>(r => r.Sprite = Quadrants);
        var turned = new SceneObject("Turned");
        turned.Transform.Position = new Vector3(2, 3, 0);
        turned.Transform.EulerAngles = new Vector3(0, 0, 90);
        turned.AddComponent<SpriteRenderer>(r => r.Sprite = Quadrants);

        var canvas = new SceneObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>(c => c.Mode = CanvasMode.ScreenOverlay);
        var label = new SceneObject("Label", canvas.Transform, rect: true);
        label.Rect!.SizeDelta = new Vector2(800, 120);
        label.Rect.AnchoredPosition = new Vector2(0, -600);
        label.AddComponent<Label>(l => { l.Text = "Привет, пилот"; l.FontSize = 72; l.Color = Color.White; });
    }

    public static int Run(string path)
    {
        var log = new ConsoleLogSink();
        float width = 0;
        var ok = RaylibCapture.RenderToPng(measurer =>
        {
            width = measurer.MeasureWidth(Sample, 80);
            return Build();
        }, path, null, log);
        Console.WriteLine($"text_width={width.ToString("0.0", CultureInfo.InvariantCulture)}");
        var clip = new AudioClip("check/tone", 22050, new short[2205]);
        var (frames, rate, channels) = RaylibAudio.DecodeForCheck(clip);
        Console.WriteLine($"wave={frames},{rate},{channels}");
        return ok ? 0 : 1;
    }

    static DrawList Build()
    {
        var list = new DrawList { Background = new Color(0.05f, 0.05f, 0.2f) };
        list.Quad(null, new Rect(100, 100, 200, 200), new Color(1, 0, 0));
        list.Quad(Quadrants, new Rect(400, 100, 200, 200), Color.White);
        list.Quad(null, new Rect(700, 100, 200, 200), new Color(1, 1, 1, 0.5f));
        list.NineSlice(Framed, new Rect(100, 400, 600, 200), 2, Color.White);
        list.Text(Sample, new Vector2(100, 800), 80, Color.White);
        list.Text("→ 45°", new Vector2(800, 700), 60, new Color(1, 1, 0), 45);
        list.Text("Bold", new Vector2(100, 1700), 60, Color.White, 0, FontStyle.Bold);
        list.Text("Italic", new Vector2(400, 1700), 60, Color.White, 0, FontStyle.Italic);
        list.Text("Normal", new Vector2(700, 1700), 60, Color.White);
        ReadOnlySpan<StripVertex> strip =
        [
            new(new(100, 1000), new(0, 1), new Color(1, 1, 0)),
            new(new(100, 1050), new(0, 0), new Color(1, 1, 0)),
            new(new(500, 1000), new(1, 1), new Color(1, 1, 0)),
            new(new(500, 1050), new(1, 0), new Color(1, 1, 0)),
        ];
        list.Strip(null, strip);
        list.PushClip(new Rect(600, 1000, 300, 300));
        list.PushClip(new Rect(550, 950, 150, 150));
        list.Quad(null, new Rect(500, 900, 400, 400), new Color(1, 0, 1));
        list.PopClip();
        list.Quad(null, new Rect(750, 1150, 300, 300), new Color(0, 1, 0));
        list.PopClip();
        list.Quad(null, new Rect(100, 1500, 100, 100), new Color(0, 1, 1));
        var tiled = new Vector4(0, 0, 2, 1);
        list.Quad(Halves, new(400, 1500), new(800, 1500), new(800, 1600), new(400, 1600), tiled, Color.White);
        return list;
    }

    /// <summary>Red top-left, green top-right, blue bottom-left, white bottom-right (row 0 is the top).</summary>
    static readonly Sprite Quadrants = new("check/quadrants", 128, 128, () => Fill(16, 16, (x, y) =>
        (x < 8, y < 8) switch
        {
            (true, true) => (255, 0, 0),
            (false, true) => (0, 255, 0),
            (true, false) => (0, 0, 255),
            _ => (255, 255, 255),
        }));

    /// <summary>Orange 10-pixel frame around a cyan middle.</summary>
    static readonly Sprite Framed = new("check/framed", 30, 30, () => Fill(30, 30, (x, y) =>
        x < 10 || y < 10 || x >= 20 || y >= 20 ? (255, 128, 0) : (0, 255, 255)))
    {
        NineSlice = new Borders(10, 10, 10, 10),
    };

    /// <summary>Black left half, white right half; repeats across its texture coordinates.</summary>
    static readonly Sprite Halves = new("check/halves", 16, 4, () => Fill(16, 4, (x, _) =>
        x < 8 ? (0, 0, 0) : (255, 255, 255)))
    {
        Tiled = true,
    };

    static PixelImage Fill(int w, int h, Func<int, int, (int R, int G, int B)> colour)
    {
        var image = new PixelImage(w, h);
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var (r, g, b) = colour(x, y);
            var i = (y * w + x) * 4;
            image.Rgba[i] = (byte)r;
            image.Rgba[i + 1] = (byte)g;
            image.Rgba[i + 2] = (byte)b;
            image.Rgba[i + 3] = 255;
        }
        return image;
    }
}
