/*
 * Builds the battle's enemy-side scene objects in code and files their builders under string
 * names. Register stores the builders first; For, Container and the ship and asteroid builders
 * then ask Templates.Load for those same names, so it has to run before them. Container gathers
 * the ship and boss templates into the list the spawner works from. The builders share a pattern:
 * a root object holds the collider and behaviour, child objects hold the sprites, and the last
 * component added receives references to the pieces made before it. The turn counter for asteroid
 * looks is the one piece of changing state.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Entity;
using Orvane.Art;
using Orvane.Enemies.Boss01.Scripts;
using Orvane.SCENE_FLY;
using Orvane.TemplateDefinitions.Battle.Bosses;
using Setups;

namespace Orvane.TemplateDefinitions.Battle.Enemies;

/// <summary>
/// The battle's enemy templates: one ship or boss per enemy model (figures and look from the enemy models data),
/// the asteroid, the crash pickup, the pooled explosion and the shooting star.
/// </summary>
[ProcessStatic]
public static class EnemyTemplates
{
    public const string Explosion = "Battle/Explosion";
    public const string Asteroid = "Battle/Asteroid";
    public const string CrashMoney = "Battle/CrashMoney";
    public const string Starfall = "Battle/Starfall";
    /// <summary>
    /// An enemy's key is this prefix followed by the enum member's name, so renaming a member of
    /// EnemyModel also changes its template key.
    /// </summary>
    const string EnemyPrefix = "Battle/Enemy/";

    // Asteroids take the looks in turn, so a rain never shows one rock sixty times.
    static int _asteroidLooks;

    /// <summary>
    /// Puts the turn back to the start, so the next asteroid built takes the first sprite in the
    /// list again.
    /// </summary>
    static void ResetStatics() => _asteroidLooks = 0;

    /// <summary>
    /// Register and For both get their key here, which keeps the registered name and the looked-up
    /// name the same.
    /// </summary>
    public static string NameOf(EnemyModel model) => EnemyPrefix + model;

    /// <summary>Registers every template; the data is read when a template is first built.</summary>
    public static void Register()
    {
        // The loop follows the enum, so a new model is registered without an edit here, but it
        // also needs an entry in the enemy models data.
        foreach (var model in Enum.GetValues<EnemyModel>())
        {
            if (model == EnemyModel.none) continue;
            var m = model;
            // The lookup sits inside the factory, so a model without data registers quietly and
            // throws, naming the model, once its template is built.
            Templates.Register(NameOf(m), () => BuildEnemy(EnemyModelsSetup.Current.Get(m)
                                                           ?? throw new InvalidOperationException($"No enemy data for {m}")));
        }
        Templates.Register(Explosion, BuildExplosion);
        // The lambda delays reading the asteroid data until the build; the neighbouring builders
        // take no data and are passed directly.
        Templates.Register(Asteroid, () => BuildAsteroid(EnemyModelsSetup.Current._asteroid));
        Templates.Register(CrashMoney, BuildCrashMoney);
        Templates.Register(Starfall, BuildStarfall);
    }

    /// <summary>The template of an enemy model, or null when it has none.</summary>
    public static Template? For(EnemyModel model) => model == EnemyModel.none ? null : Templates.Load(NameOf(model));

    /// <summary>Every enemy template by its model, for the spawner.</summary>
    public static EnemiesContainerSetup Container()
    {
        var container = new EnemiesContainerSetup();
        // For returns null for none, the pattern then fails to match, and that member stays out of
        // the list.
        foreach (var model in Enum.GetValues<EnemyModel>())
            if (For(model) is { } t) container._enemies.Add(new EnemyTemplateEntry(model, t));
        return container;
    }

    /// <summary>
    /// Copies the model's figures onto an Enemy, adds the hit circle and sprites, then finishes in
    /// one of two ways: bosses get their parts, other models get a weapon. The explosion is loaded
    /// by name, so its template must already be registered.
    /// </summary>
    public static SceneObject BuildEnemy(EnemyModelData data)
    {
        // The laser beam builds its damage mask from this same layer, so an enemy moved to another
        // layer would no longer match that mask.
        var root = new SceneObject(data.model.ToString()) { Tag = BattleTags.Enemy, Layer = Layers.Define(BattleLayers.Enemies) };
        var enemy = root.AddComponent<Enemy>(e =>
        {
            e._enemyModel = data.model;
            e.speedMoving = data.speedMoving;
            e.exp = data.exp;
            e.attackType = data.attackType;
            e.appearingType = data.appearingType;
            e._hp = data.hp;
            e._damage = data.damage;
            e._isBoss = data.isBoss;
            e.prefabExplosion = Templates.Load(Explosion);
        });
        // The circle can be shifted up or down to suit the hull but stays centred from left to
        // right.
        root.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = data.collider.radius;
            c.Offset = new Vector2(0, data.collider.offsetY);
        });
        // A faint glow of the place's colour behind the hull, so the formation reads against the starfield.
        BattleSprites.Add(root.Transform, "Glow", "fx/glow", data.size * 1.5f, data.TintColor.WithAlpha(0.28f), GameLayers.Enemies, -1);
        // Order 0 draws the hull over the glow at -1. The glow is one and a half times as large: a
        // size of 0.8 gives a glow of 1.2.
        BattleSprites.Add(root.Transform, "Body", data.sprite, data.size, data.TintColor, GameLayers.Enemies, 0);
        // A boss leaves _enemyWeapon unset here. Its parts depend on an entry in BossesSetup;
        // without one it is built with just the hull, glow and hit circle.
        if (data.isBoss)
        {
            if (BossesSetup.Current.Get(data.model) is { } boss) BossTemplates.AddBossParts(root, boss);
        }
        else enemy._enemyWeapon = EnemyWeaponTemplates.Attach(root, data.weapon);
        return root;
    }

    /// <summary>
    /// An asteroid is an Enemy too, but is given just hit points, damage and the explosion here;
    /// the remaining Enemy fields keep their defaults.
    /// </summary>
    public static SceneObject BuildAsteroid(AsteroidData data)
    {
        var root = new SceneObject("Asteroid") { Tag = BattleTags.Enemy, Layer = Layers.Define(BattleLayers.Enemies) };
        var enemy = root.AddComponent<Enemy>(e =>
        {
            e._hp = data.hp;
            e._damage = data.damage;
            e.prefabExplosion = Templates.Load(Explosion);
        });
        var collider = root.AddComponent<CircleCollider2D>(c => c.Radius = data.colliderRadius);
        // Smoke, rock and haze hang under separate objects, so AsteroidsView can handle their
        // transforms one by one without touching the root that carries the collider. Sorting
        // orders -2, 0 and 1 put the rock between the two smoke layers.
        var smoke = new SceneObject("Smoke", root.Transform);
        BattleSprites.Add(smoke.Transform, "Puff", "fx/smoke", data.size, new Color(0.55f, 0.5f, 0.62f, 0.35f), GameLayers.Enemies, -2);
        var body = new SceneObject("Body", root.Transform);
        // The remainder wraps the turn round the list: with three sprites, successive builds take
        // 0, 1, 2, 0. The list must hold at least one sprite, as a count of zero makes the
        // remainder throw.
        var look = data.sprites[_asteroidLooks++ % data.sprites.Count];
        BattleSprites.Add(body.Transform, "Rock", look, data.size, Color.White, GameLayers.Enemies, 0);
        var front = new SceneObject("SmokeFront", root.Transform);
        BattleSprites.Add(front.Transform, "Haze", "fx/smoke", data.size, new Color(0.75f, 0.7f, 0.8f, 0.12f), GameLayers.Enemies, 1);
        root.AddComponent<AsteroidsView>(v =>
        {
            v._enemy = enemy;
            v._transform = body.Transform;
            v._transformSmoke = smoke.Transform;
            v._transformSmokeFront = front.Transform;
            v._collider = collider;
            v.colliderRadius = data.colliderRadius;
        });
        return root;
    }

    public static SceneObject BuildCrashMoney()
    {
        var root = new SceneObject("CrashMoney");
        // Glow and crate share this parent, so moving or scaling the transform given to
        // CrashDebris affects both sprites and leaves the root's box in place.
        var icon = new SceneObject("Icon", root.Transform);
        BattleSprites.Add(icon.Transform, "Glow", "fx/glow", 0.7f, Palette.Gold.WithAlpha(0.35f), GameLayers.FX, -1);
        BattleSprites.Add(icon.Transform, "Crate", "pickup/crash", 0.42f, Color.White, GameLayers.FX, 0);
        var box = root.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(0.45f, 0.45f));
        root.AddComponent<CrashDebris>(d =>
        {
            d._ico = icon.Transform;
            d._collider = box;
        });
        return root;
    }

    public static SceneObject BuildExplosion()
    {
        var root = new SceneObject("Explosion");
        // Orders 0, 1 and 2 stack the glow, the flash and the sparks from back to front.
        var glow = BattleSprites.Add(root.Transform, "Glow", "fx/glow", 1.2f, Palette.Orange.WithAlpha(0.8f), GameLayers.FX, 0);
        var flash = BattleSprites.Add(root.Transform, "Flash", "fx/explosion", 1.1f, Color.White, GameLayers.FX, 1);
        var sparksObject = new SceneObject("Sparks", root.Transform);
        var sparks = sparksObject.AddComponent<ParticleSystem>(p =>
        {
            p.SortingLayer = GameLayers.FX;
            p.SortingOrder = 2;
            p.Sprite = SpriteRegistry.Get("fx/spark");
            // With PlayOnEnable off, switching the object on does not start the sparks; they wait
            // for a call through the reference EnemyExplosion holds. Sparks may live up to 0.7,
            // longer than the 0.6 duration, so the last ones outlast it.
            p.Main = new ParticleMain
            {
                Duration = 0.6f, Looping = false, StartLifetime = new MinMax(0.35f, 0.7f), StartSpeed = new MinMax(1.5f, 4f),
                StartSize = new MinMax(0.08f, 0.2f), StartColor = Palette.Gold, PlayOnEnable = false,
            };
            // The steady rate is zero, so the sparks come from the single burst at the start.
            p.Emission = new ParticleEmission { RateOverTime = 0, Bursts = [new ParticleBurst(0, 24)] };
            p.Shape = new ParticleShape { Kind = EmitShape.Circle, Radius = 0.12f };
            p.OverLifetime = new ParticleOverLifetime { EndSize = 0.3f, EndColor = Palette.Red.WithAlpha(0) };
        });
        root.AddComponent<EnemyExplosion>(x =>
        {
            x._flash = flash;
            x._glow = glow;
            x._sparks = sparks;
        });
        return root;
    }

    public static SceneObject BuildStarfall()
    {
        var root = new SceneObject("Starfall");
        // The trail narrows to zero width and fades to zero alpha, so its tail ends without a hard
        // edge. Order 50 keeps it just behind the head at 51.
        var trail = root.AddComponent<TrailRenderer>(t =>
        {
            t.SortingLayer = GameLayers.Background;
            t.SortingOrder = 50;
            t.Lifetime = 0.35f;
            t.StartWidth = 0.05f;
            t.EndWidth = 0f;
            t.StartColor = Palette.Cyan.WithAlpha(0.9f);
            t.EndColor = Palette.Violet.WithAlpha(0);
        });
        BattleSprites.Add(root.Transform, "Head", "fx/spark", 0.18f, Color.White, GameLayers.Background, 51);
        root.AddComponent<Starfall>(s =>
        {
            s._trailRender = trail;
            // The path runs from left to right, 7.2 units across and 4 down.
            s._startFallen = new Vector3(-3.6f, 1f, 0);
            s._finishFallen = new Vector3(3.6f, -3f, 0);
            s.speedFallen = 0.9f;
        });
        return root;
    }
}
