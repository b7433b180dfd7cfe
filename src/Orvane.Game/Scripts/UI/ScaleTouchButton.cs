using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.UI;

namespace Utils;

/// <summary>Shrinks a button while pressed; optionally only when its button can be pressed at all.</summary>
public sealed class ScaleTouchButton : Script, IPointerDownHandler, IPointerUpHandler
{
    public Vector3 _restScale = Vector3.One;
    public float _touchedScale = 0.91f;
    public bool _touchOnlyInteractible;

    protected override void OnStart() => _restScale = Transform.LocalScale;

    public void OnPointerDown(PointerEvent e)
    {
        if (_touchOnlyInteractible && GetComponent<Button>() is not { Interactable: true }) return;
        Transform.LocalScale = _touchedScale * _restScale;
    }

    public void OnPointerUp(PointerEvent e) => Transform.LocalScale = _restScale;
}
