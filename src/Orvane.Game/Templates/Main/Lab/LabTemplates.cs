namespace Orvane.TemplateDefinitions.Main.Lab;

/// <summary>The laboratory's templates: the workbench popup, its blueprint buttons and price rows, the arm's sparks.</summary>
public static class LabTemplates
{
    public static void Register()
    {
        WorkbenchTemplate.Register();
        LaboratoryEnvironmentParts.Register();
    }
}
