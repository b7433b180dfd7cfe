using Orvane.Engine;

namespace Orvane.PopUpService.Scripts;

/// <summary>
/// What the popup service needs of the defeat popup: it is shown with the experience of the lost voyage, and
/// closing it goes back through the service that opened it, so a later defeat can open a new one.
/// </summary>
public abstract class LoseMissionPopUpBase : PopUp
{
    PopUpService? _service;
    SceneObject? _root;

    public abstract void Show(long experience);

    /// <summary>Called by the service right after it created <paramref name="root"/>, the popup's top object.</summary>
    internal void OpenedBy(PopUpService service, SceneObject root)
    {
        _service = service;
        _root = root;
    }

    public override void Close()
    {
        if (_service.Alive() && _root is not null && _service.openLosePopUp == _root) _service.CloseLoseMissionPopUp();
        else base.Close();
    }
}
