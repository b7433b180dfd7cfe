using Orvane.AnalyticService;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Assets;
using Orvane.Engine.Localization;
using Orvane.Entity;
using Orvane.GameCore.Scripts.Setups;
using Orvane.SceneDefinitions;
using Orvane.TemplateDefinitions.Battle.Enemies;
using Orvane.TemplateDefinitions.Battle.Player;
using Orvane.TemplateDefinitions.Battle.End;
using Orvane.TemplateDefinitions.Popups;
using Utils;

namespace Orvane;

/// <summary>Everything the game hands to the engine: scenes, the first scene, content registration, asset checks.</summary>
public static class GameContent
{
    /// <summary>The engine options for a run of the game (the window app and the test host use the same).</summary>
    public static EngineOptions CreateOptions(string? firstScene = null) => new()
    {
        FirstScene = firstScene ?? GameScenes.Launch,
        Scenes = CreateScenes(),
        RegisterContent = RegisterContent,
        BeforeFirstSceneLoad = { AnalyticsActivator.Activate, TermValidation.CheckLoadedTerms },
    };

    public static IReadOnlyList<ISceneDefinition> CreateScenes() =>
    [
        new LaunchScene(),
        new PlaceholderScene(GameScenes.FirstFlight, "First flight", "The guided first voyage starts here."),
        new MenuScene(),
        new MainScene(),
        new PlaceholderScene(GameScenes.Name(SCENES.Fly), "Fly", "The space battle of a voyage."),
    ];

    /// <summary>Sprites, clips, templates, sorting layers and tags; runs once per engine before the first scene.</summary>
    static void RegisterContent()
    {
        SortingLayers.Define([.. GameLayers.BackToFront]);
        Art.GameSprites.Register();
        HintTemplate.Register();
        PopUpTemplates.Register();
        EnemyTemplates.Register();
        PerksPopUpTemplate.Register();
        EndTemplates.Register();
        TemplateDefinitions.Battle.Bosses.EnemyWeaponTemplates.Register();
        TemplateDefinitions.Battle.Bosses.BossTemplates.Register();
    }

    /// <summary>Loads and checks every data file; each problem names its file and JSON path.</summary>
    public static IReadOnlyList<string> ValidateAssets(string assetsRoot)
    {
        var problems = new List<string>();
        TermTable? terms = null;
        Check(() =>
        {
            terms = AssetLoader.LoadFrom<TermTable>(assetsRoot, TermTable.AssetPath);
            problems.AddRange(TermValidation.Problems(terms));
        });
        Check(() =>
        {
            var audio = AssetLoader.LoadFrom<AudioSetup>(assetsRoot, AudioSetup.AssetPath);
            foreach (var p in audio.UnknownClips(AudioSetup.IsGameSound)) problems.Add($"assets/{AudioSetup.AssetPath} {p}");
        });
        var sprites = new HashSet<string>(Art.GameSprites.Names, StringComparer.Ordinal);
        var playerState = PlayerStateSetups.Read(assetsRoot, sprites.Contains, terms, problems);
        PlanetsShopSetup.Read(assetsRoot, playerState?.Items, problems);
        Check(() => AssetLoader.LoadFrom<EnemyModelsSetup>(assetsRoot, EnemyModelsSetup.AssetPath, sprites.Contains));
        PlayerBattleContent.Read(assetsRoot, playerState?.Items, sprites.Contains, terms, problems);
        Check(() => AssetLoader.LoadFrom<Entity.EnemyWeapons.EnemyWeaponsSetup>(assetsRoot, Entity.EnemyWeapons.EnemyWeaponsSetup.AssetPath));
        Check(() => AssetLoader.LoadFrom<Enemies.Boss01.Scripts.BossesSetup>(assetsRoot, Enemies.Boss01.Scripts.BossesSetup.AssetPath));
        return problems;

        void Check(Action load)
        {
            try { load(); }
            catch (AssetException e) { problems.AddRange(e.Problems); }
        }
    }
}
