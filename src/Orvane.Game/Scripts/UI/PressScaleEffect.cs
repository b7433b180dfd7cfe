/*
 * Scales the object to 0.9 of its size while it is pressed and restores it on release or when the
 * pointer leaves. Each press starts from the scale recorded in OnStart, so presses do not add up:
 * 2 becomes 1.8 every time.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.UI;

namespace UI;

/// <summary>Shrinks a tappable scene object a little while the finger is on it.</summary>
public sealed class PressScaleEffect : Script, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const float PressedFactor = 0.9f;

    public Vector3 _restScale = Vector3.One;

    protected override void OnStart() => _restScale = Transform.LocalScale;

    public void OnPointerDown(PointerEvent e) => Transform.LocalScale = PressedFactor * _restScale;

    public void OnPointerUp(PointerEvent e) => Transform.LocalScale = _restScale;

    public void OnPointerExit(PointerEvent e) => Transform.LocalScale = _restScale;
}
