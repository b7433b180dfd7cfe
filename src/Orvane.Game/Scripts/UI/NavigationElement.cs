/*
 * Lights and unlights one button of the bottom bar and handles its clicks. NavigationPanel calls
 * Deselect on its five buttons and then Select on the one for the current menu; both end in
 * MoveIcon, which slides the icon to or from its lifted place. A click does not light the button:
 * OnClicked only asks CanvasLocation for the menu, or refuses when the level is below _blockLvl.
 * OnStart records the icon's rest place and the player, which the later calls build on.
 */
using System.Globalization;
using System.Numerics;
using Orvane;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Tweening;
using Orvane.Engine.UI;
using Orvane.MessageService;
using Orvane.PlayerExperience;
using Utils;

namespace UI;

/// <summary>One bottom navigation button: opens its menu, or, below its level, refuses with a sound and a hint.</summary>
public sealed class NavigationElement : Script
{
    /// <summary>The refusal hint's text; "{0}" takes the prefix and the level.</summary>
    public const string LockTerm = GameTerms.NavigationLocked;
    public const string LockPrefix = "Lv. ";

    public Label _txt = null!;
    public Image _image = null!;
    public Transform _ongIcon = null!;
    public Button _btn = null!;
    public MENU _menu;
    public Image _imageIcon = null!;
    public int _blockLvl;

    Player? player;

    public static readonly Color selectedColor = new(0.1373f, 0.4667f, 0.7412f, 1f);
    public static readonly Color normalColor = new(0.0745f, 0.3020f, 0.5137f, 1f);
    public static readonly Color LockedIconColor = new(0.2f, 0.2f, 0.2f, 0.5f);

    Vector3 iconRestPosition;
    bool started;
    public const float iconLift = 32f;
    const float IconMoveSeconds = 0.2f;

    protected override void OnStart()
    {
        player = Context.instance?.GetPlayer();
        iconRestPosition = _ongIcon.LocalPosition;
        started = true;
        _btn.OnClick.AddListener(OnClicked);
        RefreshLock();
    }

    protected override void OnDestroy()
    {
        // The icon may already be gone when the scene is torn down, so its tween is stopped only
        // while it still exists.
        if (_ongIcon.Alive()) Tweens.Kill(_ongIcon);
    }

    public void Select()
    {
        Tweens.Kill(_ongIcon);
        _txt.Object.SetActive(true);
        _image.Color = selectedColor;
        MoveIcon(iconLift);
    }

    public void Deselect()
    {
        _txt.Object.SetActive(false);
        _image.Color = normalColor;
        MoveIcon(0);
    }

    public void MoveIcon(float offset)
    {
        Tweens.Kill(_ongIcon);
        // before the first frame the rest place is not recorded yet: the icon's place now is the rest place
        var rest = started ? iconRestPosition : _ongIcon.LocalPosition;
        // The target counts from the rest place, not from where the icon is now, so repeated calls
        // do not add up: with a rest Y of 10, a lift of 32 gives 42 each time.
        _ongIcon.TweenLocalMoveY(rest.Y + offset, IconMoveSeconds);
    }

    /// <summary>
    /// With no player, as before OnStart, the level counts as 0: a _blockLvl of 0 is open and 1 is
    /// locked.
    /// </summary>
    public bool IsUnlocked() => (player?.GetLevel() ?? 0) >= _blockLvl;

    public void RefreshLock() => _imageIcon.Color = IsUnlocked() ? Color.White : LockedIconColor;

    public void OnClicked()
    {
        if (IsUnlocked())
        {
            CanvasLocation.instance?.OpenMenu(_menu);
            return;
        }
        if (Context.instance.Alive()) Context.instance.GetAudioService().PlaySfx(SfxType.accessDenied);
        var text = TextUtils.FormatTerm(LockTerm, LockPrefix + _blockLvl.ToString(CultureInfo.InvariantCulture));
        var at = Transform.Position;
        HintSpawner.ShowHintAt(text, Transform, new Vector2(at.X, at.Y));
    }
}
