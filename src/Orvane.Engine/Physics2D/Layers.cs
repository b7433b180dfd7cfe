namespace Orvane.Engine.Physics2D;

/// <summary>Named object layers (<see cref="SceneObject.Layer"/> holds the index). Layer 0 is "Default".</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>The index of a layer, defining it on first use.</summary>
    public static int Define(string name) => GameEngine.Require().Physics.DefineLayer(name);

    /// <summary>The index of a defined layer, or -1.</summary>
    public static int NameToLayer(string name) => GameEngine.Require().Physics.LayerIndex(name);

    public static string? LayerToName(int layer) => GameEngine.Require().Physics.LayerName(layer);
}

/// <summary>A set of layers as bits (bit i = layer i).</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Everything => new(-1);
    public static LayerMask Nothing => new(0);

    /// <summary>The mask of named layers; an unknown name is logged and left out.</summary>
    public static LayerMask Of(params string[] layers)
    {
        var bits = 0;
        foreach (var name in layers)
        {
            var i = Layers.NameToLayer(name);
            if (i < 0) Log.Error($"Unknown layer '{name}' in a layer mask");
            else bits |= 1 << i;
        }
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => layer is >= 0 and < Layers.Count && (Bits & (1 << layer)) != 0;
}

/// <summary>The first collider a ray meets.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, System.Numerics.Vector2 Point, float Distance)
{
    public Transform Transform => Collider.Transform;
}
