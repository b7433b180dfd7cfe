/*
 * Runs a routine that carries a hand image from a start marker to an end marker, with a ring pulse
 * and a change of finger sprite on the way. While enabled, the script also listens to the map
 * canvas; a started move adds progress and switches the object off.
 */
using System.Collections;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using UI;

namespace Orvane.TutorService.Scripts;

/// <summary>
/// The hand that shows how to switch planets on the map: press, swipe across, lift, over and over. The first
/// switch to another planet counts as the step's progress and hides the hand.
/// </summary>
public sealed class HandMovingPlanet : Script
{
    public const float RestSeconds = 0.3f;
    public const float PressSeconds = 0.2f;
    public const float SwipeSeconds = 0.7f;
    public const float LiftSeconds = 1f;
    public const float RingSeconds = 0.4f;

    public Transform _startPosition = null!;
    public Transform _endPosition = null!;
    public Transform _transformObject = null!;
    public SceneObject? _objTrail;
    public Image _hand = null!;
    public Sprite? _fingerUp;
    public Sprite? _fingerDown;
    public Transform _touchCircleEffect = null!;
    public TutorService? tutorService;
    public bool isLooping;

    readonly Wait rest = Wait.Seconds(RestSeconds);
    readonly Wait press = Wait.Seconds(PressSeconds);
    readonly Wait lift = Wait.Seconds(LiftSeconds);
    CanvasLocation? listenedCanvas;
    /// <summary>
    /// Kept in a field so that OnDisable removes the same delegate that OnEnable added.
    /// </summary>
    Action? moveStarted;

    protected override void OnStart()
    {
        isLooping = true;
        StartRoutine(HandLoopRoutine());
    }

    protected override void OnEnable()
    {
        // Remembered so that OnDisable unsubscribes from this canvas even if
        // CanvasLocation.instance has changed by then.
        listenedCanvas = CanvasLocation.instance;
        if (!listenedCanvas.Alive()) return;
        moveStarted ??= OnPlaceMoveStarted;
        listenedCanvas.AddMoveStartedListener(moveStarted);
    }

    protected override void OnDisable()
    {
        if (listenedCanvas.Alive() && moveStarted is not null) listenedCanvas.RemoveMoveStartedListener(moveStarted);
        listenedCanvas = null;
    }

    public void OnPlaceMoveStarted()
    {
        // Without a live Context the hand still hides, but no progress is added.
        var service = Context.instance.Alive() ? Context.instance.TutorService : null;
        service?.AddProgress();
        Object.SetActive(false);
    }

    public void ResetHand() => _transformObject.LocalPosition = _startPosition.LocalPosition;

    public void PulseTouchCircle()
    {
        // Ends a pulse still running and sets the scale to zero, so the ring grows from 0 to 2
        // each time.
        HideTouchCircle();
        _touchCircleEffect.TweenScale(2f, RingSeconds).OnComplete(HideTouchCircle);
    }

    public void HideTouchCircle()
    {
        Tweens.Kill(_touchCircleEffect);
        _touchCircleEffect.LocalScale = default;
    }

    public void SetFingerUp(bool up) => _hand.Sprite = up ? _fingerUp : _fingerDown;

    public IEnumerator HandLoopRoutine()
    {
        while (isLooping)
        {
            // The trail is off while the hand jumps back, so the return leaves no streak.
            _objTrail?.SetActive(false);
            ResetHand();
            yield return rest;
            _objTrail?.SetActive(true);
            // The ring takes 0.4 seconds and the press 0.2, so the pulse is still growing during
            // the first 0.2 seconds of the swipe.
            PulseTouchCircle();
            SetFingerUp(false);
            yield return press;
            yield return _transformObject.TweenLocalMove(_endPosition.LocalPosition, SwipeSeconds).SetEase(Ease.OutSine).WaitForCompletion();
            SetFingerUp(true);
            yield return lift;
        }
    }

    public void StopLoop()
    {
        // The flag is tested only between laps, so the swipe under way is killed separately.
        isLooping = false;
        Tweens.Kill(_transformObject);
    }
}
