/*
 * Play sets the text and starts the rise, the fade-in and the timed removal together. The end of
 * each fade-in starts the matching fade-out, so label and background run separately and either may
 * be absent. SetBasePosition has to come before Play, which reads the position once for the start
 * and end of the rise.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.MessageService;

/// <summary>
/// A short floating text: it fades in while rising, holds, starts fading out at half its duration and is removed
/// 0.1 s after the duration, even though the fade-out would run longer.
/// </summary>
public sealed class HintText : Script
{
    public Label? _textMesh;
    public Image? _backgroundImage;
    public Color _initialColor = Color.White;
    public Color _finishColor = Color.White.WithAlpha(0);
    public float moveUpDistance = 100f;
    public float duration = 1.5f;
    public Vector2 _basePosition;

    public void SetBasePosition(Vector2 position) => _basePosition = position;

    public void Play(string text)
    {
        var d = duration;
        if (_textMesh is { } label)
        {
            label.Text = text;
            // Only the alpha is cleared, so the label keeps its own colour.
            label.Color = label.Color.WithAlpha(0);
        }
        if (_backgroundImage is { } background) background.Color = _finishColor;

        if (Object.Rect is { } rect)
        {
            rect.AnchoredPosition = _basePosition;
            rect.TweenAnchorPosY(_basePosition.Y + moveUpDistance, d).SetEase(Ease.OutQuad);
        }

        _textMesh?.TweenFade(1f, 0.25f * d).SetEase(Ease.OutQuad).OnComplete(FadeTextOut);
        _backgroundImage?.TweenColor(_initialColor, 0.25f * d).SetEase(Ease.OutQuad).OnComplete(FadeBackgroundOut);

        Destroy(Object, d + 0.1f);
    }

    /// <summary>
    /// With a duration of 1.5, the fade-in ends at 0.375 s, the text holds until 0.75 s, and
    /// removal at 1.6 s cuts off a fade due to end at 1.875 s.
    /// </summary>
    void FadeTextOut()
    {
        if (_textMesh.Alive()) _textMesh.TweenFade(0f, 0.75f * duration).SetDelay(0.25f * duration).SetEase(Ease.InQuad);
    }

    void FadeBackgroundOut()
    {
        if (_backgroundImage.Alive())
            _backgroundImage.TweenColor(_finishColor, 0.75f * duration).SetDelay(0.25f * duration).SetEase(Ease.InQuad);
    }

    protected override void OnDestroy()
    {
        if (_textMesh is not null) Tweens.Kill(_textMesh);
        if (_backgroundImage is not null) Tweens.Kill(_backgroundImage);
    }
}
