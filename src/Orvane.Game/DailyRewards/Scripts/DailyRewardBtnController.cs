/*
 * Keeps the prize of one calendar day and pays it when the day is pressed while active. The popup
 * first calls Setup with the prize, then SetState with the day's standing. A successful press adds
 * the prize to the inventory and hands the day number back to the popup, which records the claim.
 */
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.DailyRewards.Scripts;

/// <summary>One day of the calendar; a press on the day to claim pays its prize.</summary>
public sealed class DailyRewardBtnController : Script
{
    const string PrizeSeparator = " x";

    public DailyRewardBtnView? _view;
    public DailyRewards7PopUp? _dailyRewardController;
    /// <summary>
    /// The running day of the calendar, not the day of the week: week index 1 with prize day 3
    /// gives 1 * 7 + 3 = 10.
    /// </summary>
    public int _dayNumber;
    /// <summary>The day of the week whose prize this button offers.</summary>
    public int _prizeElementNumber;
    public Button? _btnClick;

    DailyState state;
    InventoryItemName prizeItem;
    double prizeAmount;
    bool listening;

    public DailyState State => state;

    public void Setup(Sprite? prizePicture, int dayNumber, InventoryItemName item, double amount, string itemNameTerm)
    {
        _dayNumber = dayNumber;
        prizeItem = item;
        prizeAmount = amount;
        // The invariant culture keeps a decimal point on every device, so 2.5 ends the text with "
        // x2.5".
        var prizeText = Localization.GetTranslation(itemNameTerm) + PrizeSeparator + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _view?.SetInfo(dayNumber, prizePicture, prizeText);
        // Setup may run again on the same button; the flag keeps one press from calling OnClick
        // twice.
        if (!listening && _btnClick is not null)
        {
            _btnClick.OnClick.AddListener(OnClick);
            listening = true;
        }
    }

    protected override void OnDestroy() => _btnClick?.OnClick.RemoveListener(OnClick);

    /// <summary>The claim: only the day that is open now pays, once.</summary>
    public void OnClick()
    {
        if (state != DailyState.active) return;
        // Leaving the active state before paying makes a further press stop at the check above.
        SetState(DailyState.done);
        Log.Info($"Daily reward of day {_dayNumber} claimed: {prizeAmount} {prizeItem}");
        if (Context.instance.Alive()) Context.instance.GetInventoryService().Add(prizeItem, prizeAmount);
        _dailyRewardController?.RaiseRewardGetByDay(_dayNumber);
    }

    public void SetState(DailyState value)
    {
        state = value;
        _view?.SetState(value);
    }

    public int GetPrizeElementNumber() => _prizeElementNumber;
}
