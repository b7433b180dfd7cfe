using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.SceneDefinitions;

namespace Orvane;

/// <summary>
/// The two-half shutter every scene carries. A scene starts with the shutter closed and opens it a second after its
/// first frame; <see cref="TransferTo"/> closes it and loads the next scene once the upper half has arrived.
/// </summary>
[ProcessStatic]
public sealed class TransferController : Script
{
    /// <summary>Seconds between the scene's first frame and the shutter opening.</summary>
    public const float OpenDelay = 1f;

    public Transform _up = null!;
    public Transform _bottom = null!;
    public Label? _txt;
    /// <summary>Duration of every shutter move, in seconds.</summary>
    public float _directionSpeed = 0.5f;
    /// <summary>How far each half moves away from the closed place when the shutter opens.</summary>
    public float _offsetPosition = 1000f;

    float _upClosedY;
    float _bottomClosedY;

    /// <summary>The shutter of the current scene; each scene's shutter replaces the one before.</summary>
    public static TransferController? Instance;

    public float UpClosedY => _upClosedY;
    public float BottomClosedY => _bottomClosedY;

    protected override void OnCreate()
    {
        Instance = this;
        // scenes are built with the shutter closed, so the closed places are where the halves start
        _upClosedY = _up.LocalPosition.Y;
        _bottomClosedY = _bottom.LocalPosition.Y;
    }

    protected override void OnStart() => Invoke(nameof(Hide), OpenDelay);

    protected override void OnDestroy()
    {
        if (_up.Alive()) Tweens.Kill(_up);
        if (_bottom.Alive()) Tweens.Kill(_bottom);
    }

    /// <summary>Closes the shutter, then loads <paramref name="scene"/>. The closing runs in unscaled time, so it also
    /// works while the game is paused.</summary>
    public void TransferTo(SCENES scene)
    {
        var onClosed = new LoadSceneOnClosed(this, scene);
        // a transfer during the opening takes over the halves instead of fighting the opening tweens
        Tweens.Kill(_up);
        Tweens.Kill(_bottom);
        _up.TweenLocalMoveY(_upClosedY, _directionSpeed).SetUnscaled().OnComplete(onClosed.Run);
        _bottom.TweenLocalMoveY(_bottomClosedY, _directionSpeed);
    }

    /// <summary>Opens the shutter.</summary>
    public void Hide()
    {
        _up.TweenLocalMoveY(_upClosedY + _offsetPosition, _directionSpeed);
        _bottom.TweenLocalMoveY(_bottomClosedY - _offsetPosition, _directionSpeed);
    }

    public void LoadScene(SCENES scene) => Scenes.Load(GameScenes.Name(scene));

    /// <summary>Closes the current scene's shutter and loads <paramref name="scene"/>; without a live shutter the scene
    /// loads at once.</summary>
    public static void Transfer(SCENES scene)
    {
        if (Instance.Alive()) Instance.TransferTo(scene);
        else Scenes.Load(GameScenes.Name(scene));
    }

    /// <summary>The load of one transfer, run when the upper half has closed.</summary>
    sealed class LoadSceneOnClosed(TransferController owner, SCENES scene)
    {
        public void Run()
        {
            if (owner.Alive()) owner.LoadScene(scene);
        }
    }

    static void ResetStatics() => Instance = null;
}
