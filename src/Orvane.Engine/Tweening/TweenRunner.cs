namespace Orvane.Engine.Tweening;

/// <summary>Advances every running tween once per frame (scaled by the time scale, or unscaled).</summary>
internal sealed class TweenRunner
{
    public void Tick(float scaledDelta, float unscaledDelta) { }
}
