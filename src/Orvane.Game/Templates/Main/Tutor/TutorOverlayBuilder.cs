/*
 * Assembles the tutorial objects and wires them into one HelpersController, which Build returns.
 * The fader, the speech bubble and the planet hand hang under a screen canvas, while the move hand
 * is a separate world-space object reached through the controller's reference. The order matters:
 * the parts come first, then the controller that refers to them, then the fade controllers that
 * refer back to it, and last the hiding. The canvas itself stays active, and with it the
 * controller and the voice source.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Audio;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.TutorService.Scripts;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Main.Tutor;

/// <summary>
/// The tutorial's guides of one scene: the hint overlay (fader, highlighted area with its arrow, the helper's
/// speech bubble) over everything but the shutter, the first flight's move guide and the planet map's
/// planet-switch hand. All start hidden.
/// </summary>
public static class TutorOverlayBuilder
{
    public const string CanvasName = "TutorCanvas";
    public const float AreaSize = 220f;
    const float HelperWidth = 980f, HelperHeight = 340f;
    const float HandSize = 192f;
    const float MoveHandSize = 1.4f;
    const float MoveHandDepth = -1f;

    public static HelpersController Build()
    {
        var canvas = Ui.ScreenCanvas(CanvasName, GameLayers.Tutorial);
        var root = canvas.Transform;

        var faderObject = Ui.Node(root, "Fader", Place.Fill());
        var fader = faderObject.AddComponent<TutorFader>();
        var panels = new Image[4];
        string[] names = ["FaderTop", "FaderBottom", "FaderLeft", "FaderRight"];
        // The panels start transparent and with no size, so they cover nothing until they are laid
        // out, yet they are already set to catch taps. The array follows the order of the names:
        // top, bottom, left, right.
        for (var i = 0; i < panels.Length; i++)
        {
            panels[i] = Ui.Image(faderObject.Transform, names[i], "ui/white", Color.Clear, Place.Centre(0, 0, 0, 0));
            panels[i].RaycastTarget = true;
        }
        fader._panels = panels;

        var area = Ui.Node(faderObject.Transform, "Area", Place.Centre(0, 0, AreaSize, AreaSize));
        Ui.Image(area.Transform, "Ring", "tutor/ring", Color.White, Place.Fill(-30, -30, -30, -30));
        // The arrow's centre is 220 / 2 + 80 = 190 above the area's centre; being 128 high, its
        // lower edge rests 16 units above the area's top.
        var arrow = Ui.Image(area.Transform, "Arrow", "tutor/arrow", Color.White, Place.Centre(0, AreaSize / 2 + 80, 128, 128)).Object;
        arrow.AddComponent<HelperArrowAnimation>(a =>
        {
            a.tDuration = 0.45f;
            a.yPos = 28f;
        });

        var helper = Ui.Node(root, "Helper", Place.Centre(0, 0, HelperWidth, HelperHeight));
        // The bubble starts 200 units in, and the robot reaches to 120 + 128 = 248, so it overlaps
        // the bubble's left end. The text's left inset of 250 keeps the words clear of it.
        Ui.Image(helper.Transform, "Bubble", "ui/panel", Color.White, Place.Fill(200, 20, 0, 20), ImageType.Sliced);
        Ui.Image(helper.Transform, "Robot", "tutor/helper", Color.White, Place.From(new Vector2(0, 0.5f), 120, 0, 256, 256), preserveAspect: true);
        var text = Ui.Label(helper.Transform, "Text", "", 40, Palette.Text, Place.Fill(250, 50, 50, 50), Alignment.Left);
        text.Overflow = TextOverflow.Wrap;

        var voice = canvas.AddComponent<AudioSource>(a =>
        {
            a.Clip = GameSounds.Create("helper-voice");
            a.Loop = true;
        });

        var planetHand = BuildPlanetHand(root);
        var moveHand = BuildMoveHand();

        var controller = canvas.AddComponent<HelpersController>(h =>
        {
            h._txt = text;
            h._arrow = arrow;
            h._fader = fader;
            h._helper = helper;
            h._objBGFadeWithArrow = area.Rect!;
            h._moveHelper = moveHand;
            h._audioSource = voice;
            h._helperMovingPlanet = planetHand;
        });
        // This has to wait until the controller exists, because each panel's FadeController holds
        // a reference to it.
        foreach (var panel in panels) panel.Object.AddComponent<FadeController>(f => f._helpersController = controller);

        faderObject.SetActive(false);
        helper.SetActive(false);
        // The arrow sits inside the fader but is switched off separately, so showing the fader
        // alone does not bring the arrow back.
        arrow.SetActive(false);
        return controller;
    }

    // the hand swipes right to left across the planet carousel
    static SceneObject BuildPlanetHand(Transform root)
    {
        var hand = Ui.Node(root, "HandMovingPlanet", Place.Fill());
        // Start and end are bare markers for the swipe, 260 to either side of the centre. The
        // trail is 520 wide to span exactly that distance, and the hand begins on the start
        // marker, so these numbers must change together.
        var start = Ui.Node(hand.Transform, "Start", Place.Centre(260, -40, 10, 10));
        var end = Ui.Node(hand.Transform, "End", Place.Centre(-260, -40, 10, 10));
        var trail = Ui.Image(hand.Transform, "Trail", "ui/white", Palette.Cyan.WithAlpha(0.35f), Place.Centre(0, -40, 520, 18)).Object;
        var mover = Ui.Node(hand.Transform, "Hand", Place.Centre(260, -40, HandSize, HandSize));
        // The ring and the picture are shifted in opposite directions, which puts the ring's
        // centre 24 left of and 100 above the picture's centre.
        var ring = Ui.Image(mover.Transform, "Touch", "tutor/ring", Color.White, Place.Centre(-12, 50, 120, 120)).Transform;
        // the fingertip of the hand picture is its tap point
        var picture = Ui.Image(mover.Transform, "Picture", "tutor/hand-up", Color.White, Place.Centre(12, -50, HandSize, HandSize));
        hand.AddComponent<HandMovingPlanet>(h =>
        {
            h._startPosition = start.Transform;
            h._endPosition = end.Transform;
            h._transformObject = mover.Transform;
            h._objTrail = trail;
            h._hand = picture;
            h._fingerUp = Ui.SpriteOrNull("tutor/hand-up");
            h._fingerDown = Ui.SpriteOrNull("tutor/hand-down");
            h._touchCircleEffect = ring;
        });
        // The default scale is zero, so the touch ring is invisible until something scales it up.
        ring.LocalScale = default;
        hand.SetActive(false);
        return hand;
    }

    // the world-space hand over the ship's zone of the battle
    static SceneObject BuildMoveHand()
    {
        // Created without a parent, so hiding or moving the canvas does not affect it. It uses a
        // SpriteRenderer rather than a UI image, and is put on the same Tutorial layer as the
        // canvas.
        var hand = new SceneObject("MoveHelper");
        hand.Transform.Position = new Vector3(-1.0945f, -2.0652f, MoveHandDepth);
        hand.Transform.LocalScale = new Vector3(MoveHandSize);
        hand.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Ui.SpriteOrNull("tutor/hand-up");
            r.SortingLayer = GameLayers.Tutorial;
        });
        hand.AddComponent<HandOnEthernityMoving>();
        hand.SetActive(false);
        return hand;
    }
}
