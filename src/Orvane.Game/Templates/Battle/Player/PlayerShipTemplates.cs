/*
 * Turns the ship data into templates, one per ship, and assembles a ship when its template is
 * built. CreateSetup makes the list; Build puts physics, steering and control on the root, with
 * the hull, flames and guns as children. Figures come from two places: the ship model gives looks,
 * radius and follow speed, while the shared tuning gives the spawn point and steering limits. Guns
 * are made before WeaponController, and that before PlayerController, as each is handed to the
 * next.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Entity;
using Orvane.Entity.Weapon;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Battle.Player;

/// <summary>
/// The player's ships, built from the ship data: body sprite, hit circle, exhaust flames, steering, and the three
/// guns under the weapon mount, all switched off until the selector picks one.
/// </summary>
public static class PlayerShipTemplates
{
    /// <summary>The ship templates, one per ship in the data, for the battle's spawner.</summary>
    public static PlayerShipsSetup CreateSetup()
    {
        var setup = new PlayerShipsSetup();
        // Each factory captures its own model, and the ship is put together when the template is
        // built, not in this loop.
        foreach (var model in PlayerShipModels.Shared.ships)
            setup._listShips.Add((model.ship, new Template($"PlayerShip_{model.ship}", () => Build(model))));
        return setup;
    }

    static SceneObject Build(PlayerShipModel model)
    {
        var tuning = PlayerBattleTuning.Shared;
        var layer = Layers.Define(BattleLayers.Player);
        var root = new SceneObject("PlayerShip") { Tag = BattleTags.PlayerShip, Layer = layer };
        root.Transform.Position = new Vector3(tuning.spawnPoint.ToVector(), 0);
        // A kinematic body is not pushed about by forces or gravity, which leaves its movement to
        // the steering.
        root.AddComponent<Rigidbody2D>(b => b.Type = BodyType.Kinematic);
        root.AddComponent<CircleCollider2D>(c => c.Radius = model.colliderRadius);

        // The scale is set on this child and not on the root, so the collider radius and the
        // weapon mount are used exactly as the data gives them.
        var body = new SceneObject("Body", root.Transform);
        body.Transform.LocalScale = new Vector3(model.scale, model.scale, 1);
        body.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Ui.SpriteOrNull(model.sprite);
            r.SortingLayer = GameLayers.Player;
            r.SortingOrder = 1;
        });

        for (var i = 0; i < model.engines.Count; i++)
            AddFlame(root.Transform, $"Engine{i + 1}", model.engines[i].ToVector(), model.scale);

        var mount = new SceneObject("Weapons", root.Transform);
        mount.Transform.LocalPosition = new Vector3(model.weaponMount.ToVector(), 0);
        // Gun and minigun fire the same bullet template; the laser has its own beam.
        var gun = Weapon<Gun>(mount.Transform, "Gun", layer, PlayerShotTemplates.Bullet);
        var minigun = Weapon<Minigun>(mount.Transform, "Minigun", layer, PlayerShotTemplates.Bullet);
        var laser = Weapon<LaserBeam>(mount.Transform, "Laser", layer, PlayerShotTemplates.Beam);

        var weapons = root.AddComponent<WeaponController>(w =>
        {
            w._gun = gun;
            w._minigun = minigun;
            w._laser = laser;
        });
        root.AddComponent<PlayerController>(p =>
        {
            p._ship = model.ship;
            p._weaponController = weapons;
        });
        root.AddComponent<MoveToTouch>(m =>
        {
            m._minX = tuning.steering.minX;
            m._maxX = tuning.steering.maxX;
            m._minY = tuning.steering.minY;
            m._maxY = tuning.steering.maxY;
            m.followSpeed = model.followSpeed;
        });
        return root;
    }

    /// <summary>
    /// Creates a gun on its own object and switches that object off. The returned component stays
    /// reachable while inactive, so WeaponController can hold it until it is chosen.
    /// </summary>
    static T Weapon<T>(Transform mount, string name, int layer, Template shot) where T : Weapon, new()
    {
        var o = new SceneObject(name, mount) { Layer = layer };
        var weapon = o.AddComponent<T>(w =>
        {
            w._bullet = shot;
            w.weaponName = name;
        });
        o.SetActive(false);
        return weapon;
    }

    static void AddFlame(Transform ship, string name, Vector2 at, float scale)
    {
        var flame = new SceneObject(name, ship);
        // Flames hang under the unscaled root, so the offset is multiplied by the hull's scale to
        // stay at the engine. At scale 1.5, an engine at (0.2, -0.5) puts its flame at (0.3,
        // -0.75).
        flame.Transform.LocalPosition = new Vector3(at * scale, 0);
        flame.Transform.LocalScale = new Vector3(scale, scale, 1);
        flame.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Ui.SpriteOrNull("fx/engine-flame");
            r.SortingLayer = GameLayers.Player;
            // One below the hull's order of 1, so the flame comes out from behind it.
            r.SortingOrder = 0;
        });
        flame.AddComponent<EngineFlicker>();
    }
}
