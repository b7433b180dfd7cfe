/*
 * Writes five ship figures under a heading, each as a caption, a separator and a number; the
 * caller supplies the values, and none are computed or kept here.
 */
using System.Globalization;
using Orvane;
using Orvane.Engine;
using Orvane.Engine.UI;

namespace UI.Dialogs.Equipment;

/// <summary>The ship's characteristics as captioned numbers.</summary>
public sealed class MachineCharacteristics : Script
{
    public Label? _TXT_CHARACTERISTICS;
    public Label? _TXT_INFO_DAMAGE;
    public Label? _TXT_INFO_SHIELD;
    public Label? _TXT_INFO_REGENERATION;
    public Label? _TXT_INFO_BOOST;
    public Label? _TXT_INFO_CAPACITY;

    /// <summary>
    /// The five numbers share one type, so swapped arguments would still compile; note that
    /// regeneration comes last here though it is written third.
    /// </summary>
    public void SetCharacteristics(long damage, long shield, long boost, long capacity, long regeneration)
    {
        if (_TXT_CHARACTERISTICS is not null) _TXT_CHARACTERISTICS.Text = GameTexts.GetText(GameTexts.Dialog.CHARACTERISTICS);
        Set(_TXT_INFO_DAMAGE, GameTexts.Dialog.CHARACTERISTIC_DAMAGE, damage);
        Set(_TXT_INFO_SHIELD, GameTexts.Dialog.CHARACTERISTIC_SHIELD, shield);
        Set(_TXT_INFO_REGENERATION, GameTexts.Dialog.CHARACTERISTIC_REGENERATION, regeneration);
        Set(_TXT_INFO_BOOST, GameTexts.Dialog.CHARACTERISTIC_BOOST, boost);
        Set(_TXT_INFO_CAPACITY, GameTexts.Dialog.CHARACTERISTIC_CAPACITY, capacity);
    }

    /// <summary>
    /// A label that is not assigned is skipped. A value of 120 becomes the caption followed by ":
    /// 120", with the separator shared with the details panel.
    /// </summary>
    static void Set(Label? label, GameTexts.Dialog caption, long value)
    {
        if (label is not null) label.Text = GameTexts.GetText(caption) + DetailsPanel.Separator + value.ToString(CultureInfo.InvariantCulture);
    }
}
