using System.Collections;
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using UI;

namespace Orvane.EndMission.Scripts;

/// <summary>The steps the victory and defeat popups take alike: how they start hidden, the arrival at the voyage's
/// target place, and the end of their reveal (experience line, level bar, the button that leaves).</summary>
public static class MissionEndSteps
{
    public const float StepSeconds = 0.3f;
    const float BarSeconds = 0.6f;
    static readonly Vector3 TextPulse = new(1.2f, 1.4f, 0f);

    /// <summary>The backdrop and the experience line start transparent, the stars hidden.</summary>
    public static void StartHidden(Image? bg, Label? txtExp, EndMissionStarElement? star1, EndMissionStarElement? star2,
        EndMissionStarElement? star3)
    {
        bg?.Color = bg.Color.WithAlpha(0);
        txtExp?.Color = txtExp.Color.WithAlpha(0);
        star1?.Hide();
        star2?.Hide();
        star3?.Hide();
    }

    /// <summary>The opening of the reveal: the backdrop fades in, the experience line gets its text (still
    /// transparent) and the way out waits unseen until <see cref="RevealExperience"/> brings it in.</summary>
    public static void BeginReveal(Image? bg, float bgSeconds, Label? txtExp, long experience, Button? wayOut)
    {
        bg?.TweenColor(Color.White, bgSeconds);
        txtExp?.Text = MissionExperienceText.Of(experience);
        wayOut?.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>The voyage ends at its target place, won or lost; the arrival draws that planet's store anew.</summary>
    public static void ArriveAtTarget()
    {
        if (!Context.instance.Alive()) return;
        var target = Context.instance.VoyageTarget;
        Context.SelectPlace(target);
        Context.instance.GetLocationProgress().SetCurrentLocation(target);
    }

    /// <summary>After the stars: the experience line lights up, the bar takes the gain, then the way out appears.</summary>
    public static IEnumerator RevealExperience(Label? txtExp, ExperienceSlider? bar, long experience, Button? wayOut)
    {
        if (txtExp is not null)
        {
            txtExp.Color = Color.White;
            PopUpMotion.PulseOnce(txtExp.Transform, TextPulse, StepSeconds);
        }
        yield return Wait.RealSeconds(StepSeconds);
        bar?.AddExperience(experience);
        yield return Wait.RealSeconds(BarSeconds);
        if (wayOut is not null) PopUpMotion.PopIn(wayOut.Transform, TextPulse, StepSeconds);
    }

    /// <summary>Leaving for home: the panels slide away, the experience is paid and time runs again.</summary>
    public static void LeaveWithExperience(Transform? top, Transform? bottom, float slideSeconds, long experience)
    {
        if (top is not null && bottom is not null) PopUpMotion.SlideAway(top, bottom, slideSeconds);
        if (Context.instance.Alive()) Context.instance.GetPlayer().PlayerLevel.AddExperience(experience);
        Time.TimeScale = 1;
    }

    /// <summary>Stops the tweens of the two buttons and the experience line of a popup being removed.</summary>
    public static void StopTweens(Button? first, Button? second, Label? txtExp)
    {
        if (first is not null) Tweens.Kill(first.Transform);
        if (second is not null) Tweens.Kill(second.Transform);
        if (txtExp is not null) Tweens.Kill(txtExp.Transform);
    }
}
