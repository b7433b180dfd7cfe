/*
 * Puts a mission row's values into its labels, images and status object, and orders the row among
 * its siblings. It keeps no mission state: the caller passes the values to show and picks
 * ShowReward or ShowDone. References may be null, and each one that is gets skipped while the rest
 * still update.
 */
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Utils;

namespace Orvane.DailyMissions.Scripts;

/// <summary>The look of a mission row: picture, text, count, reward and the status badge.</summary>
public sealed class DailyMissionsView : Script
{
    const string RewardPrefix = "x";
    const string ProgressSeparator = " / ";

    public Label? _txtDescription;
    public Label? _txtRewardCount;
    public Image? _imgReward;
    /// <summary>Picture of the rewarded item beside its count.</summary>
    public Image? _imgRewardItem;
    public SceneObject? _objStatus;
    public Label? _txtStatis;
    public Label? _txtCountProgress;
    public Color _colorDone = new(0.5f, 0.5f, 0.5f, 1);

    public void SetInfo(Sprite? picture, string rewardCount, string description)
    {
        _imgReward?.Sprite = picture;
        _txtDescription?.Text = description;
        _txtRewardCount?.Text = RewardPrefix + rewardCount;
    }

    public void SetRewardItem(Sprite? picture)
    {
        if (_imgRewardItem is null) return;
        _imgRewardItem.Sprite = picture;
        // Without a picture the image is switched off, not left enabled with a null sprite.
        _imgRewardItem.Enabled = picture is not null;
    }

    /// <summary>
    /// Both numbers are shown as passed, so 3 and 10 give "3 / 10"; keeping the count within the
    /// target is up to the caller.
    /// </summary>
    public void SetProgress(long progress, long target) =>
        _txtCountProgress?.Text = $"{progress}{ProgressSeparator}{target}";

    public void ShowReward()
    {
        _objStatus?.SetActive(true);
        _txtStatis?.Text = Localization.GetTranslation(GameTerms.MissionStatusReward);
    }

    public void ShowDone()
    {
        if (_objStatus is not null)
        {
            _objStatus.SetActive(true);
            // The tint needs an Image on the status object; the text and the move below happen
            // with or without it.
            if (_objStatus.GetComponent<Image>() is { } badge) badge.Color = _colorDone;
        }
        _txtStatis?.Text = Localization.GetTranslation(GameTerms.MissionStatusDone);
        // Becoming the last sibling puts this row after rows that finished earlier.
        MoveToBottom();
    }

    public void MoveToTop() => Transform.SetAsFirstSibling();

    public void MoveToBottom() => Transform.SetAsLastSibling();
}
