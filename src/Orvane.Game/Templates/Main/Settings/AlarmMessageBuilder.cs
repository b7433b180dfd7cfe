/*
 * Builds the banner's pieces under a full-size root and wires them into an AlarmMessage component,
 * which receives the distances, speed and rotation for its movement as well. The background image
 * covers the canvas and carries the button that takes presses. The band, top piece, two triangles
 * and text area are its children and start around its centre. No movement happens here; the
 * builder only sets the starting pose and the limits.
 */
using System.Numerics;
using Orvane.AlarmMessageTriangle.Scripts;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Main.Settings;

/// <summary>The scene's alert banner, laid over everything on the given canvas; closed until a message is shown.</summary>
public static class AlarmMessageBuilder
{
    public const string ObjectName = "AlarmMessage";
    public const float TopPos = 318;
    public const float OffsetSides = 270;
    public const float MoveSpeed = 0.5f;
    /// <summary>The side pieces turn edge-on as they slide away.</summary>
    public static readonly Vector3 RotationAngle = new(0, 80, 0);

    public static AlarmMessage Build(Transform canvas)
    {
        var root = Ui.Node(canvas, ObjectName, Place.Fill());
        // As a raycast target of full size, the background catches presses anywhere on the canvas
        // while it is active.
        var bg = Ui.Image(root.Transform, "BG", "alarm/bg", Color.White, Place.Fill());
        bg.RaycastTarget = true;
        var click = bg.Object.AddComponent<Button>(b =>
        {
            b.TargetGraphic = bg;
            // the background keeps its own fades: a press must not tint it
            b.Colors = new ColorBlock(Color.White, Color.White, Color.White);
        });
        var b = bg.Transform;

        var down = Ui.Image(b, "Down", "alarm/band", Color.White, Place.Centre(0, 0, 960, 14), ImageType.Sliced);
        var top = Ui.Image(b, "Top", "alarm/top", Color.White, Place.Centre(0, 0, 600, 96), ImageType.Sliced);
        var left = Ui.Image(b, "Left", "alarm/triangle", Color.White, Place.Centre(-230, 0, 150, 132), preserveAspect: true);
        var right = Ui.Image(b, "Right", "alarm/triangle", Color.White, Place.Centre(230, 0, 150, 132), preserveAspect: true);
        var area = Ui.Node(b, "TextArea", Place.Centre(0, 0, 960, 14));
        // The label is much taller than its 14-high parent, 480 against 14, so the text does not
        // depend on the area's starting height for room.
        var txt = Ui.Label(area.Transform, "Txt", "", AlarmMessage.BlinkFontSize, Palette.Text, Place.Centre(0, 0, 800, 480), style: FontStyle.Bold);
        // Wrapping breaks a long message into lines within the label's width of 800.
        txt.Overflow = TextOverflow.Wrap;

        return root.AddComponent<AlarmMessage>(a =>
        {
            a._bg = bg;
            a._bgClick = click;
            a._left = left;
            a._right = right;
            a._down = down;
            a._top = top;
            a._txt = txt;
            a._leftElement = left.Transform;
            a._rightElement = right.Transform;
            a._topElement = top.Transform;
            a._downElement = down.RectTransform;
            // This field takes the rect of the text area, while the Top image goes to _topElement.
            a._topElemenRT = area.Rect!;
            a._topPos = TopPos;
            a._offsetSides = OffsetSides;
            a._moveSpeed = MoveSpeed;
            a._rotationAngle = RotationAngle;
        });
    }
}
