using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.SCENE_FLY;

namespace UI;

/// <summary>
/// The tappable object that starts the battle: a press pulses it (also while the battle is paused), a tap sends
/// the voyage into its battle state.
/// </summary>
public sealed class ObjClickBtn : Script, IPointerDownHandler, IPointerClickHandler
{
    public const float PressedFactor = 0.8f;

    public bool isTouchScale = true;
    public Vector3 _restScale = Vector3.One;
    public Vector3 _pressedScale = new(PressedFactor);
    public float _pressDuration = 0.1f;

    protected override void OnStart()
    {
        _restScale = Transform.LocalScale;
        _pressedScale = PressedFactor * _restScale;
    }

    public void OnPointerDown(PointerEvent e)
    {
        Log.Info($"Start object '{Name}' pressed");
        if (!isTouchScale) return;
        Transform.TweenScale(_pressedScale, _pressDuration).SetUnscaled().OnComplete(ScaleBack);
    }

    void ScaleBack()
    {
        if (IsAlive) Transform.TweenScale(_restScale, _pressDuration).SetUnscaled();
    }

    public void OnPointerClick(PointerEvent e)
    {
        Log.Info($"Start object '{Name}' tapped: the battle begins");
        if (VoyageController.instance.Alive()) VoyageController.instance!.SetRoundState(RoundState.Battle);
        else Log.Warning($"Start object '{Name}' tapped with no voyage in the scene");
    }
}
