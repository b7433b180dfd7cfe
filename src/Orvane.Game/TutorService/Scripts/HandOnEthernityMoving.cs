/*
 * Does two jobs side by side: it loops its own transform along a smoothed path, and in each
 * physics step it adds up how far the ship has travelled. OnStart finds the ship and stores its
 * position before counting begins, and builds the path before the first StartMoving, because the
 * tween reads smoothedPath. pathSequence and isMoving describe the running path; StopMoving resets
 * both and also runs on destruction.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Entity;

namespace Orvane.TutorService.Scripts;

/// <summary>
/// The first flight's move guide: a hand that draws an endless figure-eight over the ship's zone while it counts
/// how far the player moves the ship; past the threshold it adds the greeting step's progress and hides the guide.
/// </summary>
public sealed class HandOnEthernityMoving : Script
{
    public TutorService? tutorService;
    public SceneObject? playerShip;
    Vector3 lastShipPosition;
    public float distanceMoved;
    public float distanceThreshold = 5f;
    public bool isCounting;
    public float movementDuration = 2f;
    public Ease movementEase = Ease.InOutSine;
    public bool autoStartInfiniteMovement;
    public int interpolationPoints = 10;
    public float smoothingFactor = 0.5f;

    /// <summary>The figure-eight, its first point repeated last.</summary>
    public Vector2[] pathPoints =
    [
        new(-1.0945f, -2.0652f), new(-0.6805f, -1.6677f), new(-0.1573f, -1.8567f), new(0.6229f, -2.5588f),
        new(1.0665f, -2.5496f), new(1.3419f, -2.2849f), new(1.3036f, -1.8258f), new(0.9399f, -1.5865f),
        new(0.4428f, -1.7555f), new(-0.1762f, -2.4780f), new(-0.6948f, -2.6428f), new(-1.0720f, -2.3873f),
        new(-1.0945f, -2.0652f),
    ];

    public Vector3[] smoothedPath = [];
    Sequence? pathSequence;
    public bool isMoving;

    protected override void OnStart()
    {
        tutorService = Context.instance.Alive() ? Context.instance.TutorService : null;
        var ship = Scenes.FindObjectOfType<PlayerController>();
        playerShip = ship?.Object;
        // Seeds the measurement, so the first physics step does not count the distance from the
        // world origin to the ship.
        if (playerShip.Alive()) lastShipPosition = playerShip.Transform.Position;
        isCounting = true;
        BuildPath();
        StartMoving(Transform);
        // the flag asks for the ship to follow the path too, which a running path refuses
        if (autoStartInfiniteMovement && playerShip.Alive()) StartMoving(playerShip.Transform);
    }

    protected override void OnDestroy() => StopMoving();

    protected override void OnPhysicsStep()
    {
        if (!isCounting || !playerShip.Alive()) return;
        var now = playerShip.Transform.Position;
        // Sums the length of each step rather than the net displacement: 3 units out and 3 back
        // make 6, which passes the default threshold of 5.
        distanceMoved += Vector3.Distance(lastShipPosition, now);
        lastShipPosition = now;
        if (distanceMoved <= distanceThreshold) return;
        // Cleared so that the progress is added once; later physics steps return at the top.
        isCounting = false;
        tutorService?.AddProgress();
        var overlay = tutorService?.HelpersController;
        if (overlay.Alive()) overlay.SetMoveHelperActive(false);
    }

    public void BuildPath()
    {
        // The path points are flat, so they all take the guide's depth, read once when the path is
        // built.
        var z = Transform.Position.Z;
        var points = new Vector3[pathPoints.Length];
        for (var i = 0; i < pathPoints.Length; i++) points[i] = new Vector3(pathPoints[i], z);
        smoothedPath = SmoothPath(points, interpolationPoints, smoothingFactor);
    }

    /// <summary>Each point followed by <paramref name="insertCount"/> curve points towards the next, wrapping round.</summary>
    public static Vector3[] SmoothPath(Vector3[] points, int insertCount, float smoothing)
    {
        // With fewer than three points the caller gets its own array back, not a copy.
        if (points.Length < 3) return points;
        var n = points.Length;
        // With the default 13 points and 10 insertions the result holds 13 × 11 = 143 points.
        var result = new List<Vector3>(n * (insertCount + 1));
        for (var i = 0; i < n; i++)
        {
            result.Add(points[i]);
            // Neighbours wrap round the array: for n = 13, i = 0 takes index 12 as p0, and i = 12
            // takes 0 and 1 as p2 and p3. Adding n first keeps the index from going negative, as %
            // in C# keeps the sign.
            var p0 = points[(i - 1 + n) % n];
            var p1 = points[i];
            var p2 = points[(i + 1) % n];
            var p3 = points[(i + 2) % n];
            // With 10 insertions t runs from 1/11 to 10/11, so neither end of the segment is added
            // twice. The float cast prevents integer division, which would make t zero.
            for (var l = 1; l <= insertCount; l++)
                result.Add(CatmullRomPoint(p0, p1, p2, p3, l / (float)(insertCount + 1), smoothing));
        }
        return result.ToArray();
    }

    /// <summary>The Catmull-Rom point pulled towards the straight segment by 1 − <paramref name="smoothing"/>.</summary>
    public static Vector3 CatmullRomPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t, float smoothing)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        // The four weights sum to 1. At t = 0.5 they are -0.0625, 0.5625, 0.5625 and -0.0625; t =
        // 0 gives p1 and t = 1 gives p2.
        var curve = p0 * (-0.5f * t3 + t2 - 0.5f * t) + p1 * (1.5f * t3 - 2.5f * t2 + 1) +
                    p2 * (-1.5f * t3 + 2 * t2 + 0.5f * t) + p3 * (0.5f * t3 - 0.5f * t2);
        var straight = p1 + (p2 - p1) * Math.Clamp(t, 0, 1);
        // A smoothing of 1 keeps the curve, 0 gives the straight segment and 0.5 the midpoint
        // between them; values outside that range count as the nearer end.
        return curve + (straight - curve) * Math.Clamp(1 - smoothing, 0, 1);
    }

    public void StartMoving(Transform target)
    {
        // A running path keeps its target; call StopMoving first to switch to another.
        if (isMoving) return;
        StopMoving();
        pathSequence = CreatePathSequence(target);
        pathSequence.Play();
        isMoving = true;
    }

    public void StopMoving()
    {
        if (pathSequence is not null)
        {
            pathSequence.Kill();
            pathSequence = null;
        }
        if (isMoving) Log.Info("Move guide stopped");
        isMoving = false;
    }

    public Sequence CreatePathSequence(Transform target)
    {
        var sequence = Tweens.Sequence();
        sequence.Append(target.TweenPath(smoothedPath, movementDuration, closed: true, resolution: 10).SetEase(movementEase));
        sequence.SetLoops(-1, LoopType.Restart);
        // Linked to the guide's own object, whichever target is being moved.
        sequence.LinkTo(Object);
        return sequence;
    }
}
