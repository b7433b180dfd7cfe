using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;

namespace Orvane.Entity.EnemyWeapons;

/// <summary>
/// A scrolling beam from this object to <see cref="_finishBeam"/>, with an effect at each end. It has no collider
/// and hurts nothing. Each beam textures its own copy of the line material, so two beams of one boss keep their
/// own repeat and scroll.
/// </summary>
public sealed class EnemyBeam : Script
{
    public Transform? _finishBeam;
    public Template? beamLineRendererPrefa;
    public Template? beamStartPrefab;
    public Template? beamEndPrefab;
    public SceneObject? startObject;
    public SceneObject? endObject;
    public SceneObject? lineObject;
    public LineRenderer? line;
    public bool beamActive;
    public float beamEndOffset = 1f;
    public float textureScrollSpeed = 8f;
    public float textureLengthScale = 3f;

    Material? _material;

    public void StartBeam()
    {
        // A second start would leave the first copies behind for ever.
        if (beamActive) StopBeam();
        startObject = Copy(beamStartPrefab);
        endObject = Copy(beamEndPrefab);
        lineObject = Copy(beamLineRendererPrefa);
        line = lineObject?.GetComponentInChildren<LineRenderer>();
        _material = line?.Material;
        beamActive = true;
        // Placed at once, so the copies never show at the origin; the scroll starts with the next frame.
        Place();
    }

    public void StopBeam()
    {
        beamActive = false;
        Destroy(startObject);
        Destroy(endObject);
        Destroy(lineObject);
        startObject = endObject = lineObject = null;
        line = null;
        _material = null;
    }

    protected override void OnUpdate()
    {
        if (beamActive) DrawBeam();
    }

    void DrawBeam()
    {
        if (!Place() || _material is null) return;
        _material.MainTextureOffset -= new Vector2(Time.DeltaTime * textureScrollSpeed, 0f);
    }

    /// <summary>Puts the line and both ends between this object and the finish point; false without a finish point.</summary>
    bool Place()
    {
        if (_finishBeam is null) return false;
        var a = Transform.Position;
        var b = _finishBeam.Position;
        if (line is not null)
        {
            line.PositionCount = 2;
            line.SetPosition(0, a);
            line.SetPosition(1, b);
        }
        if (startObject is not null) startObject.Transform.Position = a;
        if (endObject is not null) endObject.Transform.Position = b;
        startObject?.Transform.LookAt2D(b);
        endObject?.Transform.LookAt2D(a);
        if (_material is not null) _material.MainTextureScale = new Vector2(Vector3.Distance(a, b) / textureLengthScale, 1f);
        return true;
    }

    static SceneObject? Copy(Template? template) =>
        template is null ? null : Instantiate(template, Vector3.Zero, Quaternion.Identity);

    protected override void OnDestroy() => StopBeam();
}
