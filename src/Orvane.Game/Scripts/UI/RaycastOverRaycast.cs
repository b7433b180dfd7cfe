using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.UI;

namespace UI;

/// <summary>
/// A round control's tap filter: a click near the centre of its rect is used up here, so nothing underneath
/// receives it; a click farther out is passed on.
/// </summary>
public sealed class RaycastOverRaycast : Script, IPointerClickHandler
{
    public float centerRadius = 50f;

    public void OnPointerClick(PointerEvent e)
    {
        if (Object.Rect is not { } rect) return;
        if (rect.ScreenPointToLocalPoint(e.ScreenPosition, e.Camera, out var local) && IsInCentre(local))
        {
            Log.Info($"'{Name}' took the click at its centre");
            e.Use();
        }
        else Log.Info($"'{Name}' passed on a click away from its centre");
    }

    public bool IsInCentre(Vector2 local) => local.Length() < centerRadius;
}
