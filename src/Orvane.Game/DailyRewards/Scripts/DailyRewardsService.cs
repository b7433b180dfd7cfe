using Orvane.Engine;
using Orvane.PopUpService.Scripts;

namespace Orvane.DailyRewards.Scripts;

using PopUps = Orvane.PopUpService.Scripts.PopUpService;

/// <summary>Opens the reward calendar and answers whether a day can be claimed, from a reward record of its own.</summary>
public sealed class DailyRewardsService : Script
{
    public PopUps? _popUpService;

    DailyRewardsData? data;
    bool initialized;

    public void Init()
    {
        data = new DailyRewardsData();
        data.Load();
        initialized = true;
    }

    public bool IsInitialized() => initialized;

    public bool CanClaim() => data?.CanClaim() ?? false;

    public long GetNextClaimTime() => data?.GetNextClaimTime() ?? 0;

    public int GetClaimedDays() => data?.GetClaimedDays() ?? 0;

    public void ShowPopUp()
    {
        var service = _popUpService ?? (Context.instance.Alive() ? Context.instance.PopUpService : null);
        service?.ShowPopUp(PopUpTypes.DailyRewards7PopUp);
    }
}
