using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.SceneDefinitions;

namespace Orvane.LoseMissionPopup;

/// <summary>A plain "you lost" dialog of the battle scene: it stops the game and leads to the main scene.</summary>
public sealed class LosingDialog : Script
{
    const float ArriveSeconds = 0.3f;

    public Button? _btnOk;

    protected override void OnStart()
    {
        Time.TimeScale = 0;
        _btnOk?.OnClick.AddListener(OnOk);
        // the game stands still, so the dialog slides in on real time
        Transform.TweenMove(Vector3.Zero, ArriveSeconds).SetUnscaled();
    }

    public void OnOk()
    {
        Time.TimeScale = 1;
        TransferController.Transfer(SCENES.Main);
    }

    /// <summary>However the dialog goes (a scene change too), the game does not stay stopped.</summary>
    protected override void OnDestroy()
    {
        Tweens.Kill(Transform);
        if (GameEngine.Current is not null) Time.TimeScale = 1;
    }
}
