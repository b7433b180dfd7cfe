/*
 * Assembles the battle scene in code when Build runs. BattlefieldSetup.Shared supplies the data
 * for the scrolling star layers and for the enemy positions, which two helpers turn into scene
 * objects. The stage controller, player spawner and battle display are created before the voyage
 * controller, which takes references to them. The enemy spawner comes after it, since the two
 * refer to each other.
 */
using Orvane.Engine;
using Orvane.Engine.Assets;
using Orvane.Engine.Rendering;
using Orvane.Entity;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.SCENE_FLY;
using Orvane.TemplateDefinitions.Battle.Player;
using Orvane.TemplateDefinitions.Battle.Enemies;
using Orvane.TemplateDefinitions.Battle.Flow;
using Setups;

namespace Orvane.SceneDefinitions;

/// <summary>
/// The battle of a voyage: the camera over the field, the scrolling starfield, the formation's attack positions
/// and the boss loop, the voyage controller with its round builder, the ship spawner and the battle display.
/// The guided first flight is this same battle under its own scene name.
/// </summary>
public sealed class FlyScene(string name) : ISceneDefinition
{
    const float BattleCameraSize = 5f;
    const float CameraDepth = -10f;

    public string Name { get; } = name;

    public void Build()
    {
        HubBuilder.Build();
        var field = BattlefieldSetup.Shared;

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        // The battlefield's tiles lie at z 0, so the camera is moved off that plane along z.
        camera.Transform.Position = new(0, 0, CameraDepth);
        camera.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = BattleCameraSize;
            c.Background = Art.Palette.SpaceDeep;
        });

        BuildBackground(field);
        var positions = BuildPositions(field);

        var stage = new SceneObject("StageController").AddComponent<StageController>(s => s._planetsEnemiesSetup = PlanetsEnemiesSetup.Shared);
        var playerSpawner = new SceneObject("PlayerSpawner").AddComponent<PlayerSpawner>(p => p._playerShipsSetup = PlayerShipTemplates.CreateSetup());
        // One call yields two objects: the returned display controller and, through the out
        // parameter, the fly UI. The voyage controller needs both.
        var hud = BattleHudBuilder.Build(out var flyUI);

        var voyage = new SceneObject("VoyageController").AddComponent<VoyageController>(v =>
        {
            v._flyUI = flyUI;
            v._voyagerUIController = hud;
            v._playerSpawner = playerSpawner;
            v._stageController = stage;
            v._perksSetup = BonusEffectsIconsSetup.Shared;
        });
        // Assigned outside the callback because the spawner's builder takes the finished voyage as
        // an argument. Inside the AddComponent callback above, this field is not set yet.
        voyage._enemySpawner = EnemySpawnerBuilder.Build(positions, PlanetsEnemiesSetup.Shared, voyage);
        TemplateDefinitions.Main.Tutor.TutorOverlayBuilder.Build();
        ShutterBuilder.Build();
    }

    static void BuildBackground(BattlefieldSetup field)
    {
        var root = new SceneObject("Background");
        var deep = new SceneObject("Space", root.Transform);
        deep.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = UiKit.Ui.SpriteOrNull("bg/space");
            r.SortingLayer = GameLayers.Background;
            // Below the star layers, whose orders start at 0, so the backdrop stays behind them.
            r.SortingOrder = -10;
        });
        for (var i = 0; i < field.background.Count; i++)
        {
            var layer = field.background[i];
            var scroller = new SceneObject($"Stars{i}", root.Transform);
            // The controller sits on the parent of the tiles, so moving that one object carries
            // the whole layer with it.
            scroller.AddComponent<BackgroundController>(b =>
            {
                b.offsetY = layer.offsetY;
                b.refreshTime = layer.refreshTime;
            });
            var sprite = UiKit.Ui.SpriteOrNull(layer.sprite);
            // A sprite's natural width in world units is its pixels divided by pixels per unit,
            // and the scale stretches that to tileSize. For example, 512 pixels at 100 per unit is
            // 5.12 units, so a tileSize of 10.24 gives scale 2. A missing sprite falls back to 1,
            // which avoids reading its width.
            var scale = sprite is null ? 1f : layer.tileSize / (sprite.Width / sprite.PixelsPerUnit);
            // two columns and four rows of tiles cover the view at every point of the scroll
            for (var row = -1; row <= 2; row++)
            for (var column = 0; column < 2; column++)
            {
                var tile = new SceneObject($"Tile{row + 1}{column}", scroller.Transform);
                // The half-column shift centres the pair on x 0. With a tileSize of 10 the columns
                // stand at -5 and 5, and the rows at -10, 0, 10 and 20.
                tile.Transform.LocalPosition = new((column - 0.5f) * layer.tileSize, row * layer.tileSize, 0);
                tile.Transform.LocalScale = new(scale, scale, 1);
                tile.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = sprite;
                    r.Color = Color.White.WithAlpha(layer.alpha);
                    r.SortingLayer = GameLayers.Background;
                    // Layers are drawn in list order, so a later entry in the setup covers an
                    // earlier one.
                    r.SortingOrder = i;
                });
            }
        }
    }

    /// <summary>
    /// Turns the setup's coordinates into scene objects, because the controller takes transforms.
    /// List order is kept in both lists, so an index in the setup matches the same index in the
    /// controller, and an empty setup list gives an empty list.
    /// </summary>
    static EnemyPositionsController BuildPositions(BattlefieldSetup field)
    {
        var root = new SceneObject("EnemyPositions");
        var points = new List<Transform>(field.attackPositions.Count);
        for (var i = 0; i < field.attackPositions.Count; i++)
        {
            var point = new SceneObject($"Point{i}", root.Transform);
            point.Transform.Position = field.attackPositions[i].ToVector3();
            points.Add(point.Transform);
        }
        var path = new List<Transform>(field.bossPath.Count);
        for (var i = 0; i < field.bossPath.Count; i++)
        {
            var waypoint = new SceneObject($"BossPath{i}", root.Transform);
            waypoint.Transform.Position = field.bossPath[i].ToVector3();
            path.Add(waypoint.Transform);
        }
        return root.AddComponent<EnemyPositionsController>(c =>
        {
            c.pointsTransforms = points;
            c._infinityPath = path;
        });
    }
}
