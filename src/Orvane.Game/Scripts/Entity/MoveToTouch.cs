using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Input;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;

namespace Orvane.Entity;

/// <summary>
/// Makes the ship follow the finger: a velocity proportional to the distance to the finger's point, clamped to
/// the steering rectangle. The velocity is set again before every physics step, so however many steps a long
/// frame runs the ship closes in on the target and never passes it. Lifting the finger stops the ship.
/// </summary>
public sealed class MoveToTouch : Script
{
    public float _minX, _maxX, _minY, _maxY;
    /// <summary>Height in screen pixels of the band at the top of the screen whose touches do not steer.</summary>
    public float topMargin = 250;
    public Vector3 target;
    public Rigidbody2D? body;
    public Vector3 offset;
    /// <summary>Velocity per world unit of distance to the target.</summary>
    public float followSpeed = 20;
    public bool steeringEnabled = true;

    /// <summary>Whether <see cref="target"/> came from a touch of the finger now down.</summary>
    bool hasTarget;

    protected override void OnStart()
    {
        body = GetComponent<Rigidbody2D>();
        Messenger.AddListener(MessengerKey.StopFly, OnStopFly);
        Messenger.AddListener(MessengerKey.StartFly, OnStartFly);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(MessengerKey.StopFly, OnStopFly);
        Messenger.RemoveListener(MessengerKey.StartFly, OnStartFly);
    }

    protected override void OnPhysicsStep() => Steer();

    // A frame may run no physics step at all; the stop and the lift still act on that frame.
    protected override void OnUpdate()
    {
        if (body is null) return;
        var lifted = Input.TouchCount == 0 || Input.GetTouch(0).Phase == TouchPhase.Ended;
        // the next touch starts afresh: a press in the top band steers nowhere
        if (lifted) hasTarget = false;
        if (!steeringEnabled || (Input.TouchCount > 0 && lifted)) body.Velocity = Vector2.Zero;
    }

    void Steer()
    {
        if (body is null) return;
        if (!steeringEnabled)
        {
            body.Velocity = Vector2.Zero;
            return;
        }
        if (Input.TouchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (touch.Position.Y <= Screen.Height - topMargin)
        {
            var point = Camera.Main is { } camera
                ? camera.ScreenToWorldPoint(new Vector3(touch.Position, 0))
                : new Vector3(touch.Position, 0);
            target = new Vector3(Math.Clamp(point.X, _minX, _maxX), Math.Clamp(point.Y, _minY, _maxY), 0);
            hasTarget = true;
        }
        // a touch in the top band keeps steering toward the last point the finger gave, so the ship never drifts
        if (hasTarget)
        {
            offset = target - Transform.Position;
            body.Velocity = new Vector2(offset.X * followSpeed, offset.Y * followSpeed);
        }
        if (touch.Phase == TouchPhase.Ended) body.Velocity = Vector2.Zero;
    }

    public void OnStopFly() => steeringEnabled = false;

    public void OnStartFly() => steeringEnabled = true;
}
