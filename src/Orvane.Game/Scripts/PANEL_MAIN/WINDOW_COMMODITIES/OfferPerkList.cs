using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Localization;
using Orvane.Engine.UI;
using Orvane.UiKit;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>The figures of an offered piece of equipment, one line each: icon, name and value.</summary>
public sealed class OfferPerkList : Script, IPerkRows
{
    public const float RowHeight = 56;

    public void Clear()
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i).Object;
            // removed at the frame's end; hidden now so the list closes up at once
            child.SetActive(false);
            Destroy(child);
        }
    }

    public void AddPerkRow(Percs.Percs perk, string value)
    {
        var row = Ui.Node(Transform, perk.ToString(), new Place(new(0, 1), new(0, 1), Vector2.Zero, new(520, RowHeight)));
        Ui.Image(row.Transform, "Icon", $"icon/perc/{perk}", Color.White, Place.From(new(0, 0.5f), 28, 0, 52, 52), preserveAspect: true);
        Ui.Label(row.Transform, "TxtName", Localization.GetTranslation($"perc/{perk}/name"), 34, Palette.TextDim,
            Place.From(new(0, 0.5f), 240, 0, 360, RowHeight), Alignment.Left);
        Ui.Label(row.Transform, "TxtValue", value, 38, Palette.Green, Place.From(new(1, 0.5f), -70, 0, 140, RowHeight), Alignment.Right, FontStyle.Bold);
    }
}
