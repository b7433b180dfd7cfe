using System.Numerics;
using Orvane.Engine;

namespace Orvane.MessageService;

/// <summary>Shows floating hint texts next to a control, for instance to say why a tap was refused.</summary>
[ProcessStatic]
public sealed class HintSpawner : Script
{
    /// <summary>The spawner created last; a spawner of an unloaded scene counts as absent.</summary>
    public static HintSpawner? instance;

    public Template? hintPrefab;

    protected override void OnCreate()
    {
        // a spawner built on an object that is already being removed (a second hub) must not take over
        if (!BeingRemoved(Object)) instance = this;
    }

    public static void ShowHint(string text, Transform parent)
    {
        if (Ready() is { } spawner) spawner.SpawnHint(text, parent);
    }

    public static void ShowHintAt(string text, Transform parent, Vector2 position)
    {
        if (Ready() is { } spawner) spawner.SpawnHintAt(text, parent, position);
    }

    public void SpawnHint(string text, Transform parent)
    {
        if (Spawn(parent) is not { } copy) return;
        var hint = copy.GetComponentInChildren<HintText>();
        if (hint is null) LogMissingHintText(copy);
        else hint.Play(text);
    }

    public void SpawnHintAt(string text, Transform parent, Vector2 position)
    {
        if (Spawn(parent) is not { } copy) return;
        copy.Transform.Position = new Vector3(position.X, position.Y, 0);
        var hint = copy.GetComponentInChildren<HintText>();
        if (hint is null)
        {
            LogMissingHintText(copy);
            return;
        }
        hint.SetBasePosition(position);
        hint.Play(text);
    }

    SceneObject? Spawn(Transform parent)
    {
        if (hintPrefab is not null) return Instantiate(hintPrefab, parent);
        Log.Error($"Hint spawner '{Name}' has no hint template; the hint is not shown");
        return null;
    }

    static HintSpawner? Ready()
    {
        if (instance.Alive() && instance.hintPrefab is not null) return instance;
        Log.Error("No hint spawner with a hint template in this scene; the hint is not shown");
        return null;
    }

    static bool BeingRemoved(SceneObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.Object.IsDestroying) return true;
        return false;
    }

    static void LogMissingHintText(SceneObject copy) => Log.Error($"Hint template '{copy.Name}' has no HintText");

    static void ResetStatics() => instance = null;
}
