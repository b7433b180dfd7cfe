/*
 * Builds the shared enemy bullet and mounts weapons on enemies by the name given in the weapons
 * data. Attach looks up the data, adds a "Weapon" child and puts on it the component for the
 * weapon's kind, handing over the bullet template that Register stored. Register therefore has to
 * run before Attach.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Entity.EnemyWeapons;
using Orvane.Entity.Weapon;

namespace Orvane.TemplateDefinitions.Battle.Bosses;

/// <summary>The enemy bullet and the weapons enemies carry, tuned by the enemy weapons data.</summary>
public static class EnemyWeaponTemplates
{
    public const string EnemyBullet = "Battle/EnemyBullet";

    /// <summary>
    /// The setup is read inside the lambda, so the bullet uses whatever setup is current when the
    /// template is built.
    /// </summary>
    public static void Register() => Templates.Register(EnemyBullet, () => BuildBullet(EnemyWeaponsSetup.Current));

    public static SceneObject BuildBullet(EnemyWeaponsSetup setup)
    {
        var root = new SceneObject("EnemyBullet");
        root.AddComponent<EnemyBulletController>(b => b._bulletSpeed = setup.bulletSpeed);
        root.AddComponent<CircleCollider2D>(c => c.Radius = setup.bulletRadius);
        // The glow is scaled from the core and not from the collider: a bulletSize of 0.2 gives a
        // glow of 0.44, while hits depend on bulletRadius alone.
        BattleSprites.Add(root.Transform, "Glow", "fx/glow", setup.bulletSize * 2.2f, Palette.Red.WithAlpha(0.55f), GameLayers.Bullets, 0);
        BattleSprites.Add(root.Transform, "Core", "fx/bullet-enemy", setup.bulletSize, Color.White, GameLayers.Bullets, 1);
        return root;
    }

    /// <summary>
    /// Mounts the weapon named <paramref name="weaponName"/> on an enemy and returns it; null (nothing mounted) for
    /// an empty name or one the data does not know.
    /// </summary>
    public static EnemyWeapon? Attach(SceneObject enemy, string weaponName)
    {
        if (weaponName.Length == 0) return null;
        var data = EnemyWeaponsSetup.Current.Get(weaponName);
        if (data is null)
        {
            Log.Error($"Enemy '{enemy.Name}': no weapon '{weaponName}' in {EnemyWeaponsSetup.AssetPath}");
            return null;
        }
        // Reached only once the weapon is known, so a failed lookup leaves no empty mount on the
        // enemy.
        var bullet = Templates.Load(EnemyBullet);
        var mount = new SceneObject("Weapon", enemy.Transform);
        switch (data.kind)
        {
            case EnemyWeaponKind.minigun:
                // A minigun gets one child per muzzle, in data order, and its mount stays at the
                // enemy's origin.
                var muzzles = new List<Transform>();
                for (var i = 0; i < data.muzzles.Count; i++)
                {
                    var muzzle = new SceneObject($"Muzzle{i}", mount.Transform);
                    muzzle.Transform.LocalPosition = Offset(data.muzzles[i]);
                    muzzles.Add(muzzle.Transform);
                }
                return mount.AddComponent<EnemyMinigun>(m =>
                {
                    m._bullet = bullet;
                    m._gunStartPoint = muzzles;
                    m._cartridgeClipCount = data.cartridgeClipCount;
                    m._timeReload = data.timeReload;
                    m._timeShootingDelay = data.timeShootingDelay;
                });
            case EnemyWeaponKind.rifle:
                // A single-shot weapon has no muzzle objects: the mount itself moves to the first
                // muzzle, so the data must list at least one. Further entries are ignored.
                mount.Transform.LocalPosition = Offset(data.muzzles[0]);
                return mount.AddComponent<RifleEnemyWeapon>(w => Tune(w, bullet, data));
            default:
                // Any kind other than minigun and rifle ends up here as a gun.
                mount.Transform.LocalPosition = Offset(data.muzzles[0]);
                return mount.AddComponent<GunEnemyWeapon>(w => Tune(w, bullet, data));
        }
    }

    static void Tune(SingleShotEnemyWeapon w, Template? bullet, EnemyWeaponData data)
    {
        w._bullet = bullet;
        w._timeReload = data.timeReload;
    }

    static Vector3 Offset(MuzzleData m) => new(m.x, m.y, 0);
}
