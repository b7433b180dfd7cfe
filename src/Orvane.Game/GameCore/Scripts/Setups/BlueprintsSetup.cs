namespace Orvane.GameCore.Scripts.Setups;

/// <summary>The laboratory's blueprint list.</summary>
public sealed class BlueprintsSetup
{
    public List<BlueprintSetup> allBlueprints { get; init; } = [];
}
