/*
 * Runs one activity marker's look and its response to a press. Three transforms are tweened
 * separately: the marker itself for showing, hiding and bouncing, the ring for selection, and the
 * icon for its bob. A press bounces the marker, selects it, has the owning PlaceActivity deselect
 * the others, then passes the choice to the canvas and broadcasts it. The shop marker takes no
 * part in selection and opens a popup instead.
 */
using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;

namespace Orvane.SCENE_MAIN;

/// <summary>
/// One activity marker: an icon over a ring with its name. A press chooses the activity for the next voyage (the
/// shop marker opens the planet shop instead); the chosen marker's ring grows and its icon bobs.
/// </summary>
public sealed class PlaceActivityItem : Script, IPointerDownHandler
{
    public static readonly Vector3 ringScaleDeselected = new(0.14f, 0.14f, 1);
    public static readonly Vector3 ringScaleSelected = new(0.28f, 0.28f, 1);
    /// <summary>Only its y is used: the icon's resting height.</summary>
    public static readonly Vector3 iconRest = new(0.35f, 0.35f, 1);
    public const float IconBobY = 0.39f;
    public const float IconBobSeconds = 1.5f;
    public const Ease pulseEase = Ease.OutBack;
    public const float pulseDuration = 0.5f;
    public static readonly Vector3 PulsedScale = new(1.4f);
    public static readonly Vector3 BounceScale = new(1.6f);

    public WorldText? _txt;
    public SpriteRenderer? _spriteRenderer;
    public PlaceActivityType _placeActivityType;
    /// <summary>The largest random offset from home in x and y each time the marker shows.</summary>
    public Vector3 _randomDeltaPosition;
    public Transform? _bottomCircle;
    public Transform? _topPlaceIcon;

    PlaceActivity? owner;
    /// <summary>
    /// Captured once at start, so repeated random offsets are measured from home and do not add up.
    /// </summary>
    public Vector3 homePosition;
    public Vector3 shownPosition;

    public bool IsShop => _placeActivityType == PlaceActivityType.shop;

    public Sprite? GetSprite() => _spriteRenderer?.Sprite;
    public void SetSprite(Sprite? sprite)
    {
        if (_spriteRenderer is not null) _spriteRenderer.Sprite = sprite;
    }
    public string GetText() => _txt?.Text ?? "";
    public void SetText(string text)
    {
        if (_txt is not null) _txt.Text = text;
    }
    public PlaceActivityType GetActivityType() => _placeActivityType;
    public void SetActivityType(PlaceActivityType type) => _placeActivityType = type;
    public PlaceActivity? GetOwner() => owner;
    public void SetOwner(PlaceActivity? value) => owner = value;

    protected override void OnStart()
    {
        homePosition = Transform.LocalPosition;
        RandomizePosition();
    }

    protected override void OnDestroy()
    {
        KillTweens();
        // KillTweens leaves the icon alone, so its endless bob has to be stopped separately here.
        if (_topPlaceIcon is not null) Tweens.Kill(_topPlaceIcon);
    }

    /// <summary>
    /// With restart set, the ring's and icon's running tweens are dropped before the new state is
    /// applied.
    /// </summary>
    public void SetSelected(bool selected, bool restart)
    {
        if (IsShop) return;
        if (restart)
        {
            KillRingAndIcon();
            _bottomCircle?.TweenScale(ringScaleSelected, pulseDuration).SetEase(pulseEase);
        }
        if (selected)
        {
            _bottomCircle?.TweenScale(ringScaleSelected, pulseDuration).SetEase(pulseEase);
            if (_topPlaceIcon is not null)
            {
                // a second bob on top of a running one would make the icon jitter between the two
                Tweens.Kill(_topPlaceIcon);
                // Loops without end between the icon's current height and 0.39; from its rest at
                // 0.35 that is a swing of 0.04.
                _topPlaceIcon.TweenLocalMoveY(IconBobY, IconBobSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
            }
        }
        else
        {
            if (_topPlaceIcon is not null)
            {
                Tweens.Kill(_topPlaceIcon);
                // The bob may have been stopped at any height, so the icon is eased back to rest
                // rather than left there.
                _topPlaceIcon.TweenLocalMoveY(iconRest.Y, pulseDuration).SetEase(Ease.Linear);
            }
            _bottomCircle?.TweenScale(ringScaleDeselected, pulseDuration);
        }
    }

    void KillRingAndIcon()
    {
        if (_bottomCircle is not null) Tweens.Kill(_bottomCircle);
        if (_topPlaceIcon is not null) Tweens.Kill(_topPlaceIcon);
    }

    /// <summary>
    /// Shrinks the marker to nothing but leaves the object active; stopping the old tweens first
    /// keeps a bounce from growing it back.
    /// </summary>
    public void Hide()
    {
        KillTweens();
        Transform.TweenScale(Vector3.Zero, 0.1f);
    }

    /// <summary>
    /// Stops the ring and the marker itself but not the icon, so a selected marker goes on bobbing
    /// through a bounce or a hide.
    /// </summary>
    public void KillTweens()
    {
        if (_bottomCircle is not null) Tweens.Kill(_bottomCircle);
        Tweens.Kill(Transform);
    }

    public void RandomizePosition()
    {
        // With home x at 2 and a delta of 0.5, the marker lands between 1.5 and 2.5. Z is always
        // set to 0.
        var x = homePosition.X + Rand.Range(-_randomDeltaPosition.X, _randomDeltaPosition.X);
        var y = homePosition.Y + Rand.Range(-_randomDeltaPosition.Y, _randomDeltaPosition.Y);
        shownPosition = new Vector3(x, y, 0);
        Transform.LocalPosition = shownPosition;
    }

    public void PulseScale() => Transform.TweenScale(PulsedScale, pulseDuration).SetEase(pulseEase);

    public void TapBounce()
    {
        KillTweens();
        if (IsShop) return;
        // Overshoots to 1.6 in 0.2 seconds, then PulseScale settles it at 1.4, where it stays.
        Transform.TweenScale(BounceScale, 0.2f).SetEase(pulseEase).OnComplete(PulseScale);
    }

    public void ChooseActivity()
    {
        if (IsShop)
        {
            Context.instance?.PopUpService?.ShowPopUp(PopUpTypes.ShopPopUp);
            return;
        }
        // The canvas receives the choice before the broadcast, so listeners that ask it for the
        // activity find the new one.
        ChosenCanvas()?.SelectActivity(_placeActivityType);
        Messenger.Broadcast(MessengerKey.ChangeFlyMission);
    }

    /// <summary>
    /// Uses the canvas the owner already holds and searches the scene only without one.
    /// </summary>
    IPlacesCanvas? ChosenCanvas() => owner?.canvas ?? IPlacesCanvas.Find();

    public void OnPointerDown(PointerEvent e)
    {
        if (Context.IsPopUpOpen) return;
        Context.instance?.GetAudioService().PlaySfx(SfxType.selectActivityPlace);
        // Must come before SetSelected: the bounce kills the ring's tweens, and in the opposite
        // order it would stop the ring's growth.
        TapBounce();
        SetSelected(true, false);
        owner?.DeselectOthers(this);
        ChooseActivity();
    }
}
