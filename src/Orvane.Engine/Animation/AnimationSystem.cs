namespace Orvane.Engine.Animation;

/// <summary>Advances animators (and their events), particles and trails.</summary>
internal sealed class AnimationSystem
{
    readonly List<Animator> _animators = [];

    public void Add(Animator a) => _animators.Add(a);

    public void Tick(float scaledDelta, float unscaledDelta)
    {
        var frame = GameEngine.Current?.Time.FrameCount ?? 0;
        // Animators made by an event in this pass join from the next frame.
        var count = _animators.Count;
        var anyDead = false;
        for (var i = 0; i < count; i++)
        {
            var a = _animators[i];
            if (!a.IsAlive) { anyDead = true; continue; }
            if (!a.IsActiveAndEnabled) continue;
            try { a.Advance(scaledDelta, unscaledDelta, frame); }
            catch (Exception e) { Log.Exception(e, $"Animator on '{a.Object.Name}'"); }
        }
        if (anyDead) _animators.RemoveAll(static a => !a.IsAlive);
    }
}
