/*
 * Builds a synthetic scene from plain engine parts, with no game content, and times the same two
 * calls, Frame and BuildDrawList, over and over. Run boots the engine, which builds the scene
 * through Build, then steps an untimed warm-up and a timed stretch on one thread. The nested
 * scripts keep movement, contacts and timed calls going so that the load stays similar from frame
 * to frame.
 */
using System.Diagnostics;
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.Bench;

/// <summary>
/// Cost of one headless frame (GameEngine.Frame + BuildDrawList) on a busy synthetic scene,
/// and the bytes it allocates once warmed up.
/// </summary>
static class FrameBench
{
    const int Movers = 300;
    const int TimedCalls = 50;
    const int Triggers = 100;
    const int RunningTweens = 200;
    const int Labels = 30;
    static readonly Sprite ShipSprite = new("bench/ship", 64, 64);
    static readonly Sprite PanelSprite = new("bench/panel", 48, 48) { NineSlice = new Borders(16, 16, 16, 16) };
    /// <summary>
    /// At 1/90 s a frame this is about 33 seconds of game time, far longer than the slowest tween
    /// leg (1.0 s) or ticker period (0.54 s), so every kind of work has run many times before
    /// measuring.
    /// </summary>
    const int WarmupFrames = 3000;
    const int MeasuredFrames = 5000;
    const float Dt = 1f / 90;

    public static void Run()
    {
        var options = new EngineOptions
        {
            FirstScene = "Bench",
            Scenes = [new DelegateScene("Bench", Build)],
        };
        using var engine = new GameEngine(options, new TestPlatform());
        engine.Boot();
        // The same list is passed to every frame, so no new DrawList is counted in the bytes.
        var list = new DrawList();
        for (var i = 0; i < WarmupFrames; i++)
        {
            engine.Frame(Dt);
            engine.BuildDrawList(list);
        }

        // Allocated before the byte counter is read, so the array itself stays out of the result.
        var ticks = new long[MeasuredFrames];
        GC.Collect();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var gcBefore = GC.CollectionCount(0);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            engine.Frame(Dt);
            engine.BuildDrawList(list);
            ticks[i] = Stopwatch.GetTimestamp() - t0;
        }
        // Read before the sorting and printing below, whose allocations would otherwise count. The
        // counter covers this thread only.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var gcs = GC.CollectionCount(0) - gcBefore;

        Array.Sort(ticks);
        double Us(long t) => t * 1e6 / Stopwatch.Frequency;
        var mean = 0.0;
        foreach (var t in ticks) mean += Us(t);
        mean /= ticks.Length;
        var p50 = Us(ticks[ticks.Length / 2]);
        // The ticks are sorted by now, so with 5000 frames this takes index 4950, leaving 49
        // entries after it.
        var p99 = Us(ticks[(int)(ticks.Length * 0.99)]);
        var perFrame = allocated / (double)MeasuredFrames;

        Console.WriteLine($"scene: {Movers} moving sprites with per-frame hooks, {RunningTweens} running tweens, {Labels} sliced panels with labels, " +
                          $"{Triggers} trigger colliders (half on moving bodies), " +
                          $"{TimedCalls} repeating timed calls, " +
                          $"{list.Commands.Count} draw commands per frame");
        Console.WriteLine($"frames measured: {MeasuredFrames} (after {WarmupFrames} warm-up), gen0 collections: {gcs}");
        Console.WriteLine($"median: {p50:0.0} us");
        Console.WriteLine($"frame: mean_us={mean:0.0} p99_us={p99:0.0} alloc_bytes_per_frame={perFrame:0.#}");
    }

    static void Build()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        var root = new SceneObject("Root");
        for (var i = 0; i < Movers; i++)
        {
            var o = new SceneObject($"Mover{i}", root.Transform);
            // Integer division gives the row: 20 columns by 15 rows, half a unit apart. Mover 45
            // is in column 5, row 2, at (-2.5, -3).
            o.Transform.Position = new Vector3(i % 20 * 0.5f - 5, i / 20 * 0.5f - 4, 0);
            o.AddComponent<Mover>(m => m.Phase = i * 0.1f);
            o.AddComponent<SpriteRenderer>(r => r.Sprite = ShipSprite);
            // endless pulses, so the same number of tweens runs in every measured frame
            if (i < RunningTweens) o.Transform.TweenScale(1.2f, 0.4f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
        // drifting bodies crossing a field of still triggers, so contacts begin and end all the time
        for (var i = 0; i < Triggers; i++)
        {
            var o = new SceneObject($"Trigger{i}", root.Transform);
            o.Transform.Position = new Vector3(i % 10 - 5, i / 10 - 5, 0);
            if (i % 2 == 0)
            {
                o.AddComponent<CircleCollider2D>(c => c.Radius = 0.4f);
                // Velocities run from -1 to 1 on both axes. Bodies 22, 52 and 82 get zero on both
                // and stay put.
                o.AddComponent<Rigidbody2D>(b => b.Velocity = new Vector2(i % 3 - 1, (i % 5 - 2) * 0.5f));
            }
            else o.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.6f, 0.6f));
            o.AddComponent<ContactCounter>();
        }
        // a screen of UI on top: sliced panels with labels
        var canvas = new SceneObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>(c => c.Mode = CanvasMode.ScreenOverlay);
        for (var i = 0; i < Labels; i++)
        {
            var panel = new SceneObject($"Panel{i}", canvas.Transform, rect: true);
            panel.Rect!.SizeDelta = new Vector2(300, 80);
            // Three columns by ten rows: panel 7 is in column 1, row 2, at (0, -270).
            panel.Rect.AnchoredPosition = new Vector2(i % 3 * 320 - 320, i / 3 * 90 - 450);
            panel.AddComponent<Image>(img => { img.Sprite = PanelSprite; img.Type = ImageType.Sliced; });
            var text = new SceneObject("Text", panel.Transform, rect: true);
            text.Rect!.SizeDelta = new Vector2(280, 70);
            text.AddComponent<Label>(l => { l.Text = $"Credits {i * 125}"; l.FontSize = 32; });
        }
        for (var i = 0; i < TimedCalls; i++)
        {
            var o = new SceneObject($"Ticker{i}", root.Transform);
            o.AddComponent<Ticker>(t => t.Period = 0.05f + i * 0.01f);
        }
    }

    sealed class Mover : Script
    {
        public float Phase;

        protected override void OnUpdate()
        {
            Phase += Time.DeltaTime;
            var p = Transform.LocalPosition;
            // The position is written every frame, so the transform keeps changing, yet the sine
            // moves it by at most 0.001 and swings back, so the sprites stay near their grid.
            Transform.LocalPosition = new Vector3(p.X, p.Y + MathF.Sin(Phase) * 0.001f, p.Z);
        }
    }

    sealed class ContactCounter : Script
    {
        public int Contacts;

        protected internal override void OnTriggerEnter(Collider2D other) => Contacts++;

        protected override void OnUpdate()
        {
            // keep the drifting bodies inside the field
            var p = Transform.Position;
            // Both coordinates flip, and the 0.9 brings the body back within the limit so it does
            // not flip again next frame: 6.1 becomes -5.49.
            if (MathF.Abs(p.X) > 6 || MathF.Abs(p.Y) > 6) Transform.Position = new Vector3(-p.X * 0.9f, -p.Y * 0.9f, 0);
        }
    }

    sealed class Ticker : Script
    {
        public float Period;
        public int Count;

        /// <summary>
        /// Tick is reached by name only. Period must be set before this runs, which the
        /// AddComponent callback in Build does.
        /// </summary>
        protected override void OnStart() => InvokeRepeating(nameof(Tick), Period, Period);

        void Tick() => Count++;
    }
}
