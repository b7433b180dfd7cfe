using Newtonsoft.Json;

namespace Orvane.Equipments;

/// <summary>One equipment item and its level (0 = not owned). Its slot is taken from the catalogue, not saved.</summary>
public sealed class MachineDetail
{
    [JsonIgnore] public InventoryItemSubType type { get; set; }
    [JsonProperty("n")] public InventoryItemName name { get; set; }
    [JsonProperty("l")] public int lvl { get; set; }
}
