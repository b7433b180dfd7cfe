/*
 * Holds one place's data; LocationProgress builds them in LOCATION order, so a place's number
 * finds its entry.
 */
namespace Orvane.GameCore.Scripts;

using Dialog = Orvane.GameTexts.Dialog;

/// <summary>One place of the place table.</summary>
public sealed class LocationInfo
{
    public LOCATION place { get; init; }
    public Dialog nameTextId { get; init; }
    /// <summary>
    /// Stays EMPTY for places built by LocationProgress, which sets no description.
    /// </summary>
    public Dialog descriptionTextId { get; init; } = Dialog.EMPTY;
    public bool flag { get; init; }
    public long hopEnergyCost { get; init; }
    public LOCATION_STATUS firstStatus { get; init; }
    public LOCATION_STATUS secondStatus { get; init; }
}
