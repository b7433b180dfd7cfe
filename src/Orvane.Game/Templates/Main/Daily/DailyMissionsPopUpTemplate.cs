/*
 * Registers and builds two templates: the daily missions popup and the row that shows one mission.
 * Build makes the frame, countdown and an empty column, then gives DailyMissionsPopUp the row
 * template and the column to put rows in. BuildRow lays out a row with blank texts and pictures
 * and splits it between two components: DailyMissionsView holds the visuals,
 * DailyMissionElementController holds that view, the slider and the collect button.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.DailyMissions.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.UiKit;
using Utils;

namespace Orvane.TemplateDefinitions.Main.Daily;

/// <summary>The daily-missions popup: the countdown to the new day over a column of mission rows.</summary>
public static class DailyMissionsPopUpTemplate
{
    public static readonly string Name = nameof(PopUpTypes.DailyMissionsPopUp);
    public const string RowName = "DailyMissionElement";
    const float RowWidth = 880, RowHeight = 220;

    public static void Register()
    {
        // Both names must be registered before the popup is built, because Build loads the row by
        // name.
        Templates.Register(RowName, BuildRow);
        Templates.Register(Name, Build);
    }

    static SceneObject Build()
    {
        var root = DailyPopUpParts.Root(Name, GameTerms.MissionsTitle, 980, 1080, out var panel, out var close);
        var timerPlate = Ui.Image(panel, "TimerPlate", "ui/panel-dark", Color.White, Place.From(new Vector2(0.5f, 1), 0, -190, 620, 96), ImageType.Sliced);
        // The inset of 250 on the right keeps the caption clear of the timer, which takes up 20 to
        // 240 from that edge.
        DailyPopUpParts.Term(Ui.Label(timerPlate.Transform, "TxtTimerCaption", "", 34, Palette.TextDim, Place.Fill(30, 8, 250, 8), Alignment.Right), GameTerms.MissionsTimer);
        var timer = Ui.Label(timerPlate.Transform, "TxtTimer", "00:00:00", 46, Palette.Cyan, Place.From(new Vector2(1, 0.5f), -130, 0, 220, 70), Alignment.Center, FontStyle.Bold);

        // The inset of 270 starts the column 32 below the timer plate, whose lower edge is at 238.
        // The side insets leave 980 - 100 = 880, exactly RowWidth.
        var content = Ui.Node(panel, "Content", Place.Fill(50, 50, 50, 270));
        // Rows repeat every 246, the height of 220 plus the spacing. The column is 1080 - 50 - 270
        // = 760 high, so three rows (712) fit and a fourth would run over.
        content.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = 26;
            g.ChildAlignment = Alignment.Top;
        });

        root.AddComponent<DailyMissionsPopUp>(p =>
        {
            p._btnClose = close;
            p._missionElement = Templates.Load(RowName);
            p._contentTransform = content.Transform;
            p._txtTimer = timer;
        });
        return root;
    }

    /// <summary>
    /// One mission: its picture, text and progress bar with the count, and on the right the reward box, which is
    /// the collect button and carries the status badge.
    /// </summary>
    static SceneObject BuildRow()
    {
        var row = new SceneObject(RowName, rect: true);
        // The row sets its own size, as it is built apart from the column it will be placed in.
        row.Rect!.SizeDelta = new Vector2(RowWidth, RowHeight);
        var t = row.Transform;
        Ui.Image(t, "Plate", "ui/panel-dark", Color.White, Place.Fill(), ImageType.Sliced);
        var iconBack = Ui.Image(t, "IconBack", "ui/button-round", Color.White, Place.From(new Vector2(0, 0.5f), 110, 0, 160, 160));
        var picture = Ui.Image(iconBack.Transform, "ImgMission", null, Color.White, Place.Fill(20, 20, 20, 20), preserveAspect: true);

        // Text and bar share the span from 220 to 640, which leaves 20 before the reward box
        // begins at 660.
        var description = Ui.Label(t, "TxtDescription", "", 42, Palette.Text, Place.From(new Vector2(0, 0.5f), 430, 44, 420, 80), Alignment.Left, FontStyle.Bold);
        var slider = DailyPopUpParts.Bar(t, "Progress", Place.From(new Vector2(0, 0.5f), 430, -36, 420, 52), Palette.Green);
        var count = Ui.Label(slider.Transform, "TxtCountProgress", "", 32, Palette.Text, Place.Fill(8, 2, 8, 2), style: FontStyle.Bold);

        var box = Ui.Image(t, "BtnCollectReward", "ui/panel", Color.White, Place.From(new Vector2(1, 0.5f), -120, 0, 200, 190), ImageType.Sliced);
        box.RaycastTarget = true;
        var collect = box.Object.AddComponent<Button>(b => b.TargetGraphic = box);
        var item = Ui.Image(box.Transform, "ImgRewardItem", null, Color.White, Place.Centre(0, 34, 96, 96), preserveAspect: true);
        var rewardCount = Ui.Label(box.Transform, "TxtRewardCount", "", 38, Palette.Gold, Place.Centre(0, -40, 180, 50), style: FontStyle.Bold);
        var status = Ui.Image(box.Transform, "Status", MainMdailySprites.StatusBadge, Palette.Gold, Place.From(new Vector2(0.5f, 0), 0, 4, 210, 80), ImageType.Sliced);
        var statusText = Ui.Label(status.Transform, "TxtStatus", "", 34, Palette.Outline, Place.Fill(14, 8, 14, 8), style: FontStyle.Bold);
        // Hidden at first; the view gets the object itself and can switch the badge on.
        status.Object.SetActive(false);

        var view = row.AddComponent<DailyMissionsView>(v =>
        {
            v._txtDescription = description;
            v._txtRewardCount = rewardCount;
            // Easily mixed up: _imgReward takes the mission's picture on the left, while the
            // reward's own icon goes to _imgRewardItem.
            v._imgReward = picture;
            v._imgRewardItem = item;
            v._objStatus = status.Object;
            v._txtStatis = statusText;
            v._txtCountProgress = count;
            v._colorDone = Palette.Hull;
        });
        // Added after the view because it needs it. Progress is split between the two: the bar
        // goes to this controller, the count text over it to the view.
        row.AddComponent<DailyMissionElementController>(c =>
        {
            c._dailyMissionsView = view;
            c._slider = slider;
            c._btnCollectReward = collect;
        });
        return row;
    }
}
