using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;

namespace Orvane.TutorService.Scripts;

/// <summary>
/// Keeps one progress record per tutorial step, picks the current step (the first one not done, in the order of
/// the steps' list), counts progress, completes steps and tells listeners. It sits on the hub, so it lives for
/// the whole process; every loaded scene re-selects the step, which re-runs that step's reaction there.
/// Progress is saved only when a step marked for autosave completes.
/// </summary>
public sealed class TutorService : Script, IVoyageTutorial
{
    /// <summary>The scene where no step is picked: the launch screen, before the hub is ready.</summary>
    public const string ExemptSceneName = GameScenes.Launch;

    public TutorStepsSetup _tutorSetup = null!;
    public TutorLogic _tutorLogic = null!;

    /// <summary>The planet-switch hand of the loaded main scene, inactive until shown; the scene hands it over.</summary>
    public SceneObject? _helperMovingPlanet;

    /// <summary>The hint overlay of the loaded scene; each scene's overlay hands itself over.</summary>
    public HelpersController? HelpersController { get; set; }

    Dictionary<TutorStepsType, int> stepIndex = [];
    List<TutorStepProgress> stepProgress = [];
    TutorStepsType currentStep = TutorStepsType.None;
    StorageService storage = null!;
    Action<Scene, LoadMode>? sceneLoaded;

    event Action? StepChanged;
    event Action? HintClosed;
    event Action? StepCompleted;

    /// <summary>Every step's record, in the steps' order.</summary>
    public IReadOnlyList<TutorStepProgress> Progress => stepProgress;

    public void Init()
    {
        var context = Context.instance;
        storage = context.Alive() ? context.storageService : new StorageService();
        _tutorSetup ??= TutorStepsSetup.Current;
        _tutorLogic.Init(this);

        stepIndex = [];
        stepProgress = [];
        var steps = _tutorSetup.GetSteps();
        for (var i = 0; i < steps.Count; i++)
        {
            var s = steps[i];
            stepIndex[s.stepType] = i;
            stepProgress.Add(new TutorStepProgress
            {
                step = s.stepType, done = false, count = 0, maxCount = s.maxCount,
                autosave = s.isNeedAutosave, findByUIObject = s.IsFindByTutorUIObject,
            });
        }
        Load();
        SelectCurrentStep();
        if (currentStep != TutorStepsType.None) SendStart(currentStep);
        // one tutorial per process; one plugged in already (a stand-in) keeps its place
        VoyageTutorial.Current ??= this;
    }

    protected override void OnStart()
    {
        sceneLoaded = OnSceneLoaded;
        Scenes.Loaded += sceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (sceneLoaded is not null) Scenes.Loaded -= sceneLoaded;
        if (VoyageTutorial.Current == this) VoyageTutorial.Current = null;
    }

    void OnSceneLoaded(Scene scene, LoadMode mode) => SelectCurrentStep();

    // ---- steps ----

    public TutorStepsType GetCurrentStep() => currentStep;

    public TutorStepSetup? GetStepSetup(TutorStepsType step) => _tutorSetup.GetStepSetup(step);

    public bool IsFindByUIObject() => CurrentRecord()?.findByUIObject ?? false;

    public void AddProgress()
    {
        var record = CurrentRecord();
        if (record is null)
        {
            Log.Warning($"Tutorial progress while no listed step is current ({currentStep})");
            return;
        }
        record.count++;
        CheckStepComplete(record);
    }

    void CheckStepComplete(TutorStepProgress record)
    {
        if (record.done || record.count < record.maxCount) return;
        CompleteStep(record);
        SelectCurrentStep();
        if (currentStep != TutorStepsType.None) SendStart(currentStep);
    }

    void CompleteStep(TutorStepProgress record)
    {
        record.done = true;
        AnalyticService.AnalyticService.Send(AnalyticEventType.TutorComplete, record.step.ToString());
        Log.Info($"Tutorial step {record.step} complete");
        StepCompleted?.Invoke();
        if (record.autosave) Save();
    }

    void SelectCurrentStep()
    {
        if (Scenes.ActiveName == ExemptSceneName) return;
        var previous = currentStep;
        foreach (var record in stepProgress)
        {
            if (record.step == TutorStepsType.None || record.done) continue;
            currentStep = record.step;
            StepChanged?.Invoke();
            break;
        }
        if (previous == TutorStepsType.None) SendStart(currentStep);
    }

    TutorStepProgress? CurrentRecord() =>
        stepIndex.TryGetValue(currentStep, out var i) ? stepProgress[i] : null;

    static void SendStart(TutorStepsType step) => AnalyticService.AnalyticService.Send(AnalyticEventType.TutorStart, step.ToString());

    // ---- what the voyage and the guides use ----

    public bool AtAcquaintance => currentStep == TutorStepsType.Acquaintance;
    public bool AtWarningAsteroids => currentStep == TutorStepsType.WarningAsteroids;
    public bool AtEndFirstFly => currentStep == TutorStepsType.EndFirstFly;

    public void RaiseStepChanged() => StepChanged?.Invoke();

    /// <summary>The overlay hid its hint.</summary>
    public void RaiseHintClosed() => HintClosed?.Invoke();

    public void ShowMovingPlanetHelper()
    {
        if (_helperMovingPlanet.Alive()) _helperMovingPlanet.SetActive(true);
        else Log.Warning("No planet-switch hand in this scene");
    }

    public void AddStepChangedListener(Action listener) => StepChanged += listener;
    public void RemoveStepChangedListener(Action listener) => StepChanged -= listener;
    public void AddHintClosedListener(Action listener) => HintClosed += listener;
    public void RemoveHintClosedListener(Action listener) => HintClosed -= listener;
    public void AddStepCompletedListener(Action listener) => StepCompleted += listener;
    public void RemoveStepCompletedListener(Action listener) => StepCompleted -= listener;

    // ---- saved form ----

    public StorageService GetStorage() => storage;

    /// <summary>Copies the saved state onto the records of the same steps; saved steps no longer listed are skipped.</summary>
    public void Load()
    {
        var saved = storage.Load<List<TutorStepProgress>>(DBKeys.Tutor);
        if (saved is null) return;
        foreach (var s in saved)
        {
            if (s is null || !stepIndex.TryGetValue(s.step, out var i)) continue;
            stepProgress[i].done = s.done;
            stepProgress[i].count = s.count;
        }
    }

    public void Save() => storage.Save(DBKeys.Tutor, stepProgress);
}
