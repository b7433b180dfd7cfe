using Newtonsoft.Json;

namespace Orvane.PlayerExperience;

/// <summary>The level of each persistent bonus; saved through its own converter.</summary>
[JsonConverter(typeof(PlayerEffectsDataConverter))]
public sealed class PlayerEffectsData
{
    public Dictionary<PlayerBonus, int> levels { get; } = [];
}
