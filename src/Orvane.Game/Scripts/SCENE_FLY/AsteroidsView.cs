using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Tweening;
using Orvane.Entity;

namespace Orvane.SCENE_FLY;

/// <summary>Gives an asteroid a random size, which also scales its HP, and an endless slow spin.</summary>
public sealed class AsteroidsView : Script
{
    const float SmokeScale = 2.2f;
    const float SmokeFrontScale = 1.9f;

    public Enemy? _enemy;
    public Transform? _transform;
    public Transform? _transformSmoke;
    public Transform? _transformSmokeFront;
    public float spinDuration = 25f;
    /// <summary>The hit circle, sized with the body.</summary>
    public CircleCollider2D? _collider;
    public float colliderRadius = 0.5f;

    Action? _spin;

    /// <summary>The drawn size, from 0.2 to 0.7.</summary>
    public float Size { get; private set; } = 1f;

    // The first frame comes after the spawner's Setup, so the size scales the HP the place has already set.
    protected override void OnStart()
    {
        if (_transform is null) return;
        _transform.LocalEulerAngles = new Vector3(0, 0, Rand.Range(0f, 360f));
        var s = Rand.Range(0.2f, 0.7f);
        Size = s;
        _transform.LocalScale = new Vector3(s);
        if (_transformSmoke is not null) _transformSmoke.LocalScale = new Vector3(SmokeScale * s);
        if (_transformSmokeFront is not null) _transformSmokeFront.LocalScale = new Vector3(SmokeFrontScale * s);
        if (_collider is not null) _collider.Radius = colliderRadius * s;
        _enemy?.ScaleHp(3f * s);
        Spin();
    }

    void Spin()
    {
        if (!_transform.Alive()) return;
        spinDuration = Rand.Range(20f, 35f);
        _transform.TweenRotate(new Vector3(0, 0, 360f), spinDuration, RotateMode.WorldAxisAdd)
            .SetEase(Ease.Linear).OnComplete(_spin ??= Spin);
    }

    protected override void OnDestroy()
    {
        if (_transform is not null) Tweens.Kill(_transform);
    }
}
