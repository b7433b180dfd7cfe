using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Entity;
using Orvane.SceneDefinitions;
using Orvane.TemplateDefinitions.Battle.Player;

namespace Orvane.Game.Tests.Battle.Player;

/// <summary>
/// A bare battle field for the ship: the hub, the battle camera and nothing else. Tests spawn the ship and
/// dummy targets themselves.
/// </summary>
sealed class ShipArena : ISceneDefinition
{
    public const string SceneName = "ShipArena";

    public string Name => SceneName;

    public void Build()
    {
        HubBuilder.Build();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>(c => c.OrthographicSize = 5);
    }

    public static TestHost Start(float frameSeconds = 0.01f, int seed = 1234, bool adsLoaded = false) =>
        TestHost.Start(SceneName, o =>
        {
            o.FrameSeconds = frameSeconds;
            o.Seed = seed;
            o.AdsLoaded = adsLoaded;
            o.Content = _ =>
            {
                var game = GameContent.CreateOptions(SceneName);
                var options = new EngineOptions
                {
                    FirstScene = SceneName,
                    Scenes = [.. game.Scenes, new ShipArena()],
                    RegisterContent = game.RegisterContent,
                };
                options.BeforeFirstSceneLoad.AddRange(game.BeforeFirstSceneLoad);
                return options;
            };
        });

    /// <summary>Equips the weapon, then builds the ship of that machine with the given figures (it starts next frame).</summary>
    public static PlayerController SpawnShip(InventoryItemName weapon = InventoryItemName.equipmenWeapon1,
        InventoryItemName machine = InventoryItemName.equipmentShip1, long maxHp = 100, long regen = 0)
    {
        Context.equipment.Equip(InventoryItemSubType.EquipmentWeapon, weapon, recompute: true, save: false);
        var template = PlayerShipTemplates.CreateSetup().GetShipTemplate(machine)
                       ?? throw new InvalidOperationException($"no ship for {machine}");
        var ship = EngineObject.Instantiate(template).GetComponent<PlayerController>()!;
        ship.SetStats(maxHp, 40, 100, regen);
        return ship;
    }

    /// <summary>Where a new ship's guns fire along.</summary>
    public static float SpawnedX() => Orvane.Entity.PlayerBattleTuning.Shared.spawnPoint.x;

    /// <summary>A still target tagged as an enemy, on the enemies' layer, that counts the player's shots touching it.</summary>
    public static ShotCounter Enemy(Vector2 at, Vector2 size)
    {
        var o = new SceneObject("DummyEnemy") { Tag = BattleTags.Enemy, Layer = Layers.Define(BattleLayers.Enemies) };
        o.Transform.Position = new Vector3(at, 0);
        o.AddComponent<BoxCollider2D>(c => c.Size = size);
        return o.AddComponent<ShotCounter>();
    }
}

/// <summary>Counts the colliders with the player-bullet tag that enter its object.</summary>
sealed class ShotCounter : Script
{
    public int Hits;
    public readonly List<double> HitTimes = [];

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!other.CompareTag(BattleTags.PlayerBullet)) return;
        Hits++;
        HitTimes.Add(Time.Seconds);
    }
}
