namespace Orvane.Engine;

/// <summary>A named builder that makes a fresh object tree each time it is instantiated.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;
    internal SceneObject Build() => build();
    public override string ToString() => $"Template({Name})";
}

public static class Templates
{
    public static void Register(Template t) => GameEngine.Require().TemplateRegistry[t.Name] = t;

    public static void Register(string name, Func<SceneObject> build) => Register(new Template(name, build));

    /// <summary>The template of that exact (case-sensitive) name, or null.</summary>
    public static Template? Load(string name) =>
        GameEngine.Require().TemplateRegistry.GetValueOrDefault(name);

    public static IEnumerable<string> Names => GameEngine.Require().TemplateRegistry.Keys;
}
