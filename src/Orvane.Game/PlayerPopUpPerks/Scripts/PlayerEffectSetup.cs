using Newtonsoft.Json;

namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>What one persistent bonus is worth per level, and how the bonus popup shows it.</summary>
public sealed class PlayerEffectSetup
{
    [JsonRequired] public PlayerBonus playerBonus { get; init; }
    /// <summary>Library name of the icon.</summary>
    [JsonRequired] public string icon { get; init; } = "";
    [JsonRequired] public float initialValue { get; init; }
    public int maxLevel { get; init; }
    [JsonRequired] public int additionalValueByLevel { get; init; }
    /// <summary>Localization term of the name.</summary>
    [JsonRequired] public string keyName { get; init; } = "";
    /// <summary>Localization term of the description.</summary>
    [JsonRequired] public string keyDescription { get; init; } = "";
    /// <summary>Shown after the value, as it stands ("%", " min").</summary>
    public string postfix { get; init; } = "";
}
