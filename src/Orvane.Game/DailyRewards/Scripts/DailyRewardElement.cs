using Newtonsoft.Json;

namespace Orvane.DailyRewards.Scripts;

/// <summary>The prize of one day of the week.</summary>
public sealed class DailyRewardElement
{
    /// <summary>The day in the week (1 to 7) the day buttons refer to.</summary>
    [JsonRequired] public int day { get; init; }

    [JsonRequired] public InventoryItemName itemType { get; init; }

    [JsonRequired] public double maxCount { get; init; }
}
