/*
 * Builds the seven-day reward popup as an object tree and registers the builder under the popup's
 * name. Build takes the frame from DailyPopUpParts, has Day make each card, and gathers the cards
 * in a list in day order. Cards and popup refer to each other, so the popup component gets the
 * list first and is then written back into each card. Pictures, amounts and day captions start
 * empty; each card's view only receives the references to them.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.DailyRewards.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;
using Orvane.UiKit;
using Utils;

namespace Orvane.TemplateDefinitions.Main.Daily;

/// <summary>The daily-rewards popup: seven day cards, three by three with the big seventh day underneath.</summary>
public static class DailyRewards7PopUpTemplate
{
    /// <summary>
    /// Serves as both the registry key and the root object's name, and follows the enum member, so
    /// renaming that member changes both.
    /// </summary>
    public static readonly string Name = nameof(PopUpTypes.DailyRewards7PopUp);
    const float CardWidth = 270, CardHeight = 330, Gap = 30;

    public static void Register() => Templates.Register(Name, Build);

    static SceneObject Build()
    {
        var root = DailyPopUpParts.Root(Name, GameTerms.RewardsTitle, 980, 1360, out var panel, out var close);
        DailyPopUpParts.Term(Ui.Label(panel, "TxtHint", "", 36, Palette.TextDim, Place.From(new Vector2(0.5f, 1), 0, -180, 800, 60)), GameTerms.RewardsHint);

        var grid = Ui.Node(panel, "Days", Place.Fill(40, 40, 40, 230));
        var days = new List<DailyRewardBtnController>();
        for (var i = 0; i < 6; i++)
        {
            // Integer division picks the row and the remainder the column: i = 4 (day 5) gives x =
            // (1 - 1) * 300 = 0 and y = 330 - 1 * 360 = -30.
            float x = (i % 3 - 1) * (CardWidth + Gap), y = 330 - i / 3 * (CardHeight + Gap);
            days.Add(Day(grid.Transform, i + 1, Place.Centre(x, y, CardWidth, CardHeight), big: false));
        }
        // As wide as the three columns with their gaps: 3 * 270 + 2 * 30 = 870.
        days.Add(Day(grid.Transform, 7, Place.Centre(0, 330 - 2 * (CardHeight + Gap) - 20, 3 * CardWidth + 2 * Gap, 280), big: true));

        var popup = root.AddComponent<DailyRewards7PopUp>(p =>
        {
            p._btnClose = close;
            p._dailiBtns = days;
        });
        // Runs after AddComponent because the popup does not exist while the cards are being made.
        foreach (var day in days) day._dailyRewardController = popup;
        return root;
    }

    static DailyRewardBtnController Day(Transform parent, int day, Place place, bool big)
    {
        var bg = Ui.Image(parent, $"Day{day}", "ui/panel-dark", Color.White, place, ImageType.Sliced);
        bg.RaycastTarget = true;
        var button = bg.Object.AddComponent<Button>(b => b.TargetGraphic = bg);
        var t = bg.Transform;

        var header = Ui.Image(t, "Header", "ui/button", Color.White,
            new Place(new Vector2(0, 1), Vector2.One, new Vector2(0, -40), new Vector2(-24, 72)), ImageType.Sliced);
        var txtDay = Ui.Label(header.Transform, "TxtDay", "", 36, Color.White, Place.Fill(16, 6, 16, 6), style: FontStyle.Bold);
        var prize = big
            ? Ui.Image(t, "ImgPrize", null, Color.White, Place.Centre(-220, -30, 160, 160), preserveAspect: true)
            : Ui.Image(t, "ImgPrize", null, Color.White, Place.Centre(0, 6, 140, 140), preserveAspect: true);
        var count = big
            ? Ui.Label(t, "TxtPrizeCount", "", 50, Palette.Gold, Place.Centre(110, -30, 460, 90), style: FontStyle.Bold)
            : Ui.Label(t, "TxtPrizeCount", "", 32, Palette.Gold, Place.From(new Vector2(0.5f, 0), 0, 46, 250, 64), style: FontStyle.Bold);

        var selector = Ui.Image(t, "Selector", MainMdailySprites.DaySelector, Color.White, Place.Fill(-14, -14, -14, -14), ImageType.Sliced);
        selector.Object.SetActive(false);
        // Shade and check mark share one parent, so a single SetActive shows or hides both.
        var complete = Ui.Node(t, "Complete", Place.Fill());
        Ui.Image(complete.Transform, "Shade", "ui/white", Palette.SpaceDeep.WithAlpha(0.45f), Place.Fill(10, 10, 10, 10));
        Ui.Image(complete.Transform, "Check", "ui/check-on", Color.White, Place.Centre(0, -10, 130, 130), preserveAspect: true);
        complete.SetActive(false);

        // Note which image goes where: _imgBtn takes the header strip, while the card's own plate
        // goes to _imgBGButton.
        var view = bg.Object.AddComponent<DailyRewardBtnView>(v =>
        {
            v._imgBtn = header;
            v._txtDay = txtDay;
            v._txtPrizeCount = count;
            v._imgPrize = prize;
            v._objSelector = selector.Object;
            v._objComplete = complete;
            v._colorDisable = Palette.IndigoLight;
            v._imgBGButton = bg;
        });
        // The card's _dailyRewardController is still unset when this returns; Build fills it in.
        return bg.Object.AddComponent<DailyRewardBtnController>(c =>
        {
            c._view = view;
            c._prizeElementNumber = day;
            c._dayNumber = day;
            c._btnClick = button;
        });
    }
}
