/*
 * Builds the perk choice popup and hands its pieces to PerksPopUp. Build makes the backdrop, the
 * header, one list of rarity materials, the three cards and the lower block, then adds the popup
 * component last, once there are references to give it. Card produces a single blank card whose
 * picture and texts are left for PerkItem to fill. Sibling order matters, since the full-screen
 * backdrop is created first and the rest is laid over it.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.PopUpService.Scripts;
using Orvane.UiKit;
using Utils;

namespace Orvane.TemplateDefinitions.Battle.Player;

/// <summary>The perk choice: a tinted backdrop, the title from above, three cards in a row, the hint and the refresh button from below.</summary>
public static class PerksPopUpTemplate
{
    /// <summary>Registered under the popup type's own name, so the popup service opens this one.</summary>
    public static readonly string Name = nameof(PopUpTypes.PerksPopUp);

    /// <summary>
    /// CardGap is the distance between card centres, not the space between cards: 340 less the
    /// width of 300 leaves 40 clear.
    /// </summary>
    const float CardWidth = 300, CardHeight = 438, CardGap = 340;

    /// <summary>Card tints by rarity: common, rare, epic.</summary>
    static readonly IReadOnlyList<Color> Rarities = [Color.Hex(0x5FD4FF), Color.Hex(0xC58CFF), Color.Hex(0xFFC83D)];

    public static void Register() => Templates.Register(Name, Build);

    static SceneObject Build()
    {
        var root = new SceneObject(Name, rect: true);
        Place.Fill().ApplyTo(root.Rect!);
        var backdrop = Ui.Image(root.Transform, "ImgBG", "ui/perk-backdrop", Color.White, Place.Fill(), ImageType.Sliced);
        // the backdrop takes the presses meant for the battle underneath
        backdrop.RaycastTarget = true;
        Ui.Image(root.Transform, "Rays", "ui/perk-ray", Color.White.WithAlpha(0.5f), Place.Centre(0, 0, 1300, 1300));

        // Title and underline share one node, so PerksPopUp can move them together through a
        // single transform. The hint and refresh button are grouped under Description for the same
        // reason.
        var header = Ui.Node(root.Transform, "Header", Place.Centre(0, 470, 1000, 220));
        Ui.Label(header.Transform, "TxtTitle", Localization.GetTranslation(GameTerms.PerkChoiceTitle), 88, Palette.Gold,
            Place.Centre(0, 30, 980, 130), style: FontStyle.Bold);
        Ui.Image(header.Transform, "Underline", "ui/white", Palette.Gold.WithAlpha(0.8f), Place.Centre(0, -50, 420, 6));

        // The materials keep the order of Rarities, so the index is the rarity: 0 common, 1 rare,
        // 2 epic. The three cards receive the same list, so a colour changed on one of its
        // materials would reach them all.
        var materials = new List<Material>();
        for (var i = 0; i < Rarities.Count; i++) materials.Add(new Material($"PerkCard{i}") { Color = Rarities[i] });
        // The count is tied to the three perkItem fields of PerksPopUp; another card would also
        // need a field there.
        var cards = new PerkItem[3];
        // Subtracting 1 centres the row: the cards land at x = -340, 0 and 340 and are named Perk1
        // to Perk3.
        for (var i = 0; i < cards.Length; i++)
            cards[i] = Card(root.Transform, $"Perk{i + 1}", (i - 1) * CardGap, materials);

        var description = Ui.Node(root.Transform, "Description", Place.Centre(0, -440, 1000, 300));
        Ui.Label(description.Transform, "TxtHint", Localization.GetTranslation(GameTerms.PerkChoiceHint), 44, Palette.Text,
            Place.Centre(0, 70, 900, 120));
        var refresh = Ui.Button(description.Transform, "BtnRefresh", "ui/button-gold", Localization.GetTranslation(GameTerms.PerkChoiceRefresh),
            48, Palette.Outline, Place.Centre(0, -60, 440, 130));

        root.AddComponent<PerksPopUp>(p =>
        {
            p._imgBG = backdrop;
            p._iconsSetup = BonusEffectsIconsSetup.Shared;
            p._transformHeader = header.Transform;
            p._transformDescription = description.Transform;
            p.perkItem1 = cards[0];
            p.perkItem2 = cards[1];
            p.perkItem3 = cards[2];
            p._btnRefresh = refresh;
        });
        return root;
    }

    /// <summary>
    /// The whole card is the button: its background takes the presses and is also the button's
    /// target graphic. Icon, name and power start empty, and PerkItem is added last because it
    /// refers to all of them.
    /// </summary>
    static PerkItem Card(Transform parent, string name, float x, List<Material> materials)
    {
        var card = Ui.Node(parent, name, Place.Centre(x, 20, CardWidth, CardHeight));
        var bg = Ui.Image(card.Transform, "Bg", "ui/perk-card", Color.White, Place.Fill());
        bg.RaycastTarget = true;
        var icon = Ui.Image(card.Transform, "Icon", null, Color.White, Place.Centre(0, 86, 150, 150), preserveAspect: true);
        var title = Ui.Label(card.Transform, "TxtName", "", 40, Palette.Text, Place.Centre(0, -72, 260, 100), style: FontStyle.Bold);
        var power = Ui.Label(card.Transform, "TxtPower", "", 60, Palette.Gold, Place.Centre(0, -160, 260, 80), style: FontStyle.Bold);
        var button = card.AddComponent<Button>(b => b.TargetGraphic = bg);
        return card.AddComponent<PerkItem>(item =>
        {
            item._btnPerk = button;
            item._bg = bg;
            item._icoPerk = icon;
            item._txtBonusName = title;
            item._txtEffectPower = power;
            item._materialLevel = materials;
        });
    }
}
