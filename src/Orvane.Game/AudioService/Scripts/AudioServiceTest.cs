using Orvane.Engine;

namespace Orvane.AudioService.Scripts;

/// <summary>A button target for trying the upgrade click in a scene; the game itself never calls it.</summary>
public sealed class AudioServiceTest : Script
{
    internal AudioService _audioService = null!;

    public void PlayTestSound() => _audioService.PlaySfx(SfxType.clickUpgrade);
}
