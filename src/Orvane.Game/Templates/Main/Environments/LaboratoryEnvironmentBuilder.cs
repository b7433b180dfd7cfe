using System.Numerics;
using Orvane.Engine;
using UI;

namespace Orvane.TemplateDefinitions.Main.Environments;

using static WorldArt;

/// <summary>The laboratory's scenery behind its window: the deep-space backdrop, the machine's well and its arm.</summary>
public static class LaboratoryEnvironmentBuilder
{
    public const string ObjectName = "EnvironmentLaboratory";

    public static SceneObject Build(Transform? parent = null)
    {
        var root = new SceneObject(ObjectName, parent);
        var t = root.Transform;
        Sprite(t, "Space", "bg/space", Vector3.Zero, 1.0f, GameLayers.Background, 0);
        Sprite(t, "Stars", "bg/stars-near", Vector3.Zero, 1.0f, GameLayers.Background, 1);
        var hole = Sprite(t, "Hole", "env/lab-hole", new Vector3(0, 0.2f, 0), 2.2f, GameLayers.Environment, 0);
        // the well turns slowly, as matter drains into it
        hole.Object.AddComponent<ContinuousRotation>(r =>
        {
            r.rotationDuration = 24f;
            r.rotateClockwise = false;
        });
        Sprite(t, "Arm", "env/lab-arm", new Vector3(0, 4.2f, 0), 1.6f, GameLayers.Environment, 1);
        return root;
    }
}
