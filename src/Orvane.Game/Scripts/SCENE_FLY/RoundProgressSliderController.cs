using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.SCENE_FLY;

/// <summary>The round's progress bar; a boss's HP bar while a boss flies.</summary>
public sealed class RoundProgressSliderController : Script
{
    public SceneObject? _objSlider;
    public Slider? _slider;

    /// <summary>Maximum and value both become <paramref name="value"/>.</summary>
    public void Init(float value)
    {
        if (_slider is null) return;
        _slider.MaxValue = value;
        _slider.Value = value;
    }

    public void SetValue(float value)
    {
        if (_slider is not null) _slider.Value = value;
    }

    public void Show() => _objSlider?.SetActive(true);

    public void Hide() => _objSlider?.SetActive(false);

    public bool IsShown => _objSlider is not null && _objSlider.ActiveSelf;
}
