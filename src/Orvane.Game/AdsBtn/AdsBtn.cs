using System.Collections;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.UI;

namespace Orvane;

/// <summary>Keeps an advert button pressable only while a rewarded video is ready, looking again every second of
/// game time (so not while the game is paused).</summary>
public sealed class AdsBtn : Script
{
    public Button? _btn;
    public SceneObject? _imgActiveAds;
    public SceneObject? _imgNotActiveAds;

    readonly Wait _oneSecond = Wait.Seconds(1);

    protected override void OnStart()
    {
        RefreshState();
        StartRoutine(Refresh());
    }

    public void RefreshState()
    {
        var ready = AdsService.IsRewardedLoaded();
        if (_btn.Alive()) _btn.Interactable = ready;
        if (_imgActiveAds.Alive()) _imgActiveAds.SetActive(ready);
        if (_imgNotActiveAds.Alive()) _imgNotActiveAds.SetActive(!ready);
    }

    /// <summary>Stops following the network; the button keeps the state it last had.</summary>
    public void Remove() => Destroy(this);

    IEnumerator Refresh()
    {
        while (true)
        {
            yield return _oneSecond;
            RefreshState();
        }
    }
}
