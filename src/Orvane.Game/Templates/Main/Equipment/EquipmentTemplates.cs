using Orvane.Art;

namespace Orvane.TemplateDefinitions.Main.Equipment;

/// <summary>The equipment dialog and the pilot window; registered after the stand-in popups so these replace them.</summary>
public static class EquipmentTemplates
{
    public static void Register()
    {
        MainMequipSprites.Register();
        StatsInfoPanelTemplate.Register();
        DetailPopUpTemplate.Register();
        PlayerPopUpTemplate.Register();
    }
}
