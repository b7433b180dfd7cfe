/*
 * Fills one row of a figure list and remembers which figure it stands for. Setup draws the whole
 * row; later a totals view can ask GetPercs for the figure and replace only the value through
 * SetDescription, which also drops any next-level text.
 */
using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.Equipments;
using Utils;

namespace UI.Dialogs.Equipment;

using Percs = Orvane.Percs.Percs;

/// <summary>One row of a figure list: icon, the figure's name and its value, optionally with the next level's gain.</summary>
public sealed class StatsInfoPanelElement : Script
{
    public Image? ico;
    public Label? txtDescription;
    public Percs _percs;
    public Label? _txtPerkName;
    public RectTransform? _transformHorizontalGroup;
    public string _nameTerm = "";

    public void Setup(Percs perk, Sprite? icon, string value, string nameTerm, bool showNextLevel)
    {
        _percs = perk;
        _nameTerm = nameTerm;
        if (_txtPerkName is not null) _txtPerkName.Text = Localization.GetTranslation(nameTerm);
        if (ico is not null) ico.Sprite = icon;
        SetDescription(showNextLevel ? WithNextLevel(perk, value) : value);
        // Done last, so the group is laid out with the texts set above.
        if (_transformHorizontalGroup is not null) LayoutRebuilder.ForceRebuild(_transformHorizontalGroup);
    }

    public Percs GetPercs() => _percs;

    public void SetDescription(string text)
    {
        if (txtDescription is not null) txtDescription.Text = text;
    }

    /// <summary>
    /// The value is text and is not added to: "10" with a step of 2 gives "10", the prefix, "2" and
    /// the suffix. The step depends on the figure alone, not on the item's level.
    /// </summary>
    static string WithNextLevel(Percs perk, string value) =>
        value + Localization.GetTranslation(GameTerms.NextLevelPrefix)
        + StatUpgradeRules.GetPerLevelStep(perk).ToString(CultureInfo.InvariantCulture)
        + Localization.GetTranslation(GameTerms.NextLevelSuffix);
}
