/*
 * Ties the game to the engine and checks its data files. CreateOptions bundles the scene list, the
 * first scene (Launch unless another name is given), the registration callback and two steps for
 * before the first scene load. RegisterContent is passed as a delegate, so creating the options
 * registers nothing by itself. ValidateAssets is a separate path: it takes its own assets root,
 * loads files so that later checks can use earlier results, and gathers problems in one list
 * instead of stopping at the first.
 */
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
using Orvane.TemplateDefinitions.Battle.Flow;
using Orvane.TemplateDefinitions.Battle.Player;
using Orvane.TemplateDefinitions.Battle.End;
using Orvane.TemplateDefinitions.Popups;
using Setups;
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

    /// <summary>
    /// Builds new scene objects on each call. FlyScene appears twice under different names, so both
    /// flights share one definition class.
    /// </summary>
    public static IReadOnlyList<ISceneDefinition> CreateScenes() =>
    [
        new LaunchScene(),
        new FlyScene(GameScenes.FirstFlight),
        new MenuScene(),
        new MainScene(),
        new FlyScene(GameScenes.Name(SCENES.Fly)),
    ];

    /// <summary>Sprites, clips, templates, sorting layers and tags; runs once per engine before the first scene.</summary>
    static void RegisterContent()
    {
        SortingLayers.Define([.. GameLayers.BackToFront]);
        Art.GameSprites.Register();
        HintTemplate.Register();
        PopUpTemplates.Register();
        TemplateDefinitions.Main.Trade.TradeTemplates.Register();
        TemplateDefinitions.Main.Settings.SettingsTemplates.Register();
        EnemyTemplates.Register();
        PerksPopUpTemplate.Register();
        EndTemplates.Register();
        TemplateDefinitions.Battle.Bosses.EnemyWeaponTemplates.Register();
        TemplateDefinitions.Battle.Bosses.BossTemplates.Register();
        PausePopupTemplate.Register();
        TemplateDefinitions.Main.Equipment.EquipmentTemplates.Register();
        TemplateDefinitions.Main.Daily.DailyMissionsPopUpTemplate.Register();
        TemplateDefinitions.Main.Daily.DailyRewards7PopUpTemplate.Register();
        TemplateDefinitions.Main.Lab.LabTemplates.Register();
    }

    /// <summary>Loads and checks every data file; each problem names its file and JSON path.</summary>
    public static IReadOnlyList<string> ValidateAssets(string assetsRoot)
    {
        var problems = new List<string>();
        // Stays null if the terms fail to load; the later readers that take it are then passed
        // null.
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
        // Ordinal comparison makes sprite names case-sensitive: "Ship" does not match "ship".
        var sprites = new HashSet<string>(Art.GameSprites.Names, StringComparer.Ordinal);
        // The items read here feed several later readers; when the result is null they are passed
        // null, and validation still goes on to them.
        var playerState = PlayerStateSetups.Read(assetsRoot, sprites.Contains, terms, problems);
        PlanetsShopSetup.Read(assetsRoot, playerState?.Items, problems);
        PANEL_MAIN.WINDOW_LABORATORY.BlueprintsContent.Read(assetsRoot, playerState?.Items, problems);
        EnemyModelsSetup? enemyModels = null;
        Check(() => enemyModels = AssetLoader.LoadFrom<EnemyModelsSetup>(assetsRoot, EnemyModelsSetup.AssetPath, sprites.Contains));
        // Taking Has from a null model setup would throw, so null is passed instead when that file
        // failed to load.
        PlanetsEnemiesSetup.Read(assetsRoot, enemyModels is null ? null : enemyModels.Has, problems);
        Check(() => AssetLoader.LoadFrom<BattlefieldSetup>(assetsRoot, BattlefieldSetup.File, sprites.Contains));
        PlayerBattleContent.Read(assetsRoot, playerState?.Items, sprites.Contains, terms, problems);
        Check(() =>
        {
            var weapons = AssetLoader.LoadFrom<Entity.EnemyWeapons.EnemyWeaponsSetup>(assetsRoot, Entity.EnemyWeapons.EnemyWeaponsSetup.AssetPath);
            // Skipped without enemy models: there are no weapon names to compare, and Check has
            // already handled their load failure.
            if (enemyModels is not null) problems.AddRange(weapons.MissingWeapons(enemyModels.WeaponNames()));
        });
        // The loaded setup is dropped; the call is made only for the problems its loading may
        // raise.
        Check(() => AssetLoader.LoadFrom<Enemies.Boss01.Scripts.BossesSetup>(assetsRoot, Enemies.Boss01.Scripts.BossesSetup.AssetPath));
        Enemies.Boss01.Scripts.BossContent.Read(assetsRoot, problems);
        DailyMissions.Scripts.DailyContent.Read(assetsRoot, playerState?.Items, sprites.Contains, terms, problems);
        return problems;

        // Lets validation continue after a bad file: a load that throws AssetException skips the
        // rest of its own lambda, and its problems join the list. Other exception types pass
        // through and end the validation.
        void Check(Action load)
        {
            try { load(); }
            catch (AssetException e) { problems.AddRange(e.Problems); }
        }
    }
}
