/*
 * Plays a short squeeze when the Button on the same object is clicked. Play shrinks the object
 * over 0.1 seconds, and RestoreScale then puts it back in one step to the scale recorded in
 * OnStart.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace UI;

public enum TYPE_EFFECT
{
    SCALE = 0,
}

/// <summary>A short squeeze of a button when it is clicked.</summary>
public sealed class TouchEffect : Script
{
    public const float SqueezeSeconds = 0.1f;
    static readonly Vector3 SqueezedScale = new(0.8f, 0.8f, 0.8f);

    public TYPE_EFFECT _typeEffect = TYPE_EFFECT.SCALE;
    public Vector3 _restScale = Vector3.One;
    Button? _button;

    protected override void OnStart()
    {
        _restScale = Transform.LocalScale;
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(Play);
    }

    public void Play()
    {
        if (_typeEffect != TYPE_EFFECT.SCALE) return;
        Tweens.Kill(Transform);
        // A click during a squeeze stops it half-way, so the scale is reset first and each squeeze
        // starts from full size.
        Transform.LocalScale = _restScale;
        Transform.TweenScale(SqueezedScale, SqueezeSeconds).OnComplete(RestoreScale);
    }

    void RestoreScale()
    {
        if (IsAlive) Transform.LocalScale = _restScale;
    }

    protected override void OnDestroy()
    {
        _button?.OnClick.RemoveListener(Play);
        Tweens.Kill(Transform);
    }
}
