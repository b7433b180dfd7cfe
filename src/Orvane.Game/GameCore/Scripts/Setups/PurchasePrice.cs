namespace Orvane.GameCore.Scripts.Setups;

/// <summary>Everything a craft takes.</summary>
public sealed class PurchasePrice
{
    public List<Price> _prices { get; init; } = [];
}
