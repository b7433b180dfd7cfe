using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;

namespace Orvane.TemplateDefinitions.Battle.Bosses;

/// <summary>Sprites on their own child objects, sized in world units.</summary>
static class BattleSprites
{
    /// <summary>A sprite on a new child of <paramref name="parent"/>, scaled so that it is <paramref name="size"/> units across.</summary>
    public static SpriteRenderer Add(Transform parent, string name, string sprite, float size, Color tint, string layer, int order)
    {
        var o = new SceneObject(name, parent);
        var s = SpriteRegistry.Get(sprite);
        var r = o.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = s;
            r.Color = tint;
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
        o.Transform.LocalScale = new Vector3(size / MathF.Max(s.Width / s.PixelsPerUnit, 1e-4f));
        return r;
    }
}
