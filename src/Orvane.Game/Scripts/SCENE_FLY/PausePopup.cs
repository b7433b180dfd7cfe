using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.SceneDefinitions;

namespace Orvane.SCENE_FLY;

/// <summary>
/// Shown over a battle stopped at time scale 0: close and return resume it, home leaves for the main scene.
/// Stopping time alone freezes the battle, so nothing is broadcast.
/// </summary>
public sealed class PausePopup : PopUpService.Scripts.PopUp
{
    public Button? _btnReturn;
    public Button? _btnHome;

    protected override void OnStart()
    {
        _btnClose?.OnClick.AddListener(Resume);
        _btnReturn?.OnClick.AddListener(Resume);
        _btnHome?.OnClick.AddListener(GoHome);
    }

    public override void Close() => Resume();

    public void Resume()
    {
        Time.TimeScale = 1;
        Destroy(Object);
    }

    public void GoHome()
    {
        TransferController.Transfer(SCENES.Main);
        Time.TimeScale = 1;
        Destroy(Object);
    }
}
