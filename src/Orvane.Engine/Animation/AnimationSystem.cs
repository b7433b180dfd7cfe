namespace Orvane.Engine.Animation;

/// <summary>Advances animators (and their events), particles and trails.</summary>
internal sealed class AnimationSystem
{
    public void Tick(float scaledDelta, float unscaledDelta) { }
}
