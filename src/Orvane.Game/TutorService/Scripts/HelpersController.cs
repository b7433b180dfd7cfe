using System.Collections;
using System.Numerics;
using System.Text;
using Orvane.Engine;
using Orvane.Engine.Audio;
using Orvane.Engine.Localization;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.TutorService.Scripts;

/// <summary>
/// The tutorial's hint overlay of one scene: a fader that darkens and blocks everything but the highlighted area,
/// the area with its pointing arrow, and the helper whose speech is typed out letter by letter. A tap while typing
/// shows the whole text; a second tap closes the hint on steps that allow it; any completed step closes it.
/// </summary>
public sealed class HelpersController : Script
{
    public const float FadeSeconds = 0.2f;
    public const float LetterSeconds = 0.05f;
    const float ArrowScale = 0.7f;
    // the typewriter starts from an empty bubble
    const string TypingStart = "";

    public Label _txt = null!;
    public SceneObject _arrow = null!;
    public TutorFader _fader = null!;
    public SceneObject _helper = null!;
    public Color _colorFadeBG = new(0, 0, 0, 0.72f);
    public SceneObject? _moveHelper;
    public RectTransform _objBGFadeWithArrow = null!;
    public AudioSource? _audioSource;

    /// <summary>This scene's planet-switch hand, handed to the tutorial with the overlay.</summary>
    public SceneObject? _helperMovingPlanet;

    TutorService? tutorService;
    Action? hideHint;
    public bool autoClose;
    bool typingFinished = true;
    string hintText = "";
    readonly StringBuilder textBuilder = new();
    RoutineHandle? typingRoutine;
    readonly Wait typingWait = Wait.Seconds(LetterSeconds);
    Tween? fadeTween;

    /// <summary>The text being typed (the whole hint once typing is done).</summary>
    public string HintText => hintText;
    public bool TypingFinished => typingFinished;
    public bool IsShown => _fader.Object.ActiveSelf;

    protected override void OnCreate()
    {
        // the scene's overlay is the one the tutorial shows its hints on
        var service = Context.instance.Alive() ? Context.instance.TutorService : null;
        if (!service.Alive()) return;
        service.HelpersController = this;
        service._helperMovingPlanet = _helperMovingPlanet;
    }

    protected override void OnStart()
    {
        tutorService = Context.instance.Alive() ? Context.instance.TutorService : null;
        if (!tutorService.Alive()) return;
        tutorService.HelpersController = this;
        hideHint = HideHint;
        tutorService.AddStepCompletedListener(hideHint);
    }

    protected override void OnDestroy()
    {
        if (tutorService is null) return;
        if (hideHint is not null) tutorService.RemoveStepCompletedListener(hideHint);
        if (tutorService.HelpersController != this) return;
        tutorService.HelpersController = null;
        if (tutorService._helperMovingPlanet == _helperMovingPlanet) tutorService._helperMovingPlanet = null;
    }

    public void ShowHint(Vector3 areaPosition, Vector3 helperPosition, Vector3 areaScale, bool needFade, bool needArrow, string textTerm)
    {
        _helper.Transform.LocalPosition = helperPosition;
        hintText = string.IsNullOrEmpty(textTerm) ? "" : Localization.GetTranslation(textTerm);
        _objBGFadeWithArrow.LocalScale = areaScale;
        // the arrow keeps its own size whatever the area's; x and y are crossed on purpose
        if (areaScale.X != 0 && areaScale.Y != 0 && areaScale.Z != 0)
            _arrow.Transform.LocalScale = new Vector3(ArrowScale / areaScale.Y, ArrowScale / areaScale.X, ArrowScale / areaScale.Z);
        _objBGFadeWithArrow.LocalPosition = areaPosition;
        _fader.Object.SetActive(true);
        _fader.Surround(_objBGFadeWithArrow);
        fadeTween?.Kill();
        if (needFade)
        {
            _fader.Color = Color.Clear;
            fadeTween = _fader.TweenColor(_colorFadeBG, FadeSeconds);
        }
        else fadeTween = _fader.TweenColor(Color.Clear, FadeSeconds);
        _arrow.SetActive(needArrow);
        if (textTerm.Length > 0)
        {
            _helper.SetActive(true);
            StartTypewriter();
        }
        else _helper.SetActive(false);
    }

    public void HideHint()
    {
        _fader.Object.SetActive(false);
        _arrow.SetActive(false);
        _helper.SetActive(false);
        StopTyping();
        tutorService?.RaiseHintClosed();
    }

    public void OnFaderClicked()
    {
        if (!typingFinished)
        {
            StopTyping();
            textBuilder.Clear();
            _txt.Text = hintText;
            return;
        }
        if (autoClose) HideHint();
    }

    public void StartTypewriter()
    {
        if (typingRoutine is { IsRunning: true }) StopRoutine(typingRoutine);
        typingRoutine = StartRoutine(Typewriter());
    }

    public void SetMoveHelperActive(bool on)
    {
        if (_moveHelper.Alive()) _moveHelper.SetActive(on);
    }

    IEnumerator Typewriter()
    {
        _audioSource?.Play();
        textBuilder.Clear();
        _txt.Text = TypingStart;
        typingFinished = false;
        for (var i = 0; i < hintText.Length; i++)
        {
            textBuilder.Append(hintText[i]);
            _txt.Text = textBuilder.ToString();
            yield return typingWait;
        }
        _audioSource?.Stop();
        typingFinished = true;
    }

    void StopTyping()
    {
        if (typingRoutine is { IsRunning: true }) StopRoutine(typingRoutine);
        typingRoutine = null;
        typingFinished = true;
        _audioSource?.Stop();
    }

    /// <summary>The overlay position over a scene control (its rect's centre on the screen).</summary>
    public Vector3 ToOverlay(TutorUIObject marker)
    {
        var screen = PointerHits.ScreenCenter(marker.Object);
        var parent = _objBGFadeWithArrow.Parent as RectTransform;
        if (parent is null || !parent.ScreenPointToLocalPoint(screen, null, out var local)) return marker.GetPosition();
        return new Vector3(local, 0);
    }
}
