using Orvane.Engine;
using Orvane.MessageService;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Popups;

using PopUpService = Orvane.PopUpService.Scripts.PopUpService;
using PopUpTypes = Orvane.PopUpService.Scripts.PopUpTypes;

/// <summary>The canvas popups open on, over every screen, with the popup service and the hint spawner; it lives on the hub.</summary>
public static class PopUpCanvasBuilder
{
    public static PopUpService Build(Transform hub)
    {
        var o = Ui.ScreenCanvas("PopUpCanvas", GameLayers.Popups);
        o.Transform.SetParent(hub, keepWorld: false);
        o.AddComponent<HintSpawner>(h => h.hintPrefab = Templates.Load(HintTemplate.Name));
        return o.AddComponent<PopUpService>(p => p.sellItemPopup = Templates.Load(nameof(PopUpTypes.TradePopup)));
    }
}
