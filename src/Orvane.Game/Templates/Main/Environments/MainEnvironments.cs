using Orvane.Engine;
using Orvane.SCENE_MAIN;

namespace Orvane.TemplateDefinitions.Main.Environments;

/// <summary>The main scene's three environments, as the main canvas switches them.</summary>
public sealed record MainEnvironments(
    EnvironmentLocationController Location,
    SceneObject SolarSystem,
    EnvironmentHangar Hangar,
    SceneObject HangarObject,
    SceneObject Laboratory)
{
    /// <summary>Builds all three; each starts inactive, for the canvas to show the one its menu needs.</summary>
    public static MainEnvironments Build(Transform? parent = null)
    {
        var location = SolarSystemEnvironmentBuilder.Build(parent);
        var hangar = HangarEnvironmentBuilder.Build(parent);
        var laboratory = LaboratoryEnvironmentBuilder.Build(parent);
        location.Object.SetActive(false);
        hangar.Object.SetActive(false);
        laboratory.SetActive(false);
        return new MainEnvironments(location, location.Object, hangar, hangar.Object, laboratory);
    }
}
