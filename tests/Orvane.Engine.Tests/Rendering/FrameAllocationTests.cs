/*
 * Guards the frame loop against garbage: it builds a scene of sprites, effects and laid-out UI,
 * warms it up, then requires a hundred further frames to allocate no managed memory. Step drives
 * both the update and the building of the draw list.
 */
using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tests.UI;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class FrameAllocationTests : IDisposable
{
    readonly UiWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_steady_frame_of_sprites_effects_and_laid_out_ui_allocates_nothing()
    {
        SortingLayers.Define("Background", "Default", "UI");
        new SceneObject("Camera").AddComponent<Camera>();
        for (var i = 0; i < 50; i++)
        {
            var o = new SceneObject($"S{i}");
            // Three repeating depths give the render sort something to order.
            o.Transform.Position = new Vector3(i * 0.1f, 0, i % 3);
            o.AddComponent<SpriteRenderer>(r => r.Sprite = new Sprite("s", 10, 10));
        }
        new SceneObject("Fx").AddComponent<ParticleSystem>();
        new SceneObject("Beam").AddComponent<LineRenderer>(l => l.SetPosition(1, Vector3.One));
        var canvas = _w.Canvas();
        var list = UiWorld.Box("List", canvas, 0, 0, 600, 1200);
        list.AddComponent<VerticalLayoutGroup>(g => { g.ControlHeight = true; g.Spacing = 4; });
        list.AddComponent<RectMask>();
        for (var i = 0; i < 10; i++)
        {
            var row = UiWorld.ImageBox($"Row{i}", list, 0, 0, 600, 0);
            row.AddComponent<LayoutElement>(e => e.PreferredHeight = 80);
            var label = UiWorld.Box("Text", row, 0, 0, 500, 80);
            label.AddComponent<Label>(l => l.Text = "Some words that wrap over the row");
            row.AddComponent<Button>();
        }

        // The first frames may allocate while buffers grow and code is compiled, so they stay
        // outside the measurement.
        for (var i = 0; i < 20; i++) Step(i);
        // This counter covers the current thread only, so work on other threads does not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 20; i < 120; i++) Step(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    void Step(int i)
    {
        // the pointer moves every frame, so hit testing runs too
        _w.Pointer.Position = new Vector2(540 + i % 7, 960 + i % 5);
        // The button is held for five frames and free for five, so presses and releases both occur
        // while measuring.
        _w.Pointer.Down = i % 10 < 5;
        _w.Frame();
        _w.Build();
    }
}
