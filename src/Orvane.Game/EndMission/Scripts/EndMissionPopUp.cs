using System.Collections;
using System.Numerics;
using Orvane.AnalyticService;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.ExtensionService;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;
using Orvane.GameCore.Scripts.Setups;
using UI;

namespace Orvane.EndMission.Scripts;

using Analytics = Orvane.AnalyticService.AnalyticService;
using Flags = Orvane.ExtensionService.ExtensionService;

/// <summary>
/// The popup of a won voyage: stars, the experience gained and one row per reward, with a rewarded video that
/// doubles the rewards once. Opening it already moves the ship to the voyage's target place, adds reputation and
/// reports the win; collecting pays the rewards and the experience, once, and goes home.
/// </summary>
public sealed class EndMissionPopUp : EndMissionPopUpBase
{
    /// <summary>Reputation a won voyage brings.</summary>
    public const float VictoryReputation = 0.4f;

    static readonly Vector3 ButtonPulse = new(1.3f, 1.3f, 0f);
    const float StepSeconds = MissionEndSteps.StepSeconds;

    public Image? _bg;
    public float _bgTimeAppearing = 0.4f;
    public Label? _txtHeader;
    public EndMissionStarElement? _star1;
    public EndMissionStarElement? _star2;
    public EndMissionStarElement? _star3;
    public ExperienceSlider? _experienceSLider;
    public Label? _txtExp;
    public Template? _missionRewardElement;
    public Transform? _contentRewardsView;
    public Button? _btnX2Reward;
    public Button? _btnCollect;
    public AllInventoryItemsSetup? _allInventoryItemsSetup;
    public Transform? _topPanel;
    public Transform? _bottomPanel;

    long experience;
    List<RewardEntry> rewards = [];
    readonly List<EndMissionRewardElement> rewardRows = [];
    Flags? extensionService;
    bool secondStar;
    bool thirdStar;
    bool doubled;
    bool collected;

    public long ShownExperience => experience;
    public IReadOnlyList<EndMissionRewardElement> RewardRows => rewardRows;
    public bool IsDoubled => doubled;

    protected override void OnCreate()
    {
        if (Context.instance.Alive())
        {
            extensionService = Context.instance.ExtensionService;
            _allInventoryItemsSetup ??= Context.instance.inventoryItemsSetup;
        }
        MissionEndSteps.StartHidden(_bg, _txtExp, _star1, _star2, _star3);
    }

    // the popup belongs to the battle it ends: another scene coming in takes it away (and frees the way for a new one)
    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (!Object.IsDestroying) Close();
    }

    public override void Show(long experience, List<RewardEntry> rewards)
    {
        Messenger.Broadcast(MessengerKey.StopFly);
        this.experience = experience;
        this.rewards = rewards;
        if (Context.instance.Alive()) Context.instance.reputationService.AddReputation(VictoryReputation);
        foreach (var reward in rewards) AddRow(reward);
        extensionService?.Set(ExtensionType.OpenedRoadMapLeftPanel, true);

        MissionEndSteps.BeginReveal(_bg, _bgTimeAppearing, _txtExp, experience, _btnCollect);
        if (_btnX2Reward is not null) PopUpMotion.PulseOnce(_btnX2Reward.Transform, ButtonPulse, StepSeconds);
        StartRoutine(Reveal());

        MissionEndSteps.ArriveAtTarget();
        Log.Warning($"Voyage won: {experience} experience and {string.Join(", ", rewards)} offered");
        _btnCollect?.OnClick.AddListener(Collect);
        _btnX2Reward?.OnClick.AddListener(AskDoubleReward);
        if (Context.instance.Alive()) Analytics.Send(AnalyticEventType.MissionComplete, Context.GetCurrentPlace().ToString());
    }

    public override void SetStars(bool second, bool third)
    {
        secondStar = second;
        thirdStar = third;
    }

    void AddRow(RewardEntry reward)
    {
        if (_missionRewardElement is null || _contentRewardsView is null) return;
        var row = Instantiate(_missionRewardElement, _contentRewardsView).GetComponent<EndMissionRewardElement>();
        if (row is null) return;
        row.Setup(SpriteOf(reward.GetItem()), reward.GetAmount());
        rewardRows.Add(row);
    }

    Sprite? SpriteOf(InventoryItemName item)
    {
        var entry = _allInventoryItemsSetup?.GetItem(item);
        if (entry is null)
        {
            Log.Warning($"Reward {item} has no catalogue entry to draw");
            return null;
        }
        return SpriteRegistry.TryGet(entry.sprite, out var sprite) ? sprite : null;
    }

    IEnumerator Reveal()
    {
        var step = Wait.RealSeconds(StepSeconds);
        yield return Wait.RealSeconds(_bgTimeAppearing);
        PlayStarSound();
        _star1?.Show(true);
        yield return step;
        if (secondStar)
        {
            PlayStarSound();
            _star2?.Show(true);
            yield return step;
        }
        if (thirdStar)
        {
            PlayStarSound();
            _star3?.Show(true);
            yield return step;
        }
        var rest = MissionEndSteps.RevealExperience(_txtExp, _experienceSLider, experience, _btnCollect);
        while (rest.MoveNext()) yield return rest.Current;
    }

    static void PlayStarSound()
    {
        if (Context.instance.Alive()) Context.instance.GetAudioService()?.PlaySfx(SfxType.starAppearing);
    }

    /// <summary>The x2 button: a rewarded video, and the doubled rewards once it is watched to the end.</summary>
    public void AskDoubleReward()
    {
        if (doubled || collected) return;
        AdsService.ShowRewarded(OnDoubleRewardPaid, AdPlaces.CompleteMissionX2Reward);
    }

    void OnDoubleRewardPaid()
    {
        // a video that ends after the rewards were collected, or a second one, pays nothing more
        if (!IsAlive || doubled || collected) return;
        doubled = true;
        Log.Info("Voyage rewards doubled by a watched video");
        if (_btnX2Reward is not null)
        {
            _btnX2Reward.GetComponent<AdsBtn>()?.Remove();
            _btnX2Reward.Interactable = false;
            // an opening pulse held back by the video would bring the button back once it ends
            Tweens.Kill(_btnX2Reward.Transform);
            _btnX2Reward.Transform.TweenScale(Vector3.Zero, StepSeconds);
        }
        foreach (var row in rewardRows) row.DoubleReward();
        foreach (var reward in rewards) reward.DoubleAmount();
    }

    /// <summary>Pays the rewards and the experience, once, and leaves for the main scene.</summary>
    public void Collect()
    {
        if (collected) return;
        collected = true;
        if (Context.instance.Alive())
        {
            var inventory = Context.instance.GetInventoryService();
            foreach (var reward in rewards) inventory.Add(reward.GetItem(), reward.GetAmount());
        }
        MissionEndSteps.LeaveWithExperience(_topPanel, _bottomPanel, _bgTimeAppearing, experience);
        Messenger.Broadcast(MessengerKey.StartFly);
        Scenes.Load(GameScenes.Name(SCENES.Main));
        Close();
    }

    protected override void OnDestroy() => MissionEndSteps.StopTweens(_btnX2Reward, _btnCollect, _txtExp);
}
