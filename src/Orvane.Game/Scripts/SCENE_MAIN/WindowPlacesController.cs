using System.Globalization;
using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Input;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.Scheduling;
using Orvane.Engine.UI;
using Orvane.GameCore.Scripts.Setups;
using Orvane.MessageService;
using Orvane.SceneDefinitions;
using Orvane.UiKit;
using Orvane.SlidingText.Scripts;
using UI;
using Utils;

namespace Orvane.SCENE_MAIN;

/// <summary>
/// The planet map: browses the eight places one step at a time, shows the chosen activity, offers the fast move
/// for energy and starts the voyage to the selected place. Browsing changes only the selected place; the ship
/// arrives by the fast move or by flying the voyage.
/// </summary>
public sealed class WindowPlacesController : Script, IPlacesWindow
{
    /// <summary>Vertical finger travel (pixels) a swipe needs before it browses.</summary>
    public const float SwipeThreshold = 120f;
    /// <summary>Where the needs-equipment hint rises from, relative to the move button.</summary>
    public static readonly Vector2 MoveHintOffset = new(0, 111);
    public static readonly Color MoveReadyTint = Color.White;
    public static readonly Color MoveLockedTint = new(0.5f, 0.5f, 0.5f, 1f);

    public MovingTextList? _movingTextList;
    public Button? btnPlaceForwards;
    public Button? btnPlaceBackwards;
    /// <summary>One per place in map order; a highlight row, tapping one changes no place.</summary>
    public Button?[] btnPlaces = new Button?[8];
    public BtnStartController? _btnStart;
    public Button? btnMoveToLocation;
    public Button? btnFastMoveToLocation;
    public Label? _txtEnergyConsumptionToFastMove;
    public Button? btnOpenLocation;
    public Sprite? _spriteInactiveBtn;
    public Sprite? _spriteActiveBtn;
    public PlaceActivitiesSetup _placeActivitiesSetup = null!;
    public PlacesBlockerSetup _placesBlocker = null!;
    /// <summary>The place card beside the map, refreshed with every place change; may be absent.</summary>
    public WindowLocationController? _windowLocation;
    /// <summary>Shown on the move button while the place asks for equipment the ship lacks; may be absent.</summary>
    public SceneObject? _lockMark;
    /// <summary>The canvas of the main scene; found in the scene at the first frame when not set.</summary>
    public IPlacesCanvas? canvas;

    Action? openLocationCallback;
    Action? fastMoveCallback;
    Action? nextPlaceCallback;
    Action? previousPlaceCallback;
    Action? openLocationWindowCallback;

    ExtensionService.ExtensionService? extensions;
    internal bool isSwitching;
    internal readonly Wait switchDelay = Wait.Seconds(PlaceSwitchCooldown.Seconds);
    Equipments.EquipmentService equipment = null!;

    readonly List<string> _placeNames = [.. GameTerms.PlaceNames];
    readonly Action<Finger> _onSwipe;
    readonly Action _refreshStartButton;
    readonly Action _refreshPlace;
    readonly Action<PlaceActivityType> _showChosenActivity;
    bool _flagsSubscribed;
    bool _started;

    public WindowPlacesController()
    {
        _onSwipe = OnFingerSwipe;
        _refreshStartButton = RefreshStartButton;
        _refreshPlace = RefreshPlace;
        _showChosenActivity = ShowChosenActivity;
    }

    public bool IsSwitching => isSwitching;

    public void SetOpenLocationCallback(Action? callback) => openLocationCallback = callback;
    public void SetFastMoveCallback(Action? callback) => fastMoveCallback = callback;
    public void SetNextPlaceCallback(Action? callback) => nextPlaceCallback = callback;
    public void SetPreviousPlaceCallback(Action? callback) => previousPlaceCallback = callback;
    public void SetOpenLocationWindowCallback(Action? callback) => openLocationWindowCallback = callback;

    /// <summary>The canvas offers an arrival callback; arrival is already told by the move-finished event.</summary>
    public void SetArrivalCallback(Action<LOCATION>? callback) { }

    /// <summary>The canvas hands over the carousel's steps, the planet fly-out and its fast move at its first frame.</summary>
    public void SetCallbacks(Action nextPlace, Action previousPlace, Action openLocation, Action fastMove, Action<LOCATION> arrival)
    {
        SetNextPlaceCallback(nextPlace);
        SetPreviousPlaceCallback(previousPlace);
        SetOpenLocationCallback(openLocation);
        SetFastMoveCallback(fastMove);
        SetArrivalCallback(arrival);
    }

    static Context Hub => Context.instance.Alive() ? Context.instance : throw new InvalidOperationException("The planet map needs a live hub");

    ExtensionService.ExtensionService Extensions => extensions ??= Hub.ExtensionService;

    protected override void OnEnable()
    {
        Gestures.FingerSwipe += _onSwipe;
        SubscribeFlags();
    }

    protected override void OnStart()
    {
        equipment = Hub.GetEquipment();
        canvas ??= IPlacesCanvas.Find();
        SubscribeFlags();
        Wire();
        RefreshPlace();
        canvas?.AddActivitySelectedListener(_showChosenActivity);
        Messenger.AddListener(MessengerKey.ChangeTranslate, _refreshPlace);
        ShowChosenActivity(PlaceActivityType.patrol);
        RefreshStartButton();
        RefreshMoveButton();
        _started = true;
    }

    protected override void OnDisable()
    {
        Gestures.FingerSwipe -= _onSwipe;
        // the cooldown routine stops with the window; a flag left set would lock browsing for good
        isSwitching = false;
        if (_started) RefreshStartButton();
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(MessengerKey.ChangeTranslate, _refreshPlace);
        if (_flagsSubscribed) extensions?.RemoveChangedListener(_refreshStartButton);
    }

    void SubscribeFlags()
    {
        if (_flagsSubscribed || !Context.instance.Alive()) return;
        Extensions.AddChangedListener(_refreshStartButton);
        _flagsSubscribed = true;
    }

    void Wire()
    {
        btnPlaceForwards?.OnClick.AddListener(ShowNextPlace);
        btnPlaceBackwards?.OnClick.AddListener(ShowPreviousPlace);
        for (var i = 0; i < btnPlaces.Length; i++)
        {
            var index = i;
            btnPlaces[i]?.OnClick.AddListener(() => HighlightPlace(index));
        }
        btnMoveToLocation?.OnClick.AddListener(StartVoyage);
        btnFastMoveToLocation?.OnClick.AddListener(FastMove);
        btnOpenLocation?.OnClick.AddListener(OpenLocation);
    }

    void OpenLocation() => openLocationCallback?.Invoke();

    /// <summary>Shows the selected place: names, highlight, voyage target, the fast-move offer and the activity.</summary>
    public void RefreshPlace()
    {
        var hub = Hub;
        var selected = Context.GetSelectedPlace();
        _movingTextList?.SetItems(_placeNames, (int)selected);
        HighlightPlace((int)selected);
        hub.VoyageTarget = selected;
        SetActive(btnMoveToLocation, true);
        if (selected == Context.GetCurrentPlace())
        {
            SetActive(btnFastMoveToLocation, false);
            canvas?.SelectActivity(PlaceActivityType.patrol);
        }
        else
        {
            if (_txtEnergyConsumptionToFastMove is { } price)
                price.Text = Context.GetTravelCost().ToString(CultureInfo.InvariantCulture);
            // with no energy at all the offer and the chosen activity stay as they were
            if (Context.GetEnergy() >= 1)
            {
                canvas?.SelectActivity(PlaceActivityType.empty);
                if (HasSuitableEquipment()) SetActive(btnFastMoveToLocation, true);
            }
        }
        if (_windowLocation.Alive() && _windowLocation.IsActiveAndEnabled) _windowLocation.RefreshTexts();
    }

    public void HighlightPlace(int index)
    {
        for (var i = 0; i < btnPlaces.Length; i++) SetPlaceSprite(i, _spriteInactiveBtn);
        if (index >= 0 && index < btnPlaces.Length) SetPlaceSprite(index, _spriteActiveBtn);
    }

    void SetPlaceSprite(int i, Sprite? sprite)
    {
        if (btnPlaces[i]?.Object.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    /// <summary>Called by the carousel when a step starts.</summary>
    public void HidePlaceControls()
    {
        HighlightPlace(-1);
        SetActive(btnOpenLocation, false);
        SetActive(btnFastMoveToLocation, false);
        SetActive(btnMoveToLocation, false);
    }

    /// <summary>True when any one item the selected place asks for is owned at a level above 0.</summary>
    public bool HasSuitableEquipment()
    {
        if (_placesBlocker.GetBlockState(Context.GetSelectedPlace()) is not { } state) return false;
        foreach (var item in state.suitableEquipment)
            if (equipment.GetItemLevel(item) > 0) return true;
        return false;
    }

    public void RefreshMoveButton()
    {
        var ready = HasSuitableEquipment();
        if (btnMoveToLocation?.Object.GetComponent<Image>() is { } image) image.Color = ready ? MoveReadyTint : MoveLockedTint;
        if (_lockMark is not null && _lockMark.ActiveSelf == ready) _lockMark.SetActive(!ready);
        if (!ready) SetActive(btnFastMoveToLocation, false);
        else if (!Context.IsAtSelectedPlace()) SetActive(btnFastMoveToLocation, true);
    }

    /// <summary>The start button takes the activity's icon and name.</summary>
    public void ShowChosenActivity(PlaceActivityType type)
    {
        if (_placeActivitiesSetup.GetPlace(type) is { } record && _btnStart.Alive())
        {
            _btnStart.SetIcon(Ui.SpriteOrNull(record.sprite));
            _btnStart.SetText(Localization.GetTranslation(record.textName));
            _btnStart.Pulse();
        }
        RefreshMoveButton();
    }

    /// <summary>The start button shows once the star map has been opened.</summary>
    public void RefreshStartButton()
    {
        if (_btnStart.Alive() && Context.instance.Alive()) _btnStart.Object.SetActive(Extensions.Get(ExtensionType.OpenedRoadMap));
    }

    public void ShowNextPlace() => Browse(forward: true);

    public void ShowPreviousPlace() => Browse(forward: false);

    void Browse(bool forward)
    {
        var selected = Context.GetSelectedPlace();
        if (selected == (forward ? LOCATION.Place_Neptune : LOCATION.Place_Mercury)) return;
        if (!Extensions.Get(ExtensionType.OpenedRoadMapLeftPanel))
        {
            PlaySfx(SfxType.accessDenied);
            var arrow = forward ? btnPlaceForwards : btnPlaceBackwards;
            if (arrow is not null) HintSpawner.ShowHint(Localization.GetTranslation(GameTerms.MapBrowseLocked), arrow.Transform);
            return;
        }
        if (isSwitching) return;
        StartRoutine(new PlaceSwitchCooldown(this));
        canvas?.RaiseMoveStarted();
        if (forward) _movingTextList?.ShowNext();
        else _movingTextList?.ShowPrevious();
        RefreshPlace();
        HighlightPlace((int)Context.GetSelectedPlace());
        (forward ? nextPlaceCallback : previousPlaceCallback)?.Invoke();
    }

    void OnFingerSwipe(Finger finger)
    {
        var dy = finger.StartScreenPosition.Y - finger.ScreenPosition.Y;
        if (MathF.Abs(dy) <= SwipeThreshold || Context.IsPopUpOpen) return;
        if (!Context.instance.Alive() || !Extensions.Get(ExtensionType.OpenedRoadMapLeftPanel)) return;
        if (dy < 0) ShowPreviousPlace();
        else ShowNextPlace();
    }

    /// <summary>Flies to the selected place when the ship carries what it asks for; otherwise says what is missing.</summary>
    public void StartVoyage()
    {
        if (HasSuitableEquipment())
        {
            TransferTo(SCENES.Fly);
            Messenger.Broadcast(MessengerKey.StartFlyMission);
            return;
        }
        var hub = Hub;
        PlaySfx(SfxType.accessDenied);
        if (_placesBlocker.GetBlockState(Context.GetSelectedPlace()) is not { suitableEquipment: [var first, ..] })
        {
            Log.Warning($"Planet map: {Context.GetSelectedPlace()} lists no equipment for a voyage");
            return;
        }
        var itemName = hub.inventoryItemsSetup.GetItem(first) is { } entry ? Localization.GetTranslation(entry.name) : first.ToString();
        if (btnMoveToLocation is not null)
            HintSpawner.ShowHintAt(TextUtils.FormatTerm(GameTerms.MapNeedsEquipment, itemName), btnMoveToLocation.Transform, MoveHintOffset);
    }

    static void TransferTo(SCENES scene) => TransferController.Transfer(scene);

    /// <summary>Pays energy to arrive at the selected place at once; with too little energy nothing moves.</summary>
    public void FastMove()
    {
        fastMoveCallback?.Invoke();
        RefreshPlace();
        HighlightPlace((int)Context.GetSelectedPlace());
        canvas?.RaiseMoveFinished();
        Hub.GetLocationProgress().SaveCurrentLocation();
    }

    public void OpenLocationWindow() => openLocationWindowCallback?.Invoke();

    static void PlaySfx(SfxType type) => Context.instance?.GetAudioService().PlaySfx(type);

    static void SetActive(Component? c, bool on)
    {
        if (c is not null && c.Object.ActiveSelf != on) c.Object.SetActive(on);
    }
}
