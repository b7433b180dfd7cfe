using Orvane.Engine.Platform;

namespace Orvane.Engine.Testing;

/// <summary>A UTC clock that starts at a fixed instant and moves only when told (or with the host's frames).</summary>
public sealed class FakeUtcClock(DateTime start) : IUtcClock
{
    public static readonly DateTime DefaultStart = new(2031, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public FakeUtcClock() : this(DefaultStart) { }

    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(start, DateTimeKind.Utc);

    /// <summary>When set, each host frame moves the clock by the frame's real (unscaled) time.</summary>
    public bool FollowsFrames { get; set; } = true;

    /// <summary>Jumps the clock alone; game time does not move.</summary>
    public void Advance(TimeSpan by) => UtcNow += by;

    public void Set(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);

    internal void FrameElapsed(float unscaledSeconds)
    {
        if (FollowsFrames) UtcNow += TimeSpan.FromSeconds(unscaledSeconds);
    }
}
