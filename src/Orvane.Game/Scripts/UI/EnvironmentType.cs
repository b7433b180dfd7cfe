namespace UI;

/// <summary>The 3D surroundings the main scene shows behind its windows.</summary>
public enum EnvironmentType
{
    hangar = 0,
    solarSystem = 1,
    laboratory = 2,
}
