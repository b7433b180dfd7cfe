using Orvane;
using Orvane.Engine;

namespace UI;

/// <summary>Hides its object at the first frame until a progress flag is set; a flag set later shows at the next scene.</summary>
public sealed class ExtensionDeactivator : Script
{
    public ExtensionType _activeFromThis;

    protected override void OnStart()
    {
        if (Context.instance.Alive() && !Context.instance.ExtensionService.Get(_activeFromThis)) Object.SetActive(false);
    }
}
