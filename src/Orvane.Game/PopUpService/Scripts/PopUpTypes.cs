namespace Orvane.PopUpService.Scripts;

/// <summary>The popups every screen opens; a member's name is also the name of its template.</summary>
public enum PopUpTypes
{
    DebugDialog = -1,
    SettingsPopUp = 0,
    LuckyWheelPopUp = 1,
    DailyRewards7PopUp = 2,
    TradePopup = 3,
    PerksPopUp = 4,
    ShopPopUp = 5,
    InventoryPopUp = 6,
    HangarPopUp = 7,
    PlayerPopUp = 8,
    DailyMissionsPopUp = 9,
    EndMissionPopUp = 10,
    WorkbenchPopUp = 11,
    DetailPopUp = 12,
    SettingsPopup = 13,
    LoseMissionPopup = 14,
    PausePopup = 15,
}
