/*
 * Defines the two shot templates that the ship's guns are given, and builds their objects from the
 * shared battle tuning. The bullet is a sprite with a hit box and a controller. The beam is put
 * together from marker points, glows, a line and a box, all handed to LaserShip, which is added
 * last. Both carry the player bullet tag and the player layer.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Entity;
using Orvane.Entity.Weapon;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Battle.Player;

/// <summary>The ship's pooled bullet and its laser beam.</summary>
public static class PlayerShotTemplates
{
    /// <summary>
    /// The builder is passed as a delegate, and the ships' guns share this one template.
    /// </summary>
    public static readonly Template Bullet = new("PlayerBullet", BuildBullet);
    public static readonly Template Beam = new("PlayerLaserBeam", BuildBeam);

    static SceneObject BuildBullet()
    {
        var shots = PlayerBattleTuning.Shared.shots;
        var o = new SceneObject("PlayerBullet") { Tag = BattleTags.PlayerBullet, Layer = Layers.Define(BattleLayers.Player) };
        o.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Ui.SpriteOrNull("fx/bullet-player");
            r.SortingLayer = GameLayers.Bullets;
        });
        // The hit box comes from the tuning and not from the sprite, so changing the art does not
        // change what the bullet hits.
        o.AddComponent<BoxCollider2D>(c => c.Size = shots.bulletHitBox.ToVector());
        o.AddComponent<PlayerBulletController>();
        return o;
    }

    /// <summary>
    /// The beam: a line from the muzzle to its moving end, a damage box over the same span, a glow at each end.
    /// The unobstructed end sits as far up as the ray looks.
    /// </summary>
    static SceneObject BuildBeam()
    {
        var shots = PlayerBattleTuning.Shared.shots;
        var o = new SceneObject("LaserBeam") { Tag = BattleTags.PlayerBullet, Layer = Layers.Define(BattleLayers.Player) };
        var firePoint = Point(o.Transform, "FirePoint", 0);
        var end = Point(o.Transform, "EndPoint", LaserShip.RayLength);
        // Starts at the same height as EndPoint but is a separate object, so it still marks the
        // full reach when EndPoint is moved.
        var maxEnd = Point(o.Transform, "MaxEnd", LaserShip.RayLength);
        // The glows are children of the marker points and so follow them without further code.
        Glow(firePoint, "fx/spark", 0.9f);
        Glow(end, "fx/laser-hit", 1.4f);

        var line = o.AddComponent<LineRenderer>(l =>
        {
            l.StartWidth = l.EndWidth = shots.laserWidth;
            l.TileTexture = true;
            l.SortingLayer = GameLayers.Bullets;
            l.SharedMaterial = new Material("Laser") { MainTexture = Ui.SpriteOrNull("fx/laser-line") };
        });
        var box = o.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(shots.laserHitWidth, LaserShip.RayLength));
        o.AddComponent<LaserShip>(s =>
        {
            s.positionMaxEnd = maxEnd;
            s._boxCollider2D = box;
            s._endPoint = end;
            s.lineRenderer = line;
            // The same two transforms fill several fields: firePoint is also laserTransform, and
            // end is both _endPoint and firePointEnd. Moving either one is seen through both of
            // its fields.
            s.firePoint = firePoint;
            s.firePointEnd = end;
            s.laserTransform = firePoint;
            // Layers.Define gives a layer number, while a mask needs the bit for it: layer 8
            // becomes 1 << 8, or 256.
            s.objectsLayerForDamage = new LayerMask(1 << Layers.Define(BattleLayers.Enemies));
            s.scrollSpeed = shots.laserScroll;
        });
        return o;
    }

    /// <summary>
    /// The height is local to the beam, so the points move and turn with it.
    /// </summary>
    static Transform Point(Transform parent, string name, float y)
    {
        var p = new SceneObject(name, parent);
        p.Transform.LocalPosition = new Vector3(0, y, 0);
        return p.Transform;
    }

    static void Glow(Transform at, string sprite, float scale)
    {
        var g = new SceneObject("Glow", at);
        g.Transform.LocalScale = new Vector3(scale, scale, 1);
        g.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Ui.SpriteOrNull(sprite);
            r.SortingLayer = GameLayers.FX;
        });
    }
}
