namespace Orvane.TemplateDefinitions.Main.Settings;

/// <summary>The settings windows, the debug dialog and the pieces they share.</summary>
public static class SettingsTemplates
{
    /// <summary>Registers the settings popups (both names) and the debug dialog; runs after the stand-ins so these win.</summary>
    public static void Register()
    {
        SettingsPopupTemplate.Register();
        DebugDialogTemplate.Register();
    }
}
