/*
 * Replays a slide at each enable, from SlideDistance left of the rest position back to it,
 * provided the hub is alive and the left-panel flag is set. The position is read and moved through
 * the RectTransform when there is one, otherwise through the local position.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;

namespace Orvane.SCENE_MAIN;

/// <summary>The map's left button column: once its panel is open it slides in from the left each time it shows.</summary>
public sealed class RoadMapLeftPanel : Script
{
    public const float SlideDistance = 555f;
    public const float SlideSeconds = 0.3f;

    public Vector2 _initialPosition;
    ExtensionService.ExtensionService? extensions;
    bool restRecorded;

    protected override void OnEnable()
    {
        // Recorded at the first enable only: a later enable could come mid-slide and take a
        // shifted position for the rest.
        if (!restRecorded)
        {
            _initialPosition = Rest;
            restRecorded = true;
        }
        if (!Context.instance.Alive()) return;
        extensions ??= Context.instance.ExtensionService;
        if (extensions?.Get(ExtensionType.OpenedRoadMapLeftPanel) != true) return;
        Tweens.Kill(Transform);
        if (Object.Rect is { } rect)
        {
            Tweens.Kill(rect);
            // A rest X of 100 starts the slide at -455.
            rect.AnchoredPosition = _initialPosition with { X = _initialPosition.X - SlideDistance };
            rect.TweenAnchorPos(_initialPosition, SlideSeconds);
        }
        else
        {
            Transform.LocalPosition = new Vector3(_initialPosition.X - SlideDistance, _initialPosition.Y, 0);
            Transform.TweenLocalMoveX(_initialPosition.X, SlideSeconds);
        }
    }

    Vector2 Rest => Object.Rect is { } rect ? rect.AnchoredPosition : new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
}
