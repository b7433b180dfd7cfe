using Orvane.AnalyticService;
using Orvane.Engine;
using Orvane.Entity;
using Orvane.Equipments;
using Orvane.PlayerExperience;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.PopUpService.Scripts;

namespace Orvane.SCENE_FLY;

/// <summary>
/// The hub of the battle scene. At its first frame it resets the battle figures, reports the voyage, has the rounds
/// built, spawns the ship and starts the first round; then it runs the rounds: it counts the enemies left, ends a
/// round at zero, offers perks or starts the next one, and after the last round opens the victory popup. It keeps
/// the battle's static state and drives the two enemy timers, which skip their ticks while a popup covers the
/// battle.
/// </summary>
[ProcessStatic]
public sealed partial class VoyageController : Script
{
    public const float slowTimerPeriod = 7.0f;
    public const float fastTimerPeriod = 0.7f;
    const float EnemyTimersFirst = 1f;

    // timed calls by name; the 0.7 s timer fires, the 7 s timer dives
    const string SpawnEnemiesCall = nameof(SpawnEnemies);
    const string FastTimerCall = nameof(EnemyShoot);
    const string SlowTimerCall = nameof(EnemySoloVoyage);
    const string RoundAfterRevivalCall = nameof(CompleteRoundAfterRevival);

    // the round display reads A, round, B, rounds, A
    const string RoundTextA = " ";
    const string RoundTextB = " / ";

    public const long FullHpExperience = 100;
    public const long DamagedExperience = 50;

    public FlyUI? _flyUI;
    public IRoundSpawner? _enemySpawner;
    public VoyagerUIController? _voyagerUIController;
    public DialogsController? dialogsController;
    public PlayerSpawner? _playerSpawner;
    public StageController? _stageController;
    public BonusEffectsIconsSetup? _perksSetup;
    public Setups.EnemyPoints? _enemyPointsSetup;

    /// <summary>The battle scene's controller; set at creation, never cleared (test it with <c>Alive()</c>).</summary>
    public static VoyageController? instance;

    public ExtensionService.ExtensionService? extensionService;
    public IVoyageTutorial? tutorService;

    public RoundState roundState = RoundState.Battle;
    public PerkPool? PerksEffects;

    /// <summary>While set the ship ignores damage: from a cleared round until the next one starts.</summary>
    public static bool Invulnerable;

    /// <summary>The formation enemies of this voyage (emptied when a voyage starts); destroyed ones are skipped.</summary>
    public static readonly List<Enemy> enemies = [];

    public PlayerController? playerController { get; set; }

    /// <summary>Enemies still to leave the current round.</summary>
    public static int LeftEnemy;
    public static int maxStages;
    /// <summary>The current round, from 1.</summary>
    public static int currentRound;

    public event Action? OnStartRound;
    public event Action? OnStopRound;

    public Context? context;
    public bool flightStopped;
    public int resurrectionsUsed;
    public int resurrectionsAllowed = 1;

    /// <summary>The last enemy left while the ship was wrecked: the round completes once the ship flies again.</summary>
    public bool roundClearedWhileWrecked { get; private set; }

    /// <summary>The victory this voyage paid out (experience and rows), or null before the last round is cleared.</summary>
    public VoyageVictory? victory { get; private set; }

    /// <summary>Whether the round running now has a boss, whose HP the progress bar shows.</summary>
    bool _roundHasBoss;

    static void ResetStatics()
    {
        instance = null;
        Invulnerable = false;
        enemies.Clear();
        LeftEnemy = 0;
        maxStages = 0;
        currentRound = 0;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        context = Context.instance;
        extensionService = context?.ExtensionService;
        tutorService = VoyageTutorial.Current;

        BattleBonusStats.ResetAll();
        context?.RecalculateStats();

        Messenger.AddListener(MessengerKey.StopFly, OnStopFly);
        Messenger.AddListener(MessengerKey.StartFly, OnStartFly);

        PrepareVoyage();
        CreatePerkPool();
        SpawnShip();
        InitRoundCounter();

        if (tutorService is not null && extensionService is not null &&
            !extensionService.Get(ExtensionType.CompletedTutorFly) && tutorService.AtAcquaintance)
        {
            tutorService.RaiseStepChanged();
            RefreshHud();
            return;
        }
        SetRoundState(RoundState.Battle);
        RefreshHud();
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(MessengerKey.StopFly, OnStopFly);
        Messenger.RemoveListener(MessengerKey.StartFly, OnStartFly);
        if (playerController.Alive()) playerController.OnShipDestroyed -= OnShipDestroyed;
    }

    void PrepareVoyage()
    {
        enemies.Clear();
        if (context.Alive()) AnalyticService.AnalyticService.Send(AnalyticEventType.MissionStart, Context.GetCurrentPlace().ToString());
        _stageController?.BuildRounds();
        _enemySpawner?.PrepareForLocation();
    }

    void CreatePerkPool()
    {
        PerksEffects = new PerkPool();
        if (_perksSetup is not null) PerksEffects.Init(_perksSetup);
    }

    void SpawnShip()
    {
        resurrectionsUsed = 0;
        if (!context.Alive() || _playerSpawner is null) return;
        var machine = Context.equipment.GetEquippedItem(InventoryItemSubType.EquipmentMachine);
        var template = _playerSpawner.GetShipTemplate(machine);
        if (template is null)
        {
            Log.Error($"No ship template for the equipped machine {machine}");
            return;
        }
        var ship = Instantiate(template);
        playerController = ship.GetComponentInChildren<PlayerController>();
        if (playerController is null)
        {
            Log.Error($"Ship template '{template.Name}' has no ship component");
            return;
        }
        playerController.SetStats(context.GetMaxHp(), context.GetCapacity(), Player.CargoFigure, context.GetHpRegeneration());
        playerController.maxHp = GetShipMaxHp();
        playerController.OnShipDestroyed += OnShipDestroyed;
    }

    void InitRoundCounter()
    {
        currentRound = 1;
        maxStages = _stageController?.rounds.Count ?? 0;
    }

    // ---- round state machine ----

    public void SetRoundState(RoundState state)
    {
        roundState = state;
        switch (state)
        {
            case RoundState.Battle:
                Invulnerable = false;
                roundClearedWhileWrecked = false;
                OnStartRound?.Invoke();
                HideRoundProgress();
                CancelInvoke(SpawnEnemiesCall);
                Invoke(SpawnEnemiesCall, StatUpgradeRules.RoundStartDelay);
                break;
            case RoundState.Waiting:
                HideRoundProgress();
                CancelInvoke(SpawnEnemiesCall);
                break;
            case RoundState.RewardBetweenStage:
                EndRound();
                break;
        }
    }

    void EndRound()
    {
        OnStopRound?.Invoke();
        Messenger.Broadcast(MessengerKey.ChangeRound);
        Invulnerable = true;
        var rounds = _stageController?.rounds;
        if (rounds is not null && currentRound < rounds.Count)
        {
            StopFastEnemyTimer();
            StopSlowEnemyTimer();
            HideRoundProgress();
            var cleared = currentRound;
            currentRound = cleared + 1;
            if (rounds[cleared - 1].offerPerks)
            {
                context?.PopUpService.ShowPopUp(PopUpTypes.PerksPopUp);
            }
            else
            {
                Time.TimeScale = 1;
                SetRoundState(tutorService is { AtWarningAsteroids: true } ? RoundState.Waiting : RoundState.Battle);
            }
            Log.Warning($"Round {cleared} of {rounds.Count} cleared");
            return;
        }
        if (tutorService is { AtEndFirstFly: true }) return;
        PayVictory();
    }

    void PayVictory()
    {
        if (ShipWrecked || victory is not null) return;
        List<RewardEntry> rewards =
        [
            new(InventoryItemName.money, 100),
            new(InventoryItemName.commodityChips, 5),
            new(InventoryItemName.commodityBarrels, 5),
            new(InventoryItemName.hard_money, 5),
        ];
        var fullHp = playerController.Alive() && playerController.IsFullHp();
        var experience = fullHp ? FullHpExperience : DamagedExperience;
        victory = new VoyageVictory(experience, rewards, fullHp);
        context?.PopUpService.ShowEndMissionPopUp(experience, rewards, true, fullHp);
    }

    /// <summary>One enemy has left the round, by whatever way; the round ends when none is left.</summary>
    public void OnEnemyRemoved()
    {
        LeftEnemy--;
        if (!_roundHasBoss) _voyagerUIController?.roundProgressSlider?.SetValue(Math.Max(LeftEnemy, 0));
        if (LeftEnemy > 0 || roundState == RoundState.RewardBetweenStage) return;
        // a wrecked ship neither wins the round nor gets perks over its defeat; the round completes after a revival
        if (ShipWrecked)
        {
            roundClearedWhileWrecked = true;
            return;
        }
        SetRoundState(RoundState.RewardBetweenStage);
    }

    public void SetEnemiesLeft(int count)
    {
        LeftEnemy = count;
        _roundHasBoss = false;
        _voyagerUIController?.roundProgressSlider?.Init(count);
    }

    public void SpawnEnemies()
    {
        var rounds = _stageController?.rounds;
        if (rounds is null || currentRound < 1 || currentRound > rounds.Count)
        {
            Log.Error($"No round {currentRound} to spawn");
            return;
        }
        _enemySpawner?.SpawnRound(rounds[currentRound - 1]);
        RefreshRoundText();
    }

    /// <summary>The ship is down and its defeat popup stands: nothing is won meanwhile.</summary>
    public bool ShipWrecked =>
        (playerController.Alive() && playerController.isDestroyed) ||
        (context.Alive() && context.PopUpService.Alive() && context.PopUpService.openLosePopUp.Alive());

    void OnShipDestroyed() => Log.Info($"Ship wrecked in round {currentRound}");

    /// <summary>The ship flies again after a revival: a round whose enemies all left meanwhile completes now.</summary>
    public void CompleteRoundAfterRevival()
    {
        if (!roundClearedWhileWrecked || ShipWrecked || roundState == RoundState.RewardBetweenStage) return;
        roundClearedWhileWrecked = false;
        SetRoundState(RoundState.RewardBetweenStage);
    }

    // ---- enemy timers ----

    public void EnemyShoot() => PickLiveEnemy()?.Shoot();

    public void EnemySoloVoyage() => PickLiveEnemy()?.StartDive();

    Enemy? PickLiveEnemy()
    {
        if (flightStopped) return null;
        var live = 0;
        for (var i = 0; i < enemies.Count; i++)
            if (IsLive(enemies[i])) live++;
        if (live == 0) return null;
        var pick = Rand.Range(0, live);
        for (var i = 0; i < enemies.Count; i++)
        {
            if (!IsLive(enemies[i])) continue;
            if (pick-- == 0) return enemies[i];
        }
        return null;
    }

    static bool IsLive(Enemy e) => e.Alive() && !e.IsDestroying && !e.HasLeft;

    public void StartFastEnemyTimer() => InvokeRepeating(FastTimerCall, EnemyTimersFirst, fastTimerPeriod);
    public void StopFastEnemyTimer() => CancelInvoke(FastTimerCall);
    public void StartSlowEnemyTimer() => InvokeRepeating(SlowTimerCall, EnemyTimersFirst, slowTimerPeriod);
    public void StopSlowEnemyTimer() => CancelInvoke(SlowTimerCall);

    // ---- flight stops and resumes ----

    public void BroadcastStopFly() => Messenger.Broadcast(MessengerKey.StopFly);
    public void BroadcastStartFly() => Messenger.Broadcast(MessengerKey.StartFly);

    public void OnStopFly() => flightStopped = true;

    public void OnStartFly()
    {
        flightStopped = false;
        // the defeat popup goes away right after it resumes the flight; the round completes once it is gone
        if (roundClearedWhileWrecked) Invoke(RoundAfterRevivalCall, 0);
    }

    // ---- resurrection ----

    public bool CanResurrect() => resurrectionsUsed < resurrectionsAllowed;
    public void CountResurrection() => resurrectionsUsed++;

    // ---- display ----

    public void SetHpMax(long max) => _voyagerUIController?.counterHp?.SetMax(max);
    public void SetHpValue(long value) => _voyagerUIController?.counterHp?.SetValue(value);

    public void IncreaseMaxHp(long amount)
    {
        if (!playerController.Alive()) return;
        playerController.AddMaxHp(amount);
        SetHpMax(playerController.maxHp);
        SetHpValue(playerController.currentHp);
    }

    public void OnCargoChanged(InventoryItemName commodity, int count)
    {
        if (playerController.Alive() && playerController.cargo < playerController.cargoCapacity) RefreshCargo();
    }

    public void RefreshCargo()
    {
        if (!playerController.Alive()) return;
        var counter = _voyagerUIController?.counterStorage;
        counter?.SetMax(playerController.cargoCapacity);
        counter?.SetValue(playerController.cargo);
    }

    public void HideRoundProgress() => _voyagerUIController?.roundProgressSlider?.Hide();
    public void ShowRoundProgress() => _voyagerUIController?.roundProgressSlider?.Show();

    /// <summary>A boss sets the bar to its HP; in a round of ships the bar follows the enemies left.</summary>
    public void InitRoundProgress(float value)
    {
        _roundHasBoss = true;
        _voyagerUIController?.roundProgressSlider?.Init(value);
    }

    public void SetRoundProgress(float value) => _voyagerUIController?.roundProgressSlider?.SetValue(value);

    public long GetShipMaxHp() => (context.Alive() ? context.GetMaxHp() : 0) + BattleBonusStats.hpBonus;

    public void RefreshRoundText()
    {
        var label = _voyagerUIController?.txtRoundNumber;
        if (label is not null) label.Text = RoundText(currentRound, maxStages);
    }

    public static string RoundText(int round, int rounds) => $"{RoundTextA}{round}{RoundTextB}{rounds}{RoundTextA}";

    public void RefreshHud()
    {
        RefreshRoundText();
        var max = GetShipMaxHp();
        SetHpMax(max);
        SetHpValue(max);
        RefreshCargo();
    }
}

/// <summary>What a won voyage pays: the experience, the reward rows and whether the ship ended unscathed.</summary>
public sealed record VoyageVictory(long Experience, List<RewardEntry> Rewards, bool FullHp);
