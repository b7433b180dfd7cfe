using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.PopUpService.Scripts;

/// <summary>
/// A popup window made from a template by the popup service. It owns its own life from then on: the close
/// button (when it has one) closes it, and closing removes its object.
/// </summary>
public class PopUp : Script
{
    public Button? _btnClose;

    protected override void OnStart()
    {
        _btnClose?.OnClick.AddListener(Close);
    }

    public virtual void Close() => Destroy(Object);
}
