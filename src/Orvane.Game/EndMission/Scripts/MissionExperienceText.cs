using System.Globalization;

namespace Orvane.EndMission.Scripts;

/// <summary>The experience line both end-of-voyage popups show, such as "+100 XP".</summary>
public static class MissionExperienceText
{
    public const string Prefix = "+";
    public const string Suffix = " XP";

    public static string Of(long experience) => Prefix + experience.ToString(CultureInfo.InvariantCulture) + Suffix;
}
