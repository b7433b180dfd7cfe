/*
 * Builds a small scene around the real planet map window and activity markers, so they can be
 * tested without the rest of the main scene. MapFixture starts the host, records two mission
 * messages and offers helpers for flags, energy and browsing. StandInCanvas takes the part of the
 * carousel: the window's callbacks reach its Step and TryFastMove, Step changes the selected place
 * after one second, and the canvas events tell listeners when a move starts and ends. A fixture
 * must be disposed, because its message listeners are registered globally.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Engine.Tweening;
using Orvane.InventoryService.Scripts;
using Orvane.SCENE_MAIN;
using Orvane.SceneDefinitions;
using Orvane.TemplateDefinitions.Main.Map;
using Orvane.UiKit;

namespace Orvane.Game.Tests.Main.Map;

/// <summary>
/// The planet map on a bare scene: the hub, a camera, the window on a screen canvas, the activity markers around a
/// row of planets, and a stand-in canvas that carries the place events and steps the planets like the carousel
/// (hide the controls, 1 s later select the neighbour and refresh the window).
/// </summary>
sealed class MapFixture : IDisposable
{
    public const string Scene = "MapTest";

    public readonly TestHost Host;
    public readonly List<string> Broadcasts = [];
    /// <summary>
    /// Kept in fields because removing a listener needs the same delegate that was added.
    /// </summary>
    readonly Action _startFly, _changeMission;

    /// <param name="prepare">Runs on the hub once the map has started.</param>
    public MapFixture(Action<Context>? prepare = null, Action<TestHostOptions>? configure = null)
    {
        // The game's own scenes, content and start-up hooks are reused, and only the first scene
        // is swapped for the one made by Build.
        var game = GameContent.CreateOptions();
        var options = new EngineOptions
        {
            FirstScene = Scene,
            Scenes = [.. game.Scenes, new DelegateScene(Scene, Build)],
            RegisterContent = game.RegisterContent,
            AssetsRoot = game.AssetsRoot,
        };
        options.BeforeFirstSceneLoad.AddRange(game.BeforeFirstSceneLoad);
        Host = TestHost.Start(options, configure);
        // Lets the canvas run OnStart, which connects the window's callbacks, before a test's
        // preparation touches the map.
        Host.Frame(2);
        // Runs before the listeners below are added, so messages raised while preparing do not
        // appear in Broadcasts.
        prepare?.Invoke(Hub);
        _startFly = () => Broadcasts.Add(nameof(MessengerKey.StartFlyMission));
        _changeMission = () => Broadcasts.Add(nameof(MessengerKey.ChangeFlyMission));
        Messenger.AddListener(MessengerKey.StartFlyMission, _startFly);
        Messenger.AddListener(MessengerKey.ChangeFlyMission, _changeMission);
    }

    public static void Build()
    {
        HubBuilder.Build();
        new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>(c => c.Background = Palette.SpaceDeep);
        var world = new SceneObject("SolarSystem");
        var sky = new SceneObject("Sky", world.Transform);
        sky.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Ui.SpriteOrNull("bg/space");
            r.SortingLayer = GameLayers.Background;
        });
        sky.Transform.LocalScale = new Vector3(2.2f);
        var canvasObject = new SceneObject("PlacesCanvas");
        // OnStart uses Window and Planets, so both must be filled in before Build returns.
        var canvas = canvasObject.AddComponent<StandInCanvas>();
        var centre = new SceneObject("CenterPlace", world.Transform);
        centre.Transform.Position = StandInCanvas.Centre;
        canvas.Planets = new SceneObject[8];
        // The index doubles as the LOCATION value: it picks the sprite here, and Layout compares
        // it with the selected place.
        for (var i = 0; i < 8; i++)
        {
            var planet = new SceneObject($"Planet{i}", world.Transform);
            var glow = new SceneObject("Glow", planet.Transform);
            glow.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = Ui.SpriteOrNull("planet/glow");
                r.Color = Palette.Cyan.WithAlpha(0.55f);
                r.SortingLayer = GameLayers.Environment;
            });
            glow.Transform.LocalScale = new Vector3(1.25f);
            planet.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = Ui.SpriteOrNull($"planet/{(LOCATION)i}");
                r.SortingLayer = GameLayers.Environment;
                // Draws the planet over its glow, which keeps the default order, and under the
                // shadow at order 2.
                r.SortingOrder = 1;
            });
            var shadow = new SceneObject("Shadow", planet.Transform);
            shadow.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = Ui.SpriteOrNull("planet/shadow");
                r.SortingLayer = GameLayers.Environment;
                r.SortingOrder = 2;
            });
            canvas.Planets[i] = planet;
        }
        var screen = Ui.ScreenCanvas("MapUi", GameLayers.UI);
        // the window sits between the top bar and the bottom navigation of the main scene
        var content = Ui.Node(screen.Transform, "ContentPanel", Place.Fill(0, 230, 0, 190));
        canvas.Window = PlanetMapBuilder.Build(content.Transform);
        PlanetMapBuilder.BuildLeftPanel(screen.Transform);
        // Hung on the centre object, so the markers stay put while the planets slide past.
        canvas.Activities = PlaceActivityBuilder.Build(centre.Transform);
    }

    public Context Hub => Context.instance!;
    public WindowPlacesController Window => Host.Find<WindowPlacesController>();
    public StandInCanvas Canvas => Host.Find<StandInCanvas>();
    public PlaceActivity Activities => Host.Find<PlaceActivity>();

    public LOCATION Selected => Context.GetSelectedPlace();
    public LOCATION Current => Context.GetCurrentPlace();

    public void SetFlag(ExtensionType flag, bool on = true) => Hub.ExtensionService.Set(flag, on);

    public void SetEnergy(long amount) => Hub.GetInventoryService().Set(InventoryItemName.energy, amount);

    /// <summary>Opens browsing and walks the selected place to <paramref name="place"/>, letting every step finish.</summary>
    public void BrowseTo(LOCATION place)
    {
        // The flag stays on afterwards, even when the place is already selected and no step is
        // taken.
        SetFlag(ExtensionType.OpenedRoadMapLeftPanel);
        // Ends only if steps really move the selection; with browsing refused, for example by an
        // open popup, it would not finish.
        while (Selected != place)
        {
            if (Selected < place) Window.ShowNextPlace();
            else Window.ShowPreviousPlace();
            // Longer than the 1 s step and the window's tap cooldown, so the next call is not
            // swallowed.
            Host.Advance(1.6);
        }
    }

    /// <summary>
    /// Counts by clip name, so two sound types that share a clip would be counted together.
    /// </summary>
    public int Played(SfxType type)
    {
        var clip = AudioSetup.Shared.GetClipInfo(type).clip;
        return Host.Audio.Names.Count(n => n == clip);
    }

    public void Dispose()
    {
        // The listeners go first, so that nothing raised while the host shuts down reaches this
        // fixture.
        Messenger.RemoveListener(MessengerKey.StartFlyMission, _startFly);
        Messenger.RemoveListener(MessengerKey.ChangeFlyMission, _changeMission);
        Host.Dispose();
    }
}

/// <summary>
/// Test stand-in for the main scene's canvas and planet carousel: the place events, the fast move by the energy
/// rule, and a 1 s browse step that moves the planets between their slots.
/// </summary>
sealed class StandInCanvas : Script, IPlacesCanvas
{
    public static readonly Vector3 Centre = new(0, 0.9f, 0);
    static readonly Vector3 Far = new(1.55f, 3.0f, 0);
    static readonly Vector3 Nearest = new(-2.3f, -3.2f, 0);
    static readonly Vector3 NearestHidden = new(-4.5f, -7f, 0);
    /// <summary>
    /// Indexed by slot: 0 is hidden below, 1 the place before, 2 the selected place, 3 the place
    /// after, and 4 anything further on, scaled to nothing.
    /// </summary>
    static readonly float[] SlotScale = [1.6f, 1.6f, 1.0f, 0.22f, 0f];
    /// <summary>
    /// Slots 3 and 4 share a position, so a planet coming into view grows on the spot instead of
    /// sliding in.
    /// </summary>
    static readonly Vector3[] SlotPosition = [NearestHidden, Nearest, Centre, Far, Far];

    public WindowPlacesController Window = null!;
    public PlaceActivity Activities = null!;
    public SceneObject[] Planets = [];
    public readonly List<string> Events = [];
    public readonly List<PlaceActivityType> Chosen = [];
    /// <summary>
    /// True from the start of a step until its delayed call ends; further steps are dropped
    /// meanwhile, not queued.
    /// </summary>
    bool _busy;

    event Action? MoveStarted;
    event Action? MoveFinished;
    event Action<PlaceActivityType>? ActivitySelected;

    protected override void OnStart()
    {
        Window.SetNextPlaceCallback(() => Step(+1));
        Window.SetPreviousPlaceCallback(() => Step(-1));
        Window.SetFastMoveCallback(TryFastMove);
        // Places the planets at once, since there is no earlier position to animate from.
        Layout(animate: false);
    }

    public void AddMoveStartedListener(Action listener) => MoveStarted += listener;
    public void RemoveMoveStartedListener(Action listener) => MoveStarted -= listener;
    public void AddMoveFinishedListener(Action listener) => MoveFinished += listener;
    public void RemoveMoveFinishedListener(Action listener) => MoveFinished -= listener;
    public void AddActivitySelectedListener(Action<PlaceActivityType> listener) => ActivitySelected += listener;
    public void RemoveActivitySelectedListener(Action<PlaceActivityType> listener) => ActivitySelected -= listener;

    public void RaiseMoveStarted()
    {
        Events.Add("started");
        MoveStarted?.Invoke();
    }

    public void RaiseMoveFinished()
    {
        Events.Add("finished");
        MoveFinished?.Invoke();
    }

    /// <summary>
    /// Chosen is written before listeners run, so it keeps the choice even if a listener then
    /// selects another.
    /// </summary>
    public void SelectActivity(PlaceActivityType type)
    {
        Chosen.Add(type);
        ActivitySelected?.Invoke(type);
    }

    /// <summary>The ship arrives only when the energy is strictly above the price.</summary>
    public void TryFastMove()
    {
        var cost = Context.GetTravelCost();
        var energy = Context.GetEnergy();
        // Refuses at equality: with a price of 45, energy 45 stays put, while 46 travels and
        // leaves 1. A refusal is silent and changes nothing.
        if (cost >= energy) return;
        // Price and energy were both read before the location changes, so the amount taken is the
        // price of the trip from the old place.
        Context.instance!.GetLocationProgress().SetCurrentLocation(Context.GetSelectedPlace());
        Context.instance.GetInventoryService().Set(InventoryItemName.energy, energy - cost);
    }

    void Step(int direction)
    {
        if (_busy) return;
        _busy = true;
        Window.HidePlaceControls();
        // The target is passed in because the selected place does not change until the delayed
        // call one second later.
        Layout(animate: true, Context.GetSelectedPlace() + direction);
        // The delay equals the tween length, so the selection changes as the planets arrive.
        Tweens.DelayedCall(1f, () =>
        {
            if (direction > 0) Context.SelectNextPlace();
            else Context.SelectPreviousPlace();
            // Raised after the selection changes, so listeners already see the new place; the
            // window is refreshed next, and only then is another step accepted.
            RaiseMoveFinished();
            Window.RefreshPlace();
            _busy = false;
        });
    }

    void Layout(bool animate, LOCATION? target = null)
    {
        var s = (int)(target ?? Context.GetSelectedPlace());
        for (var i = 0; i < Planets.Length; i++)
        {
            // With Earth selected s is 2: planets 0 to 3 take slots 0 to 3, and planets 4 to 7 are
            // clamped to slot 4. With Mars, s is 3, so Earth moves to slot 1 and planets 0 and 1
            // share slot 0.
            var slot = Math.Clamp(2 + i - s, 0, 4);
            var t = Planets[i].Transform;
            if (animate)
            {
                t.TweenMove(SlotPosition[slot], 1f).SetEase(Ease.InOutSine);
                t.TweenScale(SlotScale[slot], 1f).SetEase(Ease.InOutSine);
            }
            else
            {
                t.Position = SlotPosition[slot];
                t.LocalScale = new Vector3(SlotScale[slot]);
            }
        }
    }
}
