using System.Collections;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;

namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>One perk card: grows in after its delay, takes the perk when pressed, shrinks away when the choice is made.</summary>
public sealed class PerkItem : Script
{
    /// <summary>Shown before the power, as in "+25%".</summary>
    public const string PowerPrefix = "+";

    /// <summary>How much later than the others the chosen card leaves.</summary>
    public const float ChosenHideDelay = 0.4f;

    const float GrowSeconds = 0.5f;

    public Button? _btnPerk;
    public Image? _bg;
    public Image? _icoPerk;
    public PerksPopUp? _perksPopUp;
    public Label? _txtBonusName;
    public Label? _txtEffectPower;
    public List<Material> _materialLevel = [];
    public BonusType perkType;
    public Transform? cardTransform;
    public float extraHideDelay;

    RoutineHandle? motion;

    protected override void OnCreate()
    {
        cardTransform = Transform;
        Transform.LocalScale = new System.Numerics.Vector3(0);
    }

    protected override void OnStart() => _btnPerk?.OnClick.AddListener(Choose);

    public void SetPopUp(PerksPopUp popup) => _perksPopUp = popup;

    /// <summary>Fills the card and grows it in after <paramref name="delay"/> real seconds.</summary>
    public void Show(BonusType type, Sprite sprite, float delay)
    {
        perkType = type;
        if (_icoPerk is not null) _icoPerk.Sprite = sprite;
        Restart(ScaleAfter(delay, 1f, Ease.OutBack));
    }

    public void SetPowerText(string text)
    {
        if (_txtEffectPower is not null) _txtEffectPower.Text = PowerPrefix + text;
    }

    public void SetName(string text)
    {
        if (_txtBonusName is not null) _txtBonusName.Text = text;
    }

    /// <summary>The background of that level; levels past the list use its last one.</summary>
    public void SetMaterialLevel(int level)
    {
        if (_bg is null || _materialLevel.Count == 0) return;
        _bg.Material = _materialLevel[Math.Clamp(level, 0, _materialLevel.Count - 1)];
    }

    /// <summary>Shrinks the card away after the delay (and its own extra delay once chosen), in real seconds.</summary>
    public void Hide(float delay) => Restart(ScaleAfter(delay + extraHideDelay, 0f, Ease.InBack));

    public void SetInteractable(bool on)
    {
        if (_btnPerk is not null) _btnPerk.Interactable = on;
    }

    void Choose()
    {
        if (_perksPopUp is null || !_perksPopUp.TryChoose()) return;
        _perksPopUp.GetPerkPool()?.TakePerk(perkType);
        extraHideDelay = ChosenHideDelay;
        _perksPopUp.OnPerkChosen();
    }

    void Restart(IEnumerator routine)
    {
        StopRoutine(motion);
        Tweens.Kill(Transform);
        motion = StartRoutine(routine);
    }

    IEnumerator ScaleAfter(float delay, float scale, Ease ease)
    {
        if (delay > 0) yield return Wait.RealSeconds(delay);
        Transform.TweenScale(scale, GrowSeconds).SetEase(ease).SetUnscaled();
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
