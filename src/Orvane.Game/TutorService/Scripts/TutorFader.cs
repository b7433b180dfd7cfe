using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.TutorService.Scripts;

/// <summary>
/// The hint's full-screen fader: four panels framing the highlighted area, so the screen darkens and takes every
/// tap around the area while the control under the area stays reachable. Its colour is the panels' colour.
/// </summary>
public sealed class TutorFader : Script, IHasColor
{
    /// <summary>Top, bottom, left and right of the hole.</summary>
    public Image[] _panels = [];

    Color color = Color.Clear;

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            foreach (var p in _panels) p.Color = value;
        }
    }

    /// <summary>Lays the panels around <paramref name="area"/>'s rect, as placed and scaled in the overlay.</summary>
    public void Surround(RectTransform area)
    {
        if (_panels.Length < 4) return;
        var root = Object.Rect!.Size;
        var half = root / 2;
        var size = area.Size * new Vector2(Math.Abs(area.LocalScale.X), Math.Abs(area.LocalScale.Y));
        var centre = new Vector2(area.LocalPosition.X, area.LocalPosition.Y);
        // the hole, clamped to the screen
        var left = Math.Clamp(centre.X - size.X / 2, -half.X, half.X);
        var right = Math.Clamp(centre.X + size.X / 2, -half.X, half.X);
        var bottom = Math.Clamp(centre.Y - size.Y / 2, -half.Y, half.Y);
        var top = Math.Clamp(centre.Y + size.Y / 2, -half.Y, half.Y);
        Place(_panels[0], -half.X, top, half.X, half.Y);
        Place(_panels[1], -half.X, -half.Y, half.X, bottom);
        Place(_panels[2], -half.X, bottom, left, top);
        Place(_panels[3], right, bottom, half.X, top);
    }

    static void Place(Image panel, float x0, float y0, float x1, float y1)
    {
        var r = panel.Object.Rect!;
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 0.5f);
        r.SizeDelta = new Vector2(Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        r.AnchoredPosition = new Vector2((x0 + x1) / 2, (y0 + y1) / 2);
    }
}

/// <summary>Hands every tap on a fader panel to the hint overlay.</summary>
public sealed class FadeController : Script, IPointerClickHandler
{
    public HelpersController _helpersController = null!;

    public void OnPointerClick(PointerEvent e) => _helpersController.OnFaderClicked();
}
