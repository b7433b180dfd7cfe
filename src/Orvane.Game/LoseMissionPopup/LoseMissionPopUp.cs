using System.Collections;
using System.Numerics;
using Orvane.AnalyticService;
using Orvane.EndMission.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.ExtensionService;
using Orvane.PopUpService.Scripts;
using Orvane.SceneDefinitions;
using UI;

namespace Orvane.LoseMissionPopup;

using Analytics = Orvane.AnalyticService.AnalyticService;
using Flags = Orvane.ExtensionService.ExtensionService;

/// <summary>
/// The popup of a lost voyage: three empty stars and a small experience gain. While the voyage still allows it,
/// a rewarded video brings the ship back at half its hull, and a short countdown resumes the battle; otherwise,
/// or by choice, the player goes home with the experience. Opening it already moves the ship to the voyage's
/// target place.
/// </summary>
public sealed partial class LoseMissionPopUp : LoseMissionPopUpBase
{
    static readonly Vector3 ButtonPulse = new(1.3f, 1.3f, 0f);
    const float StepSeconds = MissionEndSteps.StepSeconds;

    public Image? _bg;
    public float _bgTimeAppearing = 0.4f;
    public EndMissionStarElement? _star1;
    public EndMissionStarElement? _star2;
    public EndMissionStarElement? _star3;
    public ExperienceSlider? _experienceSLider;
    public Label? _txtExp;
    public SceneObject? _content;
    public ReturnTimer? _timer;
    public Button? _btnContinueAndRestore;
    public Button? _btnHome;
    public Transform? _topPanel;
    public Transform? _bottomPanel;

    long experience;
    Flags? extensionService;
    bool resurrected;
    bool leaving;

    public long ShownExperience => experience;

    protected override void OnCreate()
    {
        extensionService = Context.instance.Alive() ? Context.instance.ExtensionService : null;
        MissionEndSteps.StartHidden(_bg, _txtExp, _star1, _star2, _star3);
    }

    // the popup belongs to the battle it ends: another scene coming in takes it away (and frees the way for a new one)
    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (!Object.IsDestroying) Close();
    }

    public override void Show(long experience)
    {
        _timer?.Object.SetActive(false);
        _content?.SetActive(true);
        this.experience = experience;
        Messenger.Broadcast(MessengerKey.StopFly);
        extensionService?.Set(ExtensionType.OpenedRoadMapLeftPanel, true);

        MissionEndSteps.BeginReveal(_bg, _bgTimeAppearing, _txtExp, experience, _btnHome);
        if (_btnContinueAndRestore is not null)
        {
            if (CanResurrect()) PopUpMotion.PulseOnce(_btnContinueAndRestore.Transform, ButtonPulse, StepSeconds);
            else _btnContinueAndRestore.Object.SetActive(false);
        }
        StartRoutine(Reveal());

        MissionEndSteps.ArriveAtTarget();
        _btnHome?.OnClick.AddListener(GoHome);
        _btnContinueAndRestore?.OnClick.AddListener(ResurrectByAdvert);
        if (Context.instance.Alive()) Analytics.Send(AnalyticEventType.MissionFail, Context.GetCurrentPlace().ToString());
    }

    IEnumerator Reveal()
    {
        var step = Wait.RealSeconds(StepSeconds);
        yield return Wait.RealSeconds(_bgTimeAppearing);
        _star1?.Show(false);
        yield return step;
        _star2?.Show(false);
        yield return step;
        _star3?.Show(false);
        yield return step;
        var rest = MissionEndSteps.RevealExperience(_txtExp, _experienceSLider, experience, _btnHome);
        while (rest.MoveNext()) yield return rest.Current;
    }

    /// <summary>Whether this voyage still allows a resurrection.</summary>
    public bool CanResurrect()
    {
        var allowed = false;
        AskVoyageCanResurrect(ref allowed);
        return allowed;
    }

    /// <summary>The continue button: a rewarded video, and the resurrection once it is watched to the end.</summary>
    public void ResurrectByAdvert()
    {
        if (leaving || resurrected) return;
        RewardedAds.ShowRewarded(OnResurrectionPaid, AdPlaces.ResurrectMission);
    }

    void OnResurrectionPaid()
    {
        // the video may end after the popup went home or was closed by other means
        if (!IsAlive || leaving || resurrected) return;
        Resurrect();
    }

    public void Resurrect()
    {
        if (resurrected) return;
        resurrected = true;
        CountVoyageResurrection();
        ReviveShip();
        _content?.SetActive(false);
        _timer?.Object.SetActive(true);
    }

    public void GoHome()
    {
        if (leaving) return;
        MissionEndSteps.LeaveWithExperience(_topPanel, _bottomPanel, _bgTimeAppearing, experience);
        Continue(true);
    }

    /// <summary>Leaves the popup: back to the battle, or home when <paramref name="reload"/> is set.</summary>
    public void Continue(bool reload)
    {
        if (leaving) return;
        leaving = true;
        Messenger.Broadcast(MessengerKey.StartFly);
        if (reload) Scenes.Load(GameScenes.Name(SCENES.Main));
        Close();
        // a hit taken during the countdown is not lost: a ship that comes back dead is defeated again
        if (!reload && IsShipDead() && Context.instance.Alive())
            Context.instance.PopUpService.ShowLoseMissionPopUp(experience);
    }

    bool IsShipDead()
    {
        var dead = false;
        AskShipDead(ref dead);
        return dead;
    }

    protected override void OnDestroy() => MissionEndSteps.StopTweens(_btnContinueAndRestore, _btnHome, _txtExp);

    // The voyage's side of a resurrection; without a voyage in the scene there is nothing to bring back.
    partial void AskVoyageCanResurrect(ref bool allowed);
    partial void CountVoyageResurrection();
    partial void ReviveShip();
    partial void AskShipDead(ref bool dead);
}
