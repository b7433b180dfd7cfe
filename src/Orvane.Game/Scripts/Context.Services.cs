namespace Orvane;

public sealed partial class Context
{
    /// <summary>Set by the scene that builds the hub.</summary>
    internal AnalyticService.AnalyticService _analyticService = null!;

    /// <summary>Set by the scene that builds the hub; every caller plays its effects through it.</summary>
    internal AudioService.Scripts.AudioService _audioService = null!;

    public AnalyticService.AnalyticService GetAnalyticService() => _analyticService;

    public AudioService.Scripts.AudioService GetAudioService() => _audioService;

    partial void InitAnalytics() => _analyticService.Init();
}
