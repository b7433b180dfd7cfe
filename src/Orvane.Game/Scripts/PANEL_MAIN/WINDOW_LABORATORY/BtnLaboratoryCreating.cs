/*
 * Opens the workbench popup through the popup service on a click, and ignores the click while
 * there is no live Context.
 */
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.PopUpService.Scripts;

namespace Orvane.PANEL_MAIN.WINDOW_LABORATORY;

/// <summary>The laboratory's Craft button: opens the workbench.</summary>
public sealed class BtnLaboratoryCreating : Script
{
    public Button? _btn;

    protected override void OnStart() => _btn?.OnClick.AddListener(OpenWorkbench);

    void OpenWorkbench()
    {
        if (Context.instance.Alive()) Context.instance.PopUpService.ShowPopUp(PopUpTypes.WorkbenchPopUp);
    }
}
