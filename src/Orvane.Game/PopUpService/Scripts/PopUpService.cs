using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PANEL_MAIN.WINDOW_COMMODITIES;
using Orvane.SCENE_FLY;

namespace Orvane.PopUpService.Scripts;

/// <summary>
/// Opens popup windows from the templates named after <see cref="PopUpTypes"/> members, under its own canvas.
/// There is no queue and no list of open popups: each request makes one popup at once, and the popup looks
/// after itself. The one exception is the defeat popup, of which at most one is shown.
/// </summary>
public sealed class PopUpService : Script
{
    /// <summary>Template of the trade popup.</summary>
    public Template? sellItemPopup;

    /// <summary>The defeat popup this service opened and has not closed yet.</summary>
    public SceneObject? openLosePopUp { get; private set; }

    protected override void OnEnable()
    {
        BindCamera();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnStart()
    {
        PreloadPopUps();
        BindCamera();
    }

    /// <summary>A copy of the template named like <paramref name="type"/>, under this service; none when there is no such template.</summary>
    public SceneObject? ShowPopUp(PopUpTypes type)
    {
        var template = LoadTemplate(type);
        return template is null ? null : Instantiate(template, Transform);
    }

    /// <summary>Like <see cref="ShowPopUp"/>, but under <paramref name="parent"/>.</summary>
    public void ShowPopUpUnder(PopUpTypes type, Transform parent)
    {
        var template = LoadTemplate(type);
        if (template is null) return;
        Log.Info($"Opening popup {type} under '{parent.Name}'");
        Instantiate(template, parent);
    }

    /// <summary>Opens the trade popup for one item; a missing trade template is logged and opens nothing.</summary>
    public TradePopup? ShowTradePopup(TradeType tradeType, InventoryItemName item, InventoryCapacityController? capacity, long amount)
    {
        if (sellItemPopup is null)
        {
            Log.Error("No trade popup template is set");
            return null;
        }
        var popup = Instantiate(sellItemPopup, Transform).GetComponent<TradePopup>();
        if (popup is null)
        {
            Log.Error("The trade popup template has no trade popup component");
            return null;
        }
        popup.Open(tradeType, item, capacity, amount);
        return popup;
    }

    /// <summary>Opens the victory popup with the voyage's experience and rewards, then tells it the stars earned.</summary>
    public SceneObject? ShowEndMissionPopUp(long experience, List<RewardEntry> rewards, bool secondStar, bool thirdStar)
    {
        var popup = ShowPopUp(PopUpTypes.EndMissionPopUp);
        if (popup is null) return null;
        var view = popup.GetComponentInChildren<EndMissionPopUpBase>(includeInactive: true);
        if (view is null)
        {
            Log.Warning($"Popup '{popup.Name}' has no victory popup component; its rewards are not shown");
            return popup;
        }
        view.Show(experience, rewards);
        view.SetStars(secondStar, thirdStar);
        return popup;
    }

    /// <summary>Opens the defeat popup with the voyage's experience, unless one this service opened is still shown.</summary>
    public void ShowLoseMissionPopUp(long experience)
    {
        // a popup that is gone (or on its way out at this frame's end) no longer blocks a new one
        if (openLosePopUp.Alive() && !openLosePopUp.IsDestroying) return;
        openLosePopUp = null;

        var popup = ShowPopUp(PopUpTypes.LoseMissionPopup);
        if (popup is null) return;
        openLosePopUp = popup;
        var view = popup.GetComponentInChildren<LoseMissionPopUpBase>(includeInactive: true);
        if (view is null)
        {
            Log.Error($"Popup '{popup.Name}' has no defeat popup component");
            return;
        }
        view.OpenedBy(this, popup);
        view.Show(experience);
    }

    public void CloseLoseMissionPopUp()
    {
        if (openLosePopUp.Alive()) Destroy(openLosePopUp);
        openLosePopUp = null;
    }

    /// <summary>Opens the first settings popup; meant to be bound to a control.</summary>
    public void OpenSettings() => ShowPopUp(PopUpTypes.SettingsPopUp);

    static Template? LoadTemplate(PopUpTypes type)
    {
        var name = type.ToString();
        var template = Templates.Load(name);
        if (template is null) Log.Error($"No popup template named {name}");
        return template;
    }

    /// <summary>Looks every popup template up once when the service starts; nothing is kept.</summary>
    void PreloadPopUps()
    {
        foreach (var type in Enum.GetValues<PopUpTypes>()) Templates.Load(type.ToString());
    }

    void BindCamera()
    {
        var canvas = GetComponent<Canvas>();
        if (canvas is not null) canvas.WorldCamera = Camera.Main;
    }

    void OnSceneLoaded(Scene scene, LoadMode mode) => BindCamera();
}
