using Orvane.Engine.Rendering;

namespace Orvane.Engine.Platform;

/// <summary>
/// Something the machine puts over the game (the simulated advert): ticked every frame after the tweens with
/// real seconds, drawn after the scene.
/// </summary>
internal interface IFrameOverlay
{
    void Tick(float unscaledDelta);
    void Draw(DrawList list);
    /// <summary>While true the game receives no pointer events.</summary>
    bool CapturesPointer { get; }
}
