/*
 * Turns bus events and step changes into hints, flight control and tutorial progress. An event
 * handler checks the current step and adds progress; OnStepChanged then shows a hint at once or
 * through a timed call, and may store a followUp. When the hint closes, OnHintClosed runs that
 * action, which resumes the flight, adds progress or leaves the scene. Init has to run first,
 * because it sets the tutorService that the other methods read and registers the listeners. The
 * overlay, the voyage and the flags are looked up at each use, since a scene may lack them.
 */
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;

namespace Orvane.TutorService.Scripts;

/// <summary>
/// The tutorial's reactions: it hears the player's actions on the event bus, adds progress to the matching step,
/// shows the current step's hint and runs each step's follow-up when its hint closes. Its listeners stay for the
/// whole process. The first flight's hints come through timed calls by method name.
/// </summary>
public sealed class TutorLogic : Script
{
    /// <summary>Wait before a marker-placed hint looks for its markers, so the window under it is laid out.</summary>
    public static readonly TimeSpan MarkerDelay = TimeSpan.FromMilliseconds(200);
    public const float OpenDelay = 1f;
    public const float CloseDelay = 0.3f;

    // the scene-name text that marks the main scene; a scene whose name contains it counts
    static readonly string MainSceneText = GameScenes.Name(SCENES.Main);

    // the first flight's timed calls: each step its opening call, the two warnings one shared closing call
    const string AcquaintanceOpen = nameof(SwowAcquintance);
    /// <summary>
    /// Invoke receives only text, so nameof keeps these strings matched to their methods when one
    /// is renamed.
    /// </summary>
    const string AcquaintanceClose = nameof(SwowAcquintanceClose);
    const string FirstTargetsOpen = nameof(ShowFirstTarget);
    const string AsteroidsOpen = nameof(WarningsAsteroids);
    const string WarningClose = nameof(ActivatePlayerAndNextRound);

    public TutorService tutorService = null!;

    /// <summary>What runs when the current hint closes, once.</summary>
    public Action? followUp;

    public void Init(TutorService service)
    {
        tutorService = service;
        Messenger.AddListener(MessengerKey.OpenHangar, OnOpenHangar);
        Messenger.AddListener(MessengerKey.OpenDetailsPanel, OnOpenDetailsPanel);
        Messenger.AddListener(MessengerKey.SetDetail, OnSetDetail);
        Messenger.AddListener(MessengerKey.ActivateDetail, OnActivateDetail);
        Messenger.AddListener(MessengerKey.ChangeRound, OnChangeRound);
        // Opening the road map runs the step reaction again, so a step whose hint depends on the
        // scene or menu, such as SpeechAboutSelectingPlace, gets another chance to show it.
        Messenger.AddListener(MessengerKey.OpenRoadMap, OnStepChanged);
        Messenger.AddListener(MessengerKey.ChangeFlyMission, OnChangeFlyMission);
        Messenger.AddListener(MessengerKey.StartFlyMission, OnStartFlyMission);
        service.AddStepChangedListener(OnStepChanged);
        service.AddHintClosedListener(OnHintClosed);
    }

    /// <summary>
    /// Asked of the service at each use, so after AddProgress it can already give the next step;
    /// several handlers below rely on this.
    /// </summary>
    TutorStepsType Current => tutorService.GetCurrentStep();

    static bool InMainScene => Scenes.ActiveName.Contains(MainSceneText, StringComparison.Ordinal);

    /// <summary>
    /// Null in a scene without a voyage, hence the conditional calls on it.
    /// </summary>
    static VoyageController? Voyage => Scenes.FindObjectOfType<VoyageController>();

    ExtensionService.ExtensionService? Flags => Context.instance.Alive() ? Context.instance.ExtensionService : null;

    // ---- hints ----

    /// <summary>Shows the current step's hint; a marker-placed hint appears a moment later.</summary>
    public async void ShowTutorHint()
    {
        // Callers cannot await an async void method or catch what it throws later, so failures are
        // caught and logged here.
        try
        {
            var setup = tutorService.GetStepSetup(Current);
            if (setup is null)
            {
                Log.Warning($"No hint set up for the tutorial step {Current}");
                return;
            }
            var overlay = tutorService.HelpersController;
            if (overlay.Alive()) overlay.autoClose = setup.isAutoClose;
            // Handled before the overlay check because CallWithDelay looks the overlay up for
            // itself after its wait.
            if (setup.IsFindByTutorUIObject)
            {
                await CallWithDelay(setup);
                return;
            }
            if (!overlay.Alive())
            {
                Log.Warning($"No hint overlay in scene '{Scenes.ActiveName}' for the tutorial step {Current}");
                return;
            }
            overlay.ShowHint(setup.offsetArrowPosition, setup.helperPosition, setup.scaleClickableArea,
                setup.isNeedFade, setup.isNeedArrow, setup.textHint);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Showing the hint of the tutorial step {Current}");
        }
    }

    /// <summary>Puts the hint on the scene's markers of the step current after the wait; with none, no hint shows.</summary>
    public async Task CallWithDelay(TutorStepSetup setup)
    {
        await MainThread.Delay(MarkerDelay);
        // This script may have been destroyed during the wait.
        if (!IsAlive) return;
        var markers = Scenes.FindObjectsOfType<TutorUIObject>();
        var step = Current;
        foreach (var marker in markers)
        {
            // The loop goes on after a match, so of two markers for the same step the later one in
            // the array sets the final position.
            if (marker.GetStepType() != step) continue;
            var overlay = tutorService.HelpersController;
            if (!overlay.Alive()) return;
            Log.Info($"Tutorial hint of {step} on the marker '{marker.Object.Name}'");
            overlay.ShowHint(overlay.ToOverlay(marker), setup.helperPosition, setup.scaleClickableArea,
                setup.isNeedFade, setup.isNeedArrow, setup.textHint);
        }
    }

    // ---- step reactions ----

    void OnStepChanged()
    {
        // Steps without a case, such as SelectDetail and SetDetail, do nothing here; their hints
        // come from the event handlers.
        switch (Current)
        {
            case TutorStepsType.Acquaintance:
                Invoke(AcquaintanceOpen, OpenDelay);
                // The closing call is scheduled when the hint closes, not now, so its delay starts
                // only after the player has finished with the hint.
                followUp = () => Invoke(AcquaintanceClose, CloseDelay);
                break;
            case TutorStepsType.WarningFirstTargets:
                Invoke(FirstTargetsOpen, OpenDelay);
                followUp = () => Invoke(WarningClose, CloseDelay);
                break;
            case TutorStepsType.WarningAsteroids:
                Invoke(AsteroidsOpen, OpenDelay);
                followUp = () => Invoke(WarningClose, CloseDelay);
                break;
            case TutorStepsType.EndFirstFly:
                ShowTutorHint();
                Voyage?.BroadcastStopFly();
                followUp = OnFirstFlyEndClosed;
                break;
            case TutorStepsType.GoToHangar:
                // Set outside the scene test, so the flag is recorded even when the step begins
                // elsewhere and no hint can show.
                Flags?.Set(ExtensionType.CompletedTutorFly, true);
                if (InMainScene) ShowTutorHint();
                break;
            case TutorStepsType.OpenDetailsPanel:
                Log.Info("Tutorial: waiting for the details panel");
                break;
            case TutorStepsType.SpeechAboutSelectingPlace:
                if (InMainScene && Context.CurrentMenu == MENU.PLACES) ShowTutorHint();
                break;
            case TutorStepsType.ShowMovingPlanet:
                // Comparing with true makes a missing flag service count as not started, because
                // Flags?.Get then yields null.
                if (Flags?.Get(ExtensionType.StartedFirstNormalBattleFly) == true && InMainScene)
                {
                    ShowTutorHint();
                    followUp = OnMovingPlanetClosed;
                }
                break;
            case TutorStepsType.WaitingChangePlanet:
                Flags?.Set(ExtensionType.OpenedRoadMapLeftPanel, true);
                if (InMainScene)
                {
                    ShowTutorHint();
                    tutorService.ShowMovingPlanetHelper();
                }
                break;
        }
    }

    void OnHintClosed()
    {
        var run = followUp;
        // Cleared before the call, because the follow-up may add progress and so lead
        // OnStepChanged to store a new one, which clearing afterwards would wipe out.
        followUp = null;
        run?.Invoke();
    }

    // ---- the player's actions ----

    void OnOpenHangar()
    {
        if (Current != TutorStepsType.GoToHangar) return;
        tutorService.AddProgress();
        // Current has been read anew here, so the hint belongs to the step that follows
        // GoToHangar.
        if (InMainScene && Context.CurrentMenu == MENU.HANGAR) ShowTutorHint();
    }

    void OnOpenDetailsPanel()
    {
        // Two separate tests rather than an else: if the progress moves the tutorial on to
        // SelectDetail, the second test sees it and shows that hint in the same call. Opening the
        // panel again during SelectDetail repeats the hint without adding progress.
        if (Current == TutorStepsType.OpenDetailsPanel) tutorService.AddProgress();
        if (Current == TutorStepsType.SelectDetail) ShowTutorHint();
    }

    void OnActivateDetail()
    {
        // The same chain one step on: activating a detail completes SelectDetail, and the hint for
        // SetDetail can follow at once.
        if (Current == TutorStepsType.SelectDetail) tutorService.AddProgress();
        if (Current == TutorStepsType.SetDetail) ShowTutorHint();
    }

    void OnSetDetail()
    {
        if (Current == TutorStepsType.SetDetail) tutorService.AddProgress();
    }

    void OnChangeFlyMission()
    {
        if (Current == TutorStepsType.SpeechAboutSelectingPlace) tutorService.AddProgress();
    }

    void OnStartFlyMission()
    {
        if (Current == TutorStepsType.StartMission) tutorService.AddProgress();
    }

    void OnChangeRound()
    {
        if (Current is not (TutorStepsType.WarningAsteroids or TutorStepsType.WarningFirstTargets)) return;
        // Holds the round in Waiting; ActivatePlayerAndNextRound sets it to Battle after a warning
        // hint closes.
        Voyage?.SetRoundState(RoundState.Waiting);
        tutorService.AddProgress();
    }

    // ---- follow-ups ----

    void OnFirstFlyEndClosed()
    {
        // Added before the transfer, so the step counts even when there is no live
        // TransferController.
        tutorService.AddProgress();
        if (TransferController.Instance.Alive()) TransferController.Instance.TransferTo(SCENES.Main);
        else Log.Error("No shutter to leave the first flight through");
    }

    void OnMovingPlanetClosed()
    {
        // The overlay also closes its hint when a step is completed, so the step may already have
        // moved on; the test prevents a second progress.
        if (Current == TutorStepsType.ShowMovingPlanet) tutorService.AddProgress();
    }

    // ---- the first flight's timed calls ----

    public void SwowAcquintance()
    {
        ShowTutorHint();
        // The flight stands still while the hint is open; SwowAcquintanceClose starts it again.
        Voyage?.BroadcastStopFly();
    }

    public void SwowAcquintanceClose()
    {
        Voyage?.BroadcastStartFly();
        var overlay = tutorService.HelpersController;
        // The move guide appears only once the flight has resumed; HandOnEthernityMoving hides it
        // after enough movement.
        if (overlay.Alive()) overlay.SetMoveHelperActive(true);
    }

    public void ShowFirstTarget()
    {
        ShowTutorHint();
        Voyage?.BroadcastStopFly();
    }

    public void WarningsAsteroids()
    {
        ShowTutorHint();
        Voyage?.BroadcastStopFly();
    }

    public void ActivatePlayerAndNextRound()
    {
        // Serves both warnings: it undoes the stop broadcast made when the hint opened, then
        // starts the battle round.
        Voyage?.BroadcastStartFly();
        Voyage?.SetRoundState(RoundState.Battle);
    }
}
