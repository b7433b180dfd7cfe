using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.UI;
using Orvane.UiKit;
using UI;

namespace Orvane.TemplateDefinitions.Main.Widgets;

/// <summary>The dimmed, tappable background of a popup, put behind everything else the popup holds.</summary>
public static class PopupBackgroundBuilder
{
    public const string ObjectName = "BGFailder";

    /// <summary>Adds the background as the first child of <paramref name="popupRoot"/>; a tap on it runs the close action once one is set.</summary>
    public static BGFailder Build(Transform popupRoot, bool fadeIn = true)
    {
        var shade = Ui.Image(popupRoot, ObjectName, "ui/white", Palette.Shadow, Place.Fill());
        shade.RaycastTarget = true;
        shade.Transform.SetAsFirstSibling();
        var missClick = shade.Object.AddComponent<Button>(b =>
        {
            b.TargetGraphic = shade;
            b.Colors = new ColorBlock(Color.White, Color.White, Color.White);
        });
        return shade.Object.AddComponent<BGFailder>(f =>
        {
            f._imgBG = shade;
            f.isBGAppear = fadeIn;
            f._colorBG = Palette.Shadow;
            f._missClick = missClick;
        });
    }
}
