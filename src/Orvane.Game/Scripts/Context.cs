using Orvane.Engine;
using Orvane.Storage_Service.Scripts;

namespace Orvane;

/// <summary>
/// The hub: one live instance per process. At creation it builds the game's services in a fixed order from the
/// saved state; every component reaches them through <see cref="instance"/>. A hub placed in a later scene finds
/// the first one alive and removes its own object.
/// The services' owners fill in the <c>Init…</c> steps below in the order they stand; until a service exists its
/// step does nothing.
/// </summary>
[ProcessStatic]
public sealed partial class Context : Script
{
    /// <summary>The popup service on the hub's popup canvas, set by the scene.</summary>
    public PopUpService.Scripts.PopUpService PopUpService = null!;

    /// <summary>The save layout this build writes; a stored version above it wipes the progress records.</summary>
    public const int SaveVersion = 2;

    /// <summary>The live hub; never cleared, so test it with <c>Alive()</c> (a destroyed hub counts as absent).</summary>
    public static Context? instance;

    /// <summary>The window currently shown in the main scene.</summary>
    public static MENU CurrentMenu = MENU.MAIN;

    /// <summary>True while a full-screen popup of the main scene is open; place input is ignored meanwhile.</summary>
    public static bool IsPopUpOpen;

    /// <summary>The place the next voyage leads to (the starting place until the planet map sets it); the end popups arrive there.</summary>
    public LOCATION VoyageTarget = LOCATION.Place_Earth;

    static long cachedDamage;
    static long cachedMaxHp;

    public event Action? OnChangeLocation;
    public event Action? OnStatsChanged;

    public StorageService storageService { get; private set; } = null!;

    public bool isInitialized { get; private set; }

    /// <summary>What stopped the start-up (the step and the error), or null; the launch screen shows it.</summary>
    public string? InitError { get; private set; }

    /// <summary>The start-up step running now (or the one that failed).</summary>
    public string InitStep { get; private set; } = "";

    protected override void OnCreate()
    {
        if (instance.Alive())
        {
            Destroy(Object);
            return;
        }
        instance = this;
        Init();
    }

    protected override void OnStart()
    {
        CurrentMenu = MENU.LOCATION;
        Application.TargetFrameRate = 90;
        AddBonusLevelListener();
    }

    protected override void OnDestroy()
    {
        if (instance == this) RemoveBonusLevelListener();
    }

    /// <summary>
    /// Builds every service in order; each step completes before the next. A failing step stops the start-up:
    /// it is logged with the step's name, <see cref="isInitialized"/> stays false and <see cref="InitError"/> says why.
    /// </summary>
    void Init()
    {
        try
        {
            Step("storage"); storageService = new StorageService();
            Step("save version"); CheckSaveVersion();
            Step("analytics"); InitAnalytics();
            Step("progress flags"); InitExtensions();
            Step("tutorial"); InitTutor();
            Step("equipment"); InitEquipment();
            Step("player"); InitPlayer();
            Step("inventory"); InitInventory();
            Step("travel state"); InitLocationProgress();
            Step("store"); InitStore();
            Step("bonus levels"); InitPlayerEffects();
            Step("daily rewards"); InitDailyRewards();
            Step("energy"); InitEnergy();
            Step("reputation"); InitReputation();
            isInitialized = true;
        }
        catch (Exception e)
        {
            InitError = $"Start-up failed at step '{InitStep}': {e.Message}";
            Log.Exception(e, $"Hub start-up failed at step '{InitStep}'");
        }
    }

    void Step(string name) => InitStep = name;

    /// <summary>A stored version above the current one wipes the progress records; the current one is then stored.</summary>
    void CheckSaveVersion()
    {
        if (storageService.HasKey(DBKeys.Version) && storageService.Load<int>(DBKeys.Version) > SaveVersion)
        {
            Log.Info("Saved data is from a newer layout; progress is reset");
            storageService.DeleteAll();
        }
        storageService.Save(DBKeys.Version, SaveVersion);
    }

    partial void InitAnalytics();
    partial void InitExtensions();
    partial void InitTutor();
    partial void InitEquipment();
    partial void InitPlayer();
    partial void InitInventory();
    partial void InitLocationProgress();
    partial void InitStore();
    partial void InitPlayerEffects();
    partial void InitDailyRewards();
    partial void InitEnergy();
    partial void InitReputation();
    partial void AddBonusLevelListener();
    partial void RemoveBonusLevelListener();

    // ---- ship figures: cached for the whole process, recomputed on change or while they read 0 ----

    /// <summary>Fills <see cref="cachedDamage"/> from the equipment perks, bonus levels and battle figures.</summary>
    partial void ComputeDamage();

    /// <summary>Fills <see cref="cachedMaxHp"/> from the bonus levels, equipment perks and battle figures.</summary>
    partial void ComputeMaxHp();

    public void RecalculateStats()
    {
        ComputeDamage();
        ComputeMaxHp();
        OnStatsChanged?.Invoke();
    }

    public long GetDamage()
    {
        if (cachedDamage == 0) ComputeDamage();
        return cachedDamage;
    }

    public long GetMaxHp()
    {
        if (cachedMaxHp == 0) ComputeMaxHp();
        return cachedMaxHp;
    }

    /// <summary>Invoked by the travel state when the current place changes.</summary>
    internal void RaiseChangeLocation() => OnChangeLocation?.Invoke();

    // ---- static operations on the live hub ----

    public static void SetCurrentMenu(MENU menu) => CurrentMenu = menu;

    public static MENU GetCurrentMenu() => CurrentMenu;

    static void ResetStatics()
    {
        instance = null;
        CurrentMenu = MENU.MAIN;
        IsPopUpOpen = false;
        cachedDamage = 0;
        cachedMaxHp = 0;
        store = null!;
        ResetServiceStatics();
    }

    /// <summary>Clears the static services (equipment, store) for a fresh process.</summary>
    static partial void ResetServiceStatics();
}
