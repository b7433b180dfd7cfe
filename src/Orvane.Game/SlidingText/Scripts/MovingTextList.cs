/*
 * Steps through a list of terms by sliding a strip of labels. ShowNext and ShowPrevious move the
 * strip by offsetPosition and change centerIndex at once, while the labels keep their old texts
 * during the slide. OnSlideFinished then writes the texts for the new centre and puts the strip
 * back at zero in the same call, so the jump back is not seen. isReady is false during a slide and
 * refuses further steps until it ends.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.SCENE_MAIN;

namespace Orvane.SlidingText.Scripts;

/// <summary>
/// A strip of five names (terms) that slides one step sideways; the middle slot shows the centre item in the active
/// colour. Indexes past either end of the list show the empty text.
/// </summary>
public sealed class MovingTextList : Script
{
    public const int SlotCount = 5;
    public const int MiddleSlot = 2;

    /// <summary>The sky behind the strip; the strip does not move it.</summary>
    public SpaceBGFVX? _space;
    public Transform _objMovingList = null!;
    public Label[] _txts = [];
    public float offsetPosition = 330f;
    public float speed = 0.5f;
    public Color _activeColor = Color.White;
    public Color _unactiveColor = new(1f, 1f, 1f, 0.45f);

    public bool isReady = true;
    public readonly List<string> items = [];
    public int centerIndex;

    public void SetItems(List<string> terms, int index)
    {
        items.Clear();
        // The terms are copied, so later changes to the caller's list do not show here.
        items.AddRange(terms);
        centerIndex = index;
        RefreshTexts();
    }

    public void RefreshTexts()
    {
        for (var k = 0; k < _txts.Length && k < SlotCount; k++)
        {
            // With centerIndex 0, slots 0 and 1 map to -2 and -1 and stay empty, and slot 2 shows
            // item 0.
            var i = centerIndex - MiddleSlot + k;
            _txts[k].Text = i >= 0 && i < items.Count ? Localization.GetTranslation(items[i]) : "";
        }
    }

    public void ShowNext()
    {
        // An empty list stops here too: its last index is -1, and a centre of 0 is already past
        // it.
        if (centerIndex >= items.Count - 1 || !isReady) return;
        // The strip moves left, so slot 3 arrives in the middle and takes the active colour on the
        // way.
        Slide(-offsetPosition, MiddleSlot + 1);
        centerIndex++;
    }

    public void ShowPrevious()
    {
        if (centerIndex <= 0 || !isReady) return;
        Slide(offsetPosition, MiddleSlot - 1);
        centerIndex--;
    }

    void Slide(float x, int activeSlot)
    {
        isReady = false;
        _objMovingList.TweenLocalMoveX(x, speed).OnComplete(OnSlideFinished);
        for (var k = 0; k < _txts.Length; k++)
            SetSlotColor(_txts[k], k == activeSlot ? _activeColor : _unactiveColor, speed);
    }

    public void OnSlideFinished()
    {
        isReady = true;
        ResetColors();
        RefreshTexts();
        // The tween is removed before the position is reset, so it cannot move the strip away from
        // zero again.
        Tweens.Kill(_objMovingList);
        _objMovingList.LocalPosition = Vector3.Zero;
    }

    public void ResetColors()
    {
        for (var k = 0; k < _txts.Length; k++)
            SetSlotColor(_txts[k], k == MiddleSlot ? _activeColor : _unactiveColor, -1f);
    }

    /// <summary>
    /// Negative seconds set the colour at once, as ResetColors does with -1; zero or more fades to
    /// it. Running tweens are stopped first so an older fade cannot overwrite the new colour.
    /// </summary>
    public static void SetSlotColor(Label text, Color color, float seconds)
    {
        Tweens.Kill(text);
        Tweens.Kill(text.Transform);
        if (seconds < 0) text.Color = color;
        else text.TweenColor(color, seconds);
    }
}
