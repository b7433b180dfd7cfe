using System.Collections;
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.Scheduling;

namespace Orvane.Entity.Weapon;

/// <summary>
/// The beam: a ray straight up finds the first enemy, the drawn line and the damage box end there (or at full
/// length). The damage box blinks every 0.1 s, so an enemy that stays in the beam is touched anew every 0.2 s.
/// </summary>
public sealed class LaserShip : Script
{
    /// <summary>How far up the ray looks for an enemy.</summary>
    public const float RayLength = 10f;

    public Transform? positionMaxEnd;
    public BoxCollider2D? _boxCollider2D;
    public Transform? _endPoint;
    public LineRenderer? lineRenderer;
    public Transform? firePoint;
    public Transform? firePointEnd;
    public LayerMask objectsLayerForDamage = LayerMask.Nothing;
    public Transform? laserTransform;
    public RaycastHit2D? lastHit;
    public (Vector2 origin, Vector2 direction) lastRay;
    public bool colliderPhase = true;
    /// <summary>How fast the beam's pattern runs up, in texture lengths per second.</summary>
    public float scrollSpeed;

    static readonly Wait blinkWait = Wait.Seconds(0.1f);

    protected override void OnEnable()
    {
        DrawLine();
        StartRoutine(Blink());
    }

    protected override void OnUpdate()
    {
        if (lineRenderer?.SharedMaterial is not { } material) return;
        // the pattern runs from the ship toward the target
        var u = (material.MainTextureOffset.X - scrollSpeed * Time.DeltaTime) % 1f;
        material.MainTextureOffset = new Vector2(u, 0);
    }

    protected override void OnPhysicsStep()
    {
        var from = laserTransform ?? Transform;
        var origin = new Vector2(from.Position.X, from.Position.Y);
        lastRay = (origin, Vector2.UnitY);
        lastHit = Physics2D.Raycast(origin, Vector2.UnitY, RayLength, objectsLayerForDamage);
        if (_endPoint is not null)
        {
            if (lastHit is { } hit && hit.Collider.CompareTag(BattleTags.Enemy))
                _endPoint.Position = new Vector3(_endPoint.Position.X, hit.Transform.Position.Y, 0);
            else if (positionMaxEnd is not null)
                _endPoint.Position = positionMaxEnd.Position;
        }
        DrawLine();
    }

    /// <summary>The line from the muzzle to the end, and the damage box stretched over the same span.</summary>
    void DrawLine()
    {
        if (lineRenderer is not null && firePoint is not null && firePointEnd is not null)
        {
            lineRenderer.SetPosition(0, firePoint.Position);
            lineRenderer.SetPosition(1, firePointEnd.Position);
        }
        if (_boxCollider2D is not null && firePoint is not null && _endPoint is not null)
        {
            var start = _boxCollider2D.Transform.InverseTransformPoint(firePoint.Position);
            var end = _boxCollider2D.Transform.InverseTransformPoint(_endPoint.Position);
            var length = MathF.Max(end.Y - start.Y, 0.01f);
            _boxCollider2D.Offset = new Vector2(_boxCollider2D.Offset.X, start.Y + length / 2);
            _boxCollider2D.Size = new Vector2(_boxCollider2D.Size.X, length);
        }
    }

    IEnumerator Blink()
    {
        while (true)
        {
            var wasOn = colliderPhase;
            colliderPhase = !colliderPhase;
            if (_boxCollider2D is not null) _boxCollider2D.Enabled = !wasOn;
            yield return blinkWait;
        }
    }
}
