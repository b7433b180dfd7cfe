namespace Orvane;

/// <summary>The scenes loaded by name; each scene's name is exactly its member's name.</summary>
public enum SCENES
{
    Menu = 0,
    Main = 1,
    Fly = 2,
}
