using Orvane.Engine;
using Orvane.Engine.Animation;
using Orvane.Engine.Rendering;
using Orvane.Engine.Storage;
using Orvane.Engine.Testing;
using Orvane.Engine.UI;
using Orvane.PANEL_MAIN.WINDOW_LABORATORY;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;
using UI;
using Orvane.Game.Tests.Main.Tutor;

namespace Orvane.Game.Tests.Main.Lab;

/// <summary>The game started in the main scene with the laboratory open, and short names for what the tests look at.</summary>
static class LabFixture
{
    public const string Window = MainScene.CanvasName + "/ContentPanel/WindowLaboratory";
    public const string Workbench = "WorkbenchPopUp";
    public const string Scenery = "EnvironmentLaboratory";

    /// <summary>Main scene up, laboratory shown, first frames run. <paramref name="prefs"/> seeds the store.</summary>
    public static TestHost StartLab(MemoryPreferenceStore? prefs = null, Action<TestHostOptions>? configure = null)
    {
        var host = TestHost.Start(GameScenes.Name(SCENES.Main), TutorSave.PastTutorial(o =>
        {
            if (prefs is not null) o.Prefs = prefs;
            configure?.Invoke(o);
        }));
        host.Frame(2);
        OpenLab(host);
        return host;
    }

    public static void OpenLab(TestHost host)
    {
        CanvasLocation.instance!.OpenMenu(MENU.LABORATORY);
        host.Frame(2);
    }

    public static void OpenHangar(TestHost host)
    {
        CanvasLocation.instance!.OpenMenu(MENU.HANGAR);
        host.Frame(2);
    }

    public static LaboratoryController Controller(TestHost host) => host.Find<LaboratoryController>();

    /// <summary>Which of the three state buttons show, in the order Craft, Speed up, Get.</summary>
    public static (bool Craft, bool SpeedUp, bool Get) Buttons(TestHost host)
    {
        var lab = Controller(host);
        return (lab._btnCraft.Object.ActiveSelf, lab._btnSpeedUp.Object.ActiveSelf, lab._btnGet.Object.ActiveSelf);
    }

    public static readonly (bool, bool, bool) Idle = (true, false, false);
    public static readonly (bool, bool, bool) Crafting = (false, true, false);
    public static readonly (bool, bool, bool) Ready = (false, false, true);

    public static Animator Arm(TestHost host) => Controller(host)._laboratoryRoboArm!._animation!;

    public static bool ArmWorking(TestHost host) =>
        Arm(host) is { Speed: > 0 } a && a.IsInState(LaboratoryRoboArm.WorkState) && Controller(host)._holeParticles!.IsEmitting;

    public static bool ArmStill(TestHost host) =>
        Arm(host) is { Speed: 0 } a && a.IsInState(LaboratoryRoboArm.IdleState) && !Controller(host)._holeParticles!.IsEmitting;

    public static SpriteRenderer PrizeSprite(TestHost host) => Controller(host)._spritePrize!;

    public static double Count(InventoryItemName item) => Context.instance!.GetInventoryService().GetCount(item);

    public static CurrentCraftableItem? SavedRecord() => new StorageService().Load<CurrentCraftableItem>(DBKeys.CraftableItems);

    /// <summary>Moves the clock on without running frames, as while the game is closed or in the background.</summary>
    public static void Jump(TestHost host, double seconds) => host.Utc.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Presses Craft and lays the workbench out (headless frames draw nothing, so layouts wait for a draw).</summary>
    public static void OpenWorkbench(TestHost host)
    {
        host.Click(Window + "/BtnCraft");
        host.Frame(2);
        LayoutRebuilder.ForceRebuild(host.Object(Workbench).Rect!);
    }

    /// <summary>Opens the workbench with the Craft button and the first blueprint's card, then presses Craft.</summary>
    public static void CraftFirstBlueprint(TestHost host)
    {
        OpenWorkbench(host);
        host.Click(Workbench + "/Panel/ItemsContent/CraftableItem/Cell");
        host.Frame();
        host.Click(Workbench + "/CraftContent/BtnCraft");
        host.Frame(2);
    }
}
