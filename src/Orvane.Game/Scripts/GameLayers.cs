/*
 * Holds the sorting-layer names as constants and lists them again in drawing order, so a new layer
 * needs both a constant and a place in the list.
 */
namespace Orvane;

/// <summary>The sorting layers, back to front; world renderers and canvases pick one by name.</summary>
public static class GameLayers
{
    public const string Background = "Background";
    public const string Environment = "Environment";
    public const string Default = "Default";
    public const string Enemies = "Enemies";
    public const string Player = "Player";
    public const string Bullets = "Bullets";
    public const string FX = "FX";
    public const string UI = "UI";
    public const string Popups = "Popups";
    public const string Tutorial = "Tutorial";
    public const string Shutter = "Shutter";

    /// <summary>
    /// Position is depth: Enemies at index 3 is drawn behind Player at index 4.
    /// </summary>
    public static readonly IReadOnlyList<string> BackToFront =
        Array.AsReadOnly([Background, Environment, Default, Enemies, Player, Bullets, FX, UI, Popups, Tutorial, Shutter]);
}
