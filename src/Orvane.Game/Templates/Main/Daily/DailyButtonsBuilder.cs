/*
 * Places the two daily buttons in the left panel and attaches the component that runs each. Round
 * builds the part they share, a round pressable image with an icon and a hidden badge, and passes
 * the button and badge back through out parameters. Build then adds the matching behaviour, plus a
 * day plate for rewards.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.DailyMissions.Scripts;
using Orvane.DailyRewards.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.UiKit;
using UI;

namespace Orvane.TemplateDefinitions.Main.Daily;

/// <summary>The main scene's two daily buttons, stacked at the top of the left button column.</summary>
public static class DailyButtonsBuilder
{
    const float Size = 124;
    // below the place-name strip, and clear of the markers around the planet
    const float Top = -90, Left = -12, Gap = 26;

    public static void Build(Transform leftPanel)
    {
        var missions = Round(leftPanel, "BtnDailyMissions", MainMdailySprites.MissionsButton, Top, out var missionsButton, out var missionsBadge);
        missions.AddComponent<btnDailyMissions>(b =>
        {
            b._button = missionsButton;
            b._notificator = missionsBadge;
        });

        // The top edge drops by one button and one gap: -90 - 124 - 26 = -240.
        var rewards = Round(leftPanel, "BtnDailyRewards", MainMdailySprites.RewardsButton, Top - Size - Gap, out var rewardsButton, out var rewardsBadge);
        // Centred on the button's bottom edge, so half of its height of 40 hangs below.
        var dayPlate = Ui.Image(rewards.Transform, "DayPlate", "shell/chip", Color.White, Place.From(new Vector2(0.5f, 0), 0, 0, 84, 40), ImageType.Sliced);
        var day = Ui.Label(dayPlate.Transform, "TxtDay", "1", 28, Palette.Gold, Place.Fill(6, 2, 6, 2), style: FontStyle.Bold);
        rewards.AddComponent<btnDialyRewards>(b =>
        {
            b._button = rewardsButton;
            b._txt = day;
            b._notificator = rewardsBadge;
        });
    }

    /// <summary>
    /// Here y is the button's top edge, while Place.From wants the centre, so half the size is
    /// taken off: -90 becomes -152.
    /// </summary>
    static SceneObject Round(Transform parent, string name, string icon, float y, out Button button, out Notificator badge)
    {
        var back = Ui.Image(parent, name, "ui/button-round", Color.White, Place.From(new Vector2(0.5f, 1), Left, y - Size / 2, Size, Size));
        back.RaycastTarget = true;
        var target = back;
        button = back.Object.AddComponent<Button>(b => b.TargetGraphic = target);
        Ui.Image(back.Transform, "Icon", icon, Color.White, Place.Fill(14, 14, 14, 14), preserveAspect: true);
        var dot = Ui.Image(back.Transform, "Badge", "ui/badge", Color.White, Place.From(Vector2.One, -14, -14, 42, 42));
        // The badge starts hidden. Notificator sits on the button, not on the badge, so it stays
        // active and can switch the badge on.
        dot.Object.SetActive(false);
        var dotObject = dot.Object;
        badge = back.Object.AddComponent<Notificator>(n => n._img = dotObject);
        return back.Object;
    }
}
