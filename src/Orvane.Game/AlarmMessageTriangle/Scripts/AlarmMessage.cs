using System.Collections;
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.AlarmMessageTriangle.Scripts;

/// <summary>
/// The full-screen alert: the screen dims, a big warning word flashes, then the frame opens and the message is
/// typed in; a tap on the dimmed background closes it. The banner created last is <see cref="instance"/>.
/// </summary>
[ProcessStatic]
public sealed class AlarmMessage : Script
{
    /// <summary>The word that flashes before the frame opens.</summary>
    public const string BlinkText = "ALERT";
    /// <summary>What the label shows between flashes, before typing and once closed.</summary>
    public const string StartText = "";
    public const float BlinkFontSize = 85;
    public const float MessageFontSize = 30;
    public const float BlinkSeconds = 0.25f;
    /// <summary>Seven texts, one every <see cref="BlinkSeconds"/>, then the frame opens.</summary>
    public const int BlinkCount = 7;
    public const float LetterSeconds = 0.02f;
    /// <summary>Extra time after the close fades before the background object is switched off.</summary>
    public const float DeactivateDelay = 0.2f;

    public Image _bg = null!;
    public Button _bgClick = null!;
    public Image _left = null!;
    public Image _right = null!;
    public Image _down = null!;
    public Image _top = null!;
    public Label _txt = null!;
    public Transform _leftElement = null!;
    public Transform _rightElement = null!;
    public Transform _topElement = null!;
    public RectTransform _downElement = null!;
    public RectTransform _topElemenRT = null!;
    public float _topPos;
    public float _offsetSides;
    public float _moveSpeed = 0.5f;
    public Vector3 _rotationAngle;
    public Color _bgColor = new(0.5f, 0.5f, 0.5f, 1);
    public Vector3 leftStart;
    public Vector3 rightStart;
    public Vector3 topStart;
    public Vector3 leftStartRotation;
    public Vector3 rightStartRotation;
    public Vector2 downStartSize;
    public string message = StartText;

    public static AlarmMessage? instance;

    protected override void OnCreate()
    {
        instance = this;
        _bg.Color = Transparent;
        leftStart = _leftElement.LocalPosition;
        rightStart = _rightElement.LocalPosition;
        topStart = _topElement.LocalPosition;
        leftStartRotation = Degrees360(_leftElement.LocalEulerAngles);
        rightStartRotation = Degrees360(_rightElement.LocalEulerAngles);
        downStartSize = _downElement.SizeDelta;
        _bg.Object.SetActive(false);
        _bgClick.OnClick.AddListener(Close);
    }

    protected override void OnDestroy()
    {
        _bgClick.OnClick.RemoveListener(Close);
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void ShowMessage(string text)
    {
        Reset();
        message = text ?? "";
        _bg.Object.SetActive(true);
        _bg.TweenColor(_bgColor, _moveSpeed);
        StartRoutine(Blink());
    }

    /// <summary>Back to the closed look; a banner still running (or still closing) is stopped first, so a new
    /// message always starts clean.</summary>
    public void Reset()
    {
        StopAllRoutines();
        CancelInvoke(nameof(DeactivatePanel));
        KillTweens();
        _bg.Color = Transparent;
        _left.Color = Color.White;
        _right.Color = Color.White;
        _down.Color = Color.White;
        _top.Color = Transparent;
        _topElement.LocalPosition = topStart;
        _leftElement.LocalPosition = leftStart;
        _rightElement.LocalPosition = rightStart;
        _downElement.SizeDelta = downStartSize;
        _topElemenRT.SizeDelta = downStartSize;
        _rightElement.LocalEulerAngles = rightStartRotation;
        _leftElement.LocalEulerAngles = leftStartRotation;
        _txt.FontSize = BlinkFontSize;
        _txt.Text = BlinkText;
        _bg.Object.SetActive(false);
    }

    public void Close()
    {
        _bgClick.Interactable = false;
        // the type-writer must not write over the cleared text while the banner fades
        StopAllRoutines();
        _left.TweenColor(Transparent, _moveSpeed);
        _right.TweenColor(Transparent, _moveSpeed);
        _top.TweenColor(Transparent, _moveSpeed);
        _down.TweenColor(Transparent, _moveSpeed);
        _bg.TweenColor(Transparent, _moveSpeed);
        _txt.Text = StartText;
        Invoke(nameof(DeactivatePanel), _moveSpeed + DeactivateDelay);
    }

    public void DeactivatePanel() => _bg.Object.SetActive(false);

    /// <summary>True while the banner's background is on screen (shown, open or closing).</summary>
    public bool IsShown => _bg.Object.ActiveSelf;

    IEnumerator Blink()
    {
        var start = Time.Seconds;
        for (int i = 0; i < BlinkCount; i++)
        {
            _txt.Text = i % 2 == 0 ? StartText : BlinkText;
            var due = start + (i + 1) * (double)BlinkSeconds;
            while (Time.Seconds < due) yield return Wait.NextFrame;
        }
        Open();
    }

    void Open()
    {
        _topElement.TweenLocalMoveY(_topPos, _moveSpeed);
        _leftElement.TweenLocalMoveX(-_offsetSides, _moveSpeed / 2);
        _rightElement.TweenLocalMoveX(_offsetSides, _moveSpeed / 2);
        _left.TweenColor(Transparent, _moveSpeed);
        _right.TweenColor(Transparent, _moveSpeed);
        _top.TweenColor(Color.White, _moveSpeed);
        _leftElement.TweenLocalRotate(_rotationAngle, _moveSpeed);
        _rightElement.TweenLocalRotate(_rotationAngle, _moveSpeed);
        var opened = new Vector2(downStartSize.X, 2 * _offsetSides);
        _downElement.TweenSize(opened, _moveSpeed);
        _topElemenRT.TweenSize(opened, _moveSpeed);
        _txt.FontSize = MessageFontSize;
        StartRoutine(TypeWriter());
    }

    /// <summary>Fifty letters a second, counted from when typing began so the pace does not depend on the frame rate.</summary>
    IEnumerator TypeWriter()
    {
        _txt.Text = StartText;
        var start = Time.Seconds;
        var typed = 0;
        while (typed < message.Length)
        {
            var due = Math.Min(message.Length, 1 + (int)((Time.Seconds - start) / LetterSeconds + 1e-6));
            if (due > typed)
            {
                typed = due;
                _txt.Text = StartText + message[..typed];
            }
            yield return Wait.NextFrame;
        }
        var end = start + message.Length * (double)LetterSeconds;
        while (Time.Seconds + 1e-6 < end) yield return Wait.NextFrame;
        _bgClick.Interactable = true;
    }

    void KillTweens()
    {
        Tweens.Kill(_bg);
        Tweens.Kill(_left);
        Tweens.Kill(_right);
        Tweens.Kill(_down);
        Tweens.Kill(_top);
        Tweens.Kill(_leftElement);
        Tweens.Kill(_rightElement);
        Tweens.Kill(_topElement);
        Tweens.Kill(_downElement);
        Tweens.Kill(_topElemenRT);
    }

    static readonly Color Transparent = new(0, 0, 0, 0);

    static Vector3 Degrees360(Vector3 e) => new(Wrap(e.X), Wrap(e.Y), Wrap(e.Z));

    static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    static void ResetStatics() => instance = null;
}
