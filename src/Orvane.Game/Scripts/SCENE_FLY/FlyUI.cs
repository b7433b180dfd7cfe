using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;

namespace Orvane.SCENE_FLY;

/// <summary>The battle display's menu button: it pauses the battle under the pause popup.</summary>
public sealed class FlyUI : Script
{
    public Button? _btnMenu;

    protected override void OnStart() => _btnMenu?.OnClick.AddListener(OpenPauseMenu);

    public void OpenPauseMenu()
    {
        if (!Context.instance.Alive()) return;
        Context.instance.PopUpService.ShowPopUp(PopUpTypes.PausePopup);
        Time.TimeScale = 0;
    }
}
