/*
 * Draws one calendar day from the values and the state its controller passes in. SetInfo writes
 * the day number and prize, while SetState alone decides colours and which marks are visible, so
 * the two can be called separately. SetActive, SetWaiting and SetDone are shorthands for SetState.
 */
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Utils;

namespace Orvane.DailyRewards.Scripts;

/// <summary>The look of a day of the calendar: day number, prize, the highlight of the day to claim, the claimed mark.</summary>
public sealed class DailyRewardBtnView : Script
{
    const string DaySeparator = " ";
    static readonly Color Dim = new(0.5f, 0.5f, 0.5f, 1);

    public Image? _imgBtn;
    public Label? _txtDay;
    public Label? _txtPrizeCount;
    public Image? _imgPrize;
    public SceneObject? _objSelector;
    public SceneObject? _objComplete;
    public Color _colorDisable = new(0, 0, 1, 1);
    public Image? _imgBGButton;

    public void SetInfo(int dayNumber, Sprite? picture, string prizeText)
    {
        _txtDay?.Text = Localization.GetTranslation(GameTerms.RewardDay) + DaySeparator + dayNumber;
        _imgPrize?.Sprite = picture;
        _txtPrizeCount?.Text = prizeText;
    }

    public void SetState(DailyState state)
    {
        // An active day shows the selector and a white button. A waiting day dims only the button
        // image. A done day also dims the day text and prize picture, and swaps the prize text for
        // the completed mark.
        var done = state == DailyState.done;
        _objSelector?.SetActive(state == DailyState.active);
        _objComplete?.SetActive(done);
        _txtPrizeCount?.Object.SetActive(!done);
        _txtDay?.Color = done ? Dim : Color.White;
        _imgBtn?.Color = state == DailyState.active ? Color.White : Dim;
        _imgPrize?.Color = done ? Dim : Color.White;
        if (done) _imgBGButton?.Color = _colorDisable;
    }

    public void SetActive() => SetState(DailyState.active);

    public void SetWaiting() => SetState(DailyState.waiting);

    public void SetDone() => SetState(DailyState.done);
}
