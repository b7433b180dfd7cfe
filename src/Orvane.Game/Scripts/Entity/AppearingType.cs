namespace Orvane.Entity;

/// <summary>How a template appears on the field; set on the template, not read by the battle.</summary>
public enum AppearingType
{
    flash = 0,
    top = 1,
    left = 2,
    right = 3,
    bottom = 4,
}
