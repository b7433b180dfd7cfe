using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.PopUpService.Scripts;

namespace Orvane.DailyMissions.Scripts;

/// <summary>What the daily buttons and countdowns share.</summary>
public static class DailyUi
{
    /// <summary>The click sound, then the popup on the hub's canvas.</summary>
    public static void OpenPopUp(PopUpTypes type)
    {
        if (!Context.instance.Alive()) return;
        Context.instance.GetAudioService().PlaySfx(SfxType.commonClick);
        Context.instance.PopUpService.ShowPopUp(type);
    }

    /// <summary>Hours (all of them), minutes and seconds, as "05:07:09"; nothing left shows zeros.</summary>
    public static string Countdown(long fromTicks, long toTicks)
    {
        var left = TimeSpan.FromTicks(Math.Max(0, toTicks - fromTicks));
        return $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
