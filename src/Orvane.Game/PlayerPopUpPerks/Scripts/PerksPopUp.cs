using System.Globalization;
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.Entity;
using Color = Orvane.Engine.Color;

namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>
/// The perk choice between rounds: three cards drawn from the voyage's pool. It stops the flight while it is
/// open; its animations run in real time, so they play on while a video holds the game still.
/// </summary>
public sealed class PerksPopUp : Script
{
    const float IntroSeconds = 0.5f;
    const float OutroSeconds = 1.2f;
    static readonly IReadOnlyList<float> CardDelays = [0.1f, 0.3f, 0.5f];
    static readonly Color ShownBackground = new(0.3f, 0.15f, 0.71f, 1f);
    static readonly Color ChosenFlash = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly Color Clear = new(0, 0, 0, 0);

    public Image? _imgBG;
    public BonusEffectsIconsSetup _iconsSetup = new();
    public Transform? _transformHeader;
    public Transform? _transformDescription;
    public PerkItem? perkItem1, perkItem2, perkItem3;
    public Button? _btnRefresh;
    public Vector3 headerStart;
    public Vector3 descriptionStart;
    public float slideDistance = 1000;

    /// <summary>The pool the cards draw from; the running voyage's when the opener leaves it unset.</summary>
    public PerkPool? perkPool;

    bool chosen;

    public PerkPool? GetPerkPool() => perkPool;

    protected override void OnStart()
    {
        perkPool ??= VoyageLink.PerkPool;
        Messenger.Broadcast(MessengerKey.StopFly);
        if (_transformHeader is not null) headerStart = _transformHeader.LocalPosition;
        if (_transformDescription is not null) descriptionStart = _transformDescription.LocalPosition;
        _btnRefresh?.OnClick.AddListener(Refresh);

        if (_imgBG is not null)
        {
            _imgBG.Color = Clear;
            _imgBG.TweenColor(ShownBackground, IntroSeconds).SetUnscaled();
        }
        SlideIn(_transformHeader, headerStart, slideDistance);
        SlideIn(_transformDescription, descriptionStart, -slideDistance);
        FillCards();
    }

    static void SlideIn(Transform? t, Vector3 home, float from)
    {
        if (t is null) return;
        t.LocalPosition = new Vector3(0, from, 0);
        t.TweenLocalMoveY(home.Y, IntroSeconds).SetEase(Ease.OutCubic).SetUnscaled();
    }

    void FillCards()
    {
        FillCard(perkItem1, CardDelays[0]);
        FillCard(perkItem2, CardDelays[1]);
        FillCard(perkItem3, CardDelays[2]);
    }

    void FillCard(PerkItem? card, float delay)
    {
        if (card is null || perkPool is null) return;
        var type = perkPool.GetRandomOffer();
        Log.Info($"Perk card offers {type}");
        var entry = _iconsSetup.GetIcon(type);
        card.SetPopUp(this);
        if (entry.GetSprite() is not { } sprite)
        {
            Log.Error($"Perk {type} has no icon; its card stays hidden");
            return;
        }
        card.Show(type, sprite, delay);
        card.SetName(Localization.GetTranslation(entry.TranslateKey));
        card.SetPowerText(entry.EffectPower.ToString(CultureInfo.InvariantCulture) + entry.Postfix);
        card.SetMaterialLevel(entry.EffectMaterialLevel);
    }

    /// <summary>True for the first choice only; it locks every card and the refresh button at once.</summary>
    public bool TryChoose()
    {
        if (chosen) return false;
        chosen = true;
        perkItem1?.SetInteractable(false);
        perkItem2?.SetInteractable(false);
        perkItem3?.SetInteractable(false);
        if (_btnRefresh is not null) _btnRefresh.Interactable = false;
        return true;
    }

    /// <summary>Called by the chosen card: the cards leave, the popup fades and the next round starts after 1.2 s.</summary>
    public void OnPerkChosen()
    {
        Time.TimeScale = 1;
        perkItem1?.Hide(0);
        perkItem2?.Hide(0);
        perkItem3?.Hide(0);
        if (_imgBG is not null)
        {
            _imgBG.Color = ChosenFlash;
            _imgBG.TweenColor(Clear, OutroSeconds).SetEase(Ease.Linear).SetUnscaled();
        }
        _transformHeader?.TweenLocalMoveY(slideDistance, OutroSeconds);
        _transformDescription?.TweenLocalMoveY(-slideDistance, OutroSeconds);
        Invoke(nameof(HideDialog), OutroSeconds);
    }

    public void HideDialog()
    {
        VoyageLink.StartNextRound();
        Destroy(Object);
    }

    /// <summary>Three new draws for a watched video; the pool itself is not changed.</summary>
    void Refresh()
    {
        if (chosen) return;
        RewardedAds.ShowRewarded(OnRefreshRewarded, AdPlaces.RefreshStageBonus);
    }

    void OnRefreshRewarded()
    {
        if (!chosen) FillCards();
    }

    protected override void OnDestroy()
    {
        if (_imgBG is not null) Tweens.Kill(_imgBG);
        if (_transformHeader is not null) Tweens.Kill(_transformHeader);
        if (_transformDescription is not null) Tweens.Kill(_transformDescription);
        Messenger.Broadcast(MessengerKey.StartFly);
    }
}
