/*
 * Holds seven fixed colours, each built once from a hex number and shared through static read-only
 * fields, visible only inside this assembly.
 */
using Orvane.Engine;

namespace Orvane.SceneDefinitions;

/// <summary>Colours of the start-up and stand-in screens.</summary>
static class ScreenLook
{
    public static readonly Color Space = Color.Hex(0x050816);
    public static readonly Color Title = Color.Hex(0xFFC83D);
    public static readonly Color Text = Color.Hex(0xEEF3FF);
    public static readonly Color TextDim = Color.Hex(0x8C97C2);
    public static readonly Color Problem = Color.Hex(0xFF4A5C);
    public static readonly Color Track = Color.Hex(0x1A2260);
    public static readonly Color Fill = Color.Hex(0x42E2FF);
}
