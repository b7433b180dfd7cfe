using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace UI;

/// <summary>
/// The dimmed background behind a popup: fades in when shown and closes the popup on a tap outside it (the
/// miss-click button covers everything the popup's panel does not).
/// </summary>
public sealed class BGFailder : Script
{
    public const float AppearSeconds = 0.4f;

    public Image? _imgBG;
    public bool isBGAppear;
    public Color _colorBG = new(0, 0, 0, 0.7f);
    public Button? _missClick;
    public Action? _closeAction;

    public void SetCloseAction(Action? action) => _closeAction = action;

    public void Close() => _closeAction?.Invoke();

    protected override void OnStart() => _missClick?.OnClick.AddListener(Close);

    protected override void OnEnable()
    {
        if (!isBGAppear || _imgBG is null) return;
        _imgBG.Color = new Color(0, 0, 0, 0);
        _imgBG.TweenColor(_colorBG, AppearSeconds);
    }

    protected override void OnDisable()
    {
        if (_imgBG is null) return;
        Tweens.Kill(_imgBG);
        if (_imgBG.IsAlive) Tweens.Kill(_imgBG.Transform);
    }

    protected override void OnDestroy() => _missClick?.OnClick.RemoveListener(Close);
}
