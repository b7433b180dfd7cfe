using Orvane.Engine;
using Orvane.Entity;
using Orvane.Storage_Service.Scripts;

namespace Orvane.DailyMissions.Scripts;

/// <summary>
/// Owns the daily missions for as long as it lives (it sits on the hub, so for the whole process). The battle's
/// kills reach it through <see cref="BattleMissionProgress"/>. A new day starts at the first UTC midnight it sees,
/// at creation (the game was closed over midnight) or while it runs.
/// </summary>
[ProcessStatic]
public sealed partial class DailyMissionsService : Script
{
    /// <summary>The last service created, while it lives.</summary>
    public static DailyMissionsService? Instance;

    /// <summary>A reset instant in the distant past, so the next creation resets.</summary>
    public const long ForcedResetTicks = 11111111111111;

    public DailyMissionsSetup dailyMissionsSetup { get; set; } = null!;

    /// <summary>Raised after a daily reset, so open windows can show the new day.</summary>
    public event Action? OnReset;

    StorageService storageService = null!;
    DailyMissionsProgress dailyMissionsProgress = null!;
    Action<BattleMissionKind>? battleSink;

    protected override void OnCreate()
    {
        // a hub built in a later scene removes itself; its service must not take over
        if (Object.IsDestroying) return;
        Instance = this;
        dailyMissionsSetup ??= DailyMissionsSetup.Current;
        storageService = new StorageService();
        dailyMissionsProgress = new DailyMissionsProgress(storageService);
        dailyMissionsProgress.Init(dailyMissionsSetup);
        if (IsResetDue())
        {
            Log.Info($"Daily missions: reset due (stored instant {dailyMissionsProgress.GetNextResetTicks()})");
            dailyMissionsProgress.ResetAll();
        }
        battleSink = ReportBattle;
        BattleMissionProgress.Sink = battleSink;
        ConnectDeals();
    }

    // the process may run past midnight: the new day starts then, not at the next launch
    protected override void OnUpdate()
    {
        if (Instance != this || !IsResetDue()) return;
        Log.Info("Daily missions: midnight passed while playing");
        ResetNow();
        OnReset?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        if (BattleMissionProgress.Sink == battleSink) BattleMissionProgress.Sink = null;
        DisconnectDeals();
    }

    static void ResetStatics() => Instance = null;

    partial void ConnectDeals();
    partial void DisconnectDeals();

    bool IsResetDue()
    {
        var next = dailyMissionsProgress.GetNextResetTicks();
        return next <= 0 || Clock.UtcNow.Ticks >= next;
    }

    void ReportBattle(BattleMissionKind kind) =>
        AddProgress(kind == BattleMissionKind.DestroyAsteroids ? DailyMissionType.DestroyAsteroids : DailyMissionType.DestroyEnemies, 1);

    public void AddProgress(DailyMissionType type, long amount)
    {
        if (dailyMissionsProgress.AddProgress(type, amount)) Save();
    }

    public DailyMissionsProgress GetMissionsProgress() => dailyMissionsProgress;

    public StorageService GetStorage() => storageService;

    public void PostponeReset()
    {
        var next = dailyMissionsProgress.GetNextResetTicks() + TimeSpan.TicksPerDay;
        dailyMissionsProgress.SetNextResetTicks(next);
        Log.Info($"Daily missions: the reset moves a day on, to {next}");
    }

    public void ForceResetOnNextStart()
    {
        dailyMissionsProgress.SetNextResetTicks(ForcedResetTicks);
        dailyMissionsProgress.SaveResetTime();
        Save();
    }

    public void ResetNow()
    {
        dailyMissionsProgress.ResetAll();
        Save();
    }

    public void SaveNow() => Save();

    void Save() => dailyMissionsProgress.Save();
}
