namespace Orvane.SCENE_MAIN;

/// <summary>The sliding strip of place names over the planet map.</summary>
public interface IPlaceNameStrip
{
    /// <summary>The name terms, and the index of the one shown in the middle.</summary>
    void SetItems(List<string> terms, int index);
    void ShowNext();
    void ShowPrevious();
}
