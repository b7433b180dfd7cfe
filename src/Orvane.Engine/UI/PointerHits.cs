using System.Numerics;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

/// <summary>Questions about what the pointer would touch (tests use these to press controls like a player).</summary>
public static class PointerHits
{
    /// <summary>The object a press at this logical screen point would reach first (before bubbling), or null.</summary>
    public static SceneObject? At(Vector2 screenPoint) => PointerSystem.Raycast(GameEngine.Require(), screenPoint, out _);

    /// <summary>Where an object sits on the screen: the centre of its rect for UI, its projected position otherwise.</summary>
    public static Vector2 ScreenCenter(SceneObject o)
    {
        if (o.Rect is { } rt && rt.Object.GetComponentInParent<Canvas>() is not null)
        {
            var r = rt.LocalRect;
            return Projection.For(rt, null).ToScreen(rt.LocalToWorld, r.X + r.Width / 2, r.Y + r.Height / 2);
        }
        var world = GameEngine.Require().Render.WorldProjection;
        return world.ToScreen(o.Transform.Position);
    }
}
