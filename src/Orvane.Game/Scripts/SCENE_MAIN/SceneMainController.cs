/*
 * Wires the title scene's three buttons and slides one panel by tweening its anchors between
 * marker rects. Opening and closing both go through PutAt, which snaps the panel to a start
 * marker, and then MoveWindowTo, so a slide covers the same path wherever the panel stood. It
 * enters from the right and leaves to the left.
 */
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.SCENE_MAIN;

/// <summary>The title scene: the play button leads to the main scene, the menu button slides the settings panel in and out.</summary>
public sealed class SceneMainController : Script
{
    public enum WINDOW_POSITION
    {
        CENTER = 0,
        LEFT = 1,
        RIGHT = 2,
    }

    public enum TYPE_WINDOW
    {
        SETTINGS = 0,
        SHOP = 1,
    }

    const float SlideSeconds = 0.3f;

    public Button _btnCloseWindow = null!;
    public Button _btnPlay = null!;
    public Button _btnMenu = null!;
    public RectTransform _panelContent = null!;
    /// <summary>Where the settings content goes; the panel shows it as it is.</summary>
    public SceneObject? _contentSettings;
    public RectTransform _pointLeft = null!;
    public RectTransform _pointCenter = null!;
    public RectTransform _pointRight = null!;

    protected override void OnStart()
    {
        _btnPlay.OnClick.AddListener(Play);
        _btnMenu.OnClick.AddListener(OpenSettings);
        _btnCloseWindow.OnClick.AddListener(CloseWindow);
    }

    void Play() => TransferController.Transfer(SCENES.Main);

    void OpenSettings() => OpenWindow(TYPE_WINDOW.SETTINGS);

    public void OpenWindow(TYPE_WINDOW type)
    {
        PutAt(_pointRight);
        _panelContent.Object.SetActive(true);
        MoveWindowTo(_panelContent, WINDOW_POSITION.CENTER, SlideSeconds);
    }

    public void CloseWindow()
    {
        PutAt(_pointCenter);
        _panelContent.Object.SetActive(true);
        // The panel is not deactivated afterwards: it stays active at the left marker until the
        // next OpenWindow puts it at the right one.
        MoveWindowTo(_panelContent, WINDOW_POSITION.LEFT, SlideSeconds);
    }

    public void MoveWindowTo(RectTransform panel, WINDOW_POSITION position, float seconds)
    {
        var point = position switch
        {
            WINDOW_POSITION.CENTER => _pointCenter,
            WINDOW_POSITION.LEFT => _pointLeft,
            WINDOW_POSITION.RIGHT => _pointRight,
            _ => null,
        };
        // A value outside the enum ends here, before the kill, so a slide already running goes on.
        if (point is null) return;
        // Both anchor tweens belong to the panel, so one kill covers them; an older slide would
        // otherwise write the same anchors as the new one.
        Tweens.Kill(panel);
        panel.TweenAnchorMin(point.AnchorMin, seconds);
        panel.TweenAnchorMax(point.AnchorMax, seconds);
    }

    void PutAt(RectTransform point)
    {
        // The kill comes first because a running tween would overwrite the anchors set below.
        Tweens.Kill(_panelContent);
        _panelContent.AnchorMin = point.AnchorMin;
        _panelContent.AnchorMax = point.AnchorMax;
    }
}
