using System.Globalization;
using Orvane;
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.PlayerExperience;

namespace UI;

/// <summary>
/// The level and experience bar of the end-of-voyage popups. It only shows: the numbers are copied from the
/// player's level on the first frame and then advanced by its own animation, one bar fill per level reached.
/// The popups add the experience to the player's level themselves.
/// </summary>
public sealed class ExperienceSlider : Script
{
    public const string Separator = " / ";
    /// <summary>Every fill of the bar takes this long, however much it gains.</summary>
    const float FillSeconds = 0.5f;

    public Slider? _slider;
    public Image? _imgFutureExperience;
    public Label? _txtExperience;
    public Label? _txtLevel;
    public float _speedAppending = 0.3f;

    long level;
    long experience;
    long experiencePerLevel;
    PlayerLevel? playerLevel;
    long pendingExperience;
    bool synced;

    public long Level => level;
    public long Experience => experience;
    public long ExperiencePerLevel => experiencePerLevel;

    protected override void OnStart()
    {
        if (!synced) SyncFromPlayerLevel();
    }

    protected override void OnDestroy()
    {
        if (_slider is not null) Tweens.Kill(_slider);
    }

    /// <summary>Copies level and experience from the player's level again.</summary>
    public void SyncFromPlayerLevel()
    {
        synced = true;
        playerLevel = Context.instance.Alive() ? Context.instance.GetPlayer()?.PlayerLevel : null;
        if (playerLevel is null) return;
        level = playerLevel.Level;
        experience = playerLevel.Experience;
        experiencePerLevel = playerLevel.ExpPerLevel;
        if (_slider is not null)
        {
            _slider.MaxValue = experiencePerLevel;
            _slider.Value = experience;
        }
        ShowExperience(experience);
        ShowLevel();
    }

    /// <summary>Animates a gain of <paramref name="amount"/>, filling the bar once per level it reaches.</summary>
    public void AddExperience(long amount)
    {
        // a popup may reveal the bar before its first frame has run
        if (!synced) SyncFromPlayerLevel();
        pendingExperience = amount;
        if (experience + amount < experiencePerLevel)
        {
            ShowExperience(experience + amount);
            FillTo(experience + pendingExperience, OnFilled);
        }
        else
        {
            FillTo(experiencePerLevel, LevelUp);
        }
    }

    void OnFilled()
    {
        experience += pendingExperience;
        pendingExperience = 0;
    }

    void LevelUp()
    {
        pendingExperience -= experiencePerLevel - experience;
        experience = 0;
        level++;
        ShowLevel();
        _slider?.Value = 0;
        ShowExperience(Math.Min(pendingExperience, experiencePerLevel));
        if (pendingExperience > 0) AddExperience(pendingExperience);
    }

    void FillTo(long value, Action done)
    {
        if (_slider is null)
        {
            done();
            return;
        }
        var slider = _slider;
        Tweens.To(() => slider.Value, v => slider.Value = v, value, FillSeconds)
            .SetTarget(slider)
            .LinkTo(Object)
            .OnComplete(done);
    }

    void ShowExperience(long shown)
    {
        _txtExperience?.Text = shown.ToString(CultureInfo.InvariantCulture) + Separator +
                               experiencePerLevel.ToString(CultureInfo.InvariantCulture);
    }

    void ShowLevel() => _txtLevel?.Text = level.ToString(CultureInfo.InvariantCulture);
}
