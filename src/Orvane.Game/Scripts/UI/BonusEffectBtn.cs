/*
 * Shows one trainable bonus and routes its clicks. Setup supplies the owning window, icon and
 * level, and SetLevel follows later changes; both end in Refresh, which writes the number and
 * settles the lock. A click on a trained bonus goes to the owner, which shows its info and selects
 * this button, while a locked one only produces a hint.
 */
using System.Globalization;
using System.Numerics;
using Orvane;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.MessageService;
using Utils;

namespace UI;

/// <summary>
/// One bonus of the pilot window: its icon and level, a lock until it has been trained once, a selection frame,
/// and a pulse when the window trains it.
/// </summary>
public sealed class BonusEffectBtn : Script
{
    public PlayerBonus _playerBonus;
    public Button? _btn;
    public Label? _txtLvl;
    public Transform? _btnArea;
    public Image? _ico;
    public Vector3 _maxScaleView = new(1.2f, 1.2f, 1f);
    public float blinkDuration = 0.5f;
    public SceneObject? _selector;
    public SceneObject? _closed;
    PlayerPopUp? popUp;
    int level;

    public PlayerBonus GetBonus() => _playerBonus;

    public int Level => level;

    public void Setup(PlayerPopUp owner, Sprite? icon, int bonusLevel)
    {
        popUp = owner;
        if (_ico is not null) _ico.Sprite = icon;
        level = bonusLevel;
        Refresh();
        if (_btn is null) return;
        // Removing before adding keeps a single subscription when Setup runs again, so one click
        // is not handled twice.
        _btn.OnClick.RemoveListener(OnClicked);
        _btn.OnClick.AddListener(OnClicked);
    }

    public void SetLevel(int bonusLevel)
    {
        level = bonusLevel;
        Refresh();
    }

    /// <summary>Levels start at 1: a bonus never trained is locked.</summary>
    public bool IsLocked() => level < 2;

    public void SetSelected(bool on) => _selector?.SetActive(on);

    public void Blink()
    {
        Tweens.Kill(Transform);
        if (_btnArea is null) return;
        Tweens.Kill(_btnArea);
        // Starts the pulse from normal size even if an earlier one was stopped halfway. It then
        // takes blinkDuration to grow and as long to shrink, one second in all at 0.5.
        _btnArea.LocalScale = Vector3.One;
        Tweens.Sequence()
            .Append(_btnArea.TweenScale(_maxScaleView, blinkDuration).SetEase(Ease.Linear))
            .Append(_btnArea.TweenScale(Vector3.One, blinkDuration).SetEase(Ease.Linear))
            .LinkTo(Object);
    }

    public void SetPopUp(PlayerPopUp owner) => popUp = owner;

    public void SetIcon(Sprite? icon)
    {
        if (_ico is not null) _ico.Sprite = icon;
    }

    protected override void OnDestroy() => _btn?.OnClick.RemoveListener(OnClicked);

    void Refresh()
    {
        // The stored level is one above the number shown: level 1 reads 0 and is locked, level 2
        // reads 1.
        if (_txtLvl is not null) _txtLvl.Text = (level - 1).ToString(CultureInfo.InvariantCulture);
        // After the first unlock the field is null, so later refreshes change only the number.
        if (!_closed.Alive()) return;
        if (level < 2) _closed.SetActive(true);
        else
        {
            // once trained the lock is gone for good
            Destroy(_closed);
            _closed = null;
        }
    }

    void OnClicked()
    {
        if (level > 1)
        {
            popUp?.ShowBonusInfo(_playerBonus);
            popUp?.SelectBonusButton(this);
        }
        else HintSpawner.ShowHint(Localization.GetTranslation(GameTerms.BonusLocked), Transform);
    }
}
