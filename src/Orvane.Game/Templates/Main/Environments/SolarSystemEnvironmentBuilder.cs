/*
 * Builds the scenery behind the planet map and hands its pieces to EnvironmentLocationController,
 * which moves them. Build makes the sky first, then the four anchors, the planets with their
 * shadows, and the two warp bursts, which need the centre anchor's position. The bursts are
 * therefore added to the sky component after BuildSky has returned it. The controller comes last,
 * when all the objects it refers to exist. Array indices double as LOCATION values throughout, so
 * index i must stay the same place in planets, shadows and sky points.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.SCENE_MAIN;

namespace Orvane.TemplateDefinitions.Main.Environments;

using static WorldArt;

/// <summary>
/// The solar system behind the planet map: a parallax sky of deep space and two star layers, the eight planets
/// with their shadows and breathing halos on the carousel's anchors, and the warp bursts of browsing.
/// </summary>
public static class SolarSystemEnvironmentBuilder
{
    public const string ObjectName = "EnvironmentSolarSystem";
    const string Layer = GameLayers.Environment;
    /// <summary>
    /// The controller's fields are assigned one by one in Build and the sky points are centred on
    /// 3.5, so a different count means changing those places too.
    /// </summary>
    const int PlaceCount = 8;
    const float StarTile = 5f;

    /// <summary>Planet pictures are drawn larger than the carousel's slot scales, which are sized for a bare unit planet.</summary>
    const float PlanetPictureScale = 1.7f;

    /// <summary>
    /// The anchors run from the upper right down to the lower left. The hidden one, at x = -4.8,
    /// lies past the left edge of a view 5.6 units wide, whose half-width is 2.8.
    /// </summary>
    public static readonly Vector3 FarAnchor = new(1.45f, 2.8f, 0), CenterAnchor = new(0.1f, 0.7f, 0),
        NearestAnchor = new(-2.1f, -2.2f, 0), NearestHiddenAnchor = new(-4.8f, -4.8f, 0);

    /// <summary>Builds the environment; the carousel lays the planets out on its first frame.</summary>
    public static EnvironmentLocationController Build(Transform? parent = null)
    {
        var root = new SceneObject(ObjectName, parent);
        var t = root.Transform;
        var sky = BuildSky(t);

        var anchors = Node(t, "Anchors", Vector3.Zero).Transform;
        var far = Node(anchors, "PointFarPlace", FarAnchor).Transform;
        var centre = Node(anchors, "PointCenterPlace", CenterAnchor).Transform;
        var nearest = Node(anchors, "PointNearestPlace", NearestAnchor).Transform;
        var hidden = Node(anchors, "PointNearestHiddenPlace", NearestHiddenAnchor).Transform;

        var planets = new SceneObject[PlaceCount];
        var shadows = new SceneObject[PlaceCount];
        var planetsRoot = Node(t, "Planets", Vector3.Zero).Transform;
        // The cast relies on LOCATION values 0 to 7 being the eight places; BuildPlanet returns
        // the planet and fills the shadow slot of the same index.
        for (var i = 0; i < PlaceCount; i++) planets[i] = BuildPlanet(planetsRoot, (LOCATION)i, out shadows[i]);

        // Forward dots fly faster (9 to 14) than those of the backward burst (6 to 10), and the
        // colours differ too, so the two directions read differently.
        sky._warpEffectForward = BuildWarp(t, "WarpForward", centre.Position, Palette.Cyan, 9f, 14f);
        sky._warpEffectBack = BuildWarp(t, "WarpBack", centre.Position, Palette.Purple, 6f, 10f);

        return root.AddComponent<EnvironmentLocationController>(c =>
        {
            c._spaceBgfvx = sky;
            (c._place0, c._place1, c._place2, c._place3) = (planets[0], planets[1], planets[2], planets[3]);
            (c._place4, c._place5, c._place6, c._place7) = (planets[4], planets[5], planets[6], planets[7]);
            (c._place0_shadow, c._place1_shadow, c._place2_shadow, c._place3_shadow) = (shadows[0], shadows[1], shadows[2], shadows[3]);
            (c._place4_shadow, c._place5_shadow, c._place6_shadow, c._place7_shadow) = (shadows[4], shadows[5], shadows[6], shadows[7]);
            c._pointFarPlace = far;
            c._pointCenterPlace = centre;
            c._pointNearestPlace = nearest;
            c._pointNearestHiddenPlace = hidden;
        });
    }

    static SpaceBGFVX BuildSky(Transform parent)
    {
        var sky = Node(parent, "Sky", Vector3.Zero);
        var background = Node(sky.Transform, "SkyBackground", Vector3.Zero);
        Sprite(background.Transform, "Space", "bg/space", Vector3.Zero, 1.3f, GameLayers.Background, 0);
        var farSky = StarLayer(sky.Transform, "FarSky", "bg/stars-far", 1, 0.75f);
        var nearSky = StarLayer(sky.Transform, "NearestSky", "bg/stars-near", 2, 1f);
        var points = new Vector2[PlaceCount];
        // One sky offset per place, spread evenly around zero because 3.5 is the middle of 0 to 7:
        // place 0 gets (1.75, -1.05), place 7 gets (-1.75, 1.05), and each step moves by (-0.5,
        // 0.3).
        for (var i = 0; i < PlaceCount; i++) points[i] = new Vector2(-(i - 3.5f) * 0.5f, (i - 3.5f) * 0.3f);
        return sky.AddComponent<SpaceBGFVX>(s =>
        {
            s._objSkyBackground = background.Transform;
            s._objFarSky = farSky;
            s._objNearestSky = nearSky;
            s._skyPoints = points;
            s.speedVFX = 1f;
        });
    }

    /// <summary>A 3 × 3 block of star tiles, so the layer still covers the view when it slides.</summary>
    static Transform StarLayer(Transform parent, string name, string sprite, int order, float alpha)
    {
        var layer = Node(parent, name, Vector3.Zero).Transform;
        // Tile centres fall at -5, 0 and 5 on both axes; adding 1 keeps minus signs out of the
        // names, which run from Tile00 to Tile22.
        for (var x = -1; x <= 1; x++)
            for (var y = -1; y <= 1; y++)
                Sprite(layer, $"Tile{x + 1}{y + 1}", sprite, new Vector3(x * StarTile, y * StarTile, 0), 1, GameLayers.Background, order,
                    Color.White.WithAlpha(alpha));
        return layer;
    }

    static SceneObject BuildPlanet(Transform parent, LOCATION place, out SceneObject shadow)
    {
        var planet = Node(parent, $"Place{(int)place}_{place}", Vector3.Zero);
        // The enlargement sits on a child, so it multiplies with whatever scale the planet node is
        // given instead of being overwritten by it.
        var picture = Node(planet.Transform, "Picture", Vector3.Zero, PlanetPictureScale).Transform;
        // Each planet reserves four sorting orders and uses three: place 3 takes 12 for the glow,
        // 13 for the body and 14 for the shadow, and place 4 starts at 16. Planets that overlap
        // therefore never interleave their layers.
        var order = (int)place * 4;
        var glow = Sprite(picture, "Glow", "planet/glow", Vector3.Zero, 1.0f, Layer, order, Color.White.WithAlpha(0.9f));
        glow.Object.AddComponent<PlanetGlowVFX>(g =>
        {
            // Matches the alpha the glow sprite was created with, so the halo has no jump in
            // brightness when the effect begins.
            g.startColor = Color.White.WithAlpha(0.9f);
            g.endColor = Color.White.WithAlpha(0.45f);
            g.endScale = new Vector3(1.08f, 1.08f, 1);
            // The period grows with the index, from 2.2 for place 0 to 3.25 for place 7, so the
            // halos do not all pulse in step.
            g.repeatTime = 2.2f + 0.15f * (int)place;
            g.speedScale = 2.2f + 0.15f * (int)place;
        });
        Sprite(picture, "Body", $"planet/{place}", Vector3.Zero, 1, Layer, order + 1);
        shadow = Sprite(picture, "Shadow", "planet/shadow", Vector3.Zero, 1, Layer, order + 2).Object;
        // Only the shadow is turned, about the z axis; the body beneath it keeps its orientation.
        shadow.Transform.LocalEulerAngles = new Vector3(0, 0, InitialShadowAngle(place));
        return planet;
    }

    /// <summary>The shadows as they fall with Earth, the first place, selected: the carousel turns them from there.</summary>
    static float InitialShadowAngle(LOCATION place) => place switch
    {
        < LOCATION.Place_Earth => EnvironmentLocationController.ShadowNearest,
        LOCATION.Place_Earth => EnvironmentLocationController.ShadowCenter,
        _ => EnvironmentLocationController.ShadowFar,
    };

    static ParticleSystem BuildWarp(Transform parent, string name, Vector3 at, Color colour, float minSpeed, float maxSpeed)
    {
        var o = Node(parent, name, at);
        // An unregistered sprite gives null here instead of stopping the build, and the particle
        // system is still created.
        var dot = Engine.Rendering.SpriteRegistry.TryGet("fx/warp-dot", out var s) ? s : null;
        return o.AddComponent<ParticleSystem>(p =>
        {
            p.Sprite = dot;
            p.SortingLayer = GameLayers.FX;
            // Neither looping nor playing on enable, so the burst stays silent until something
            // holding the reference plays it, and each play is a single shot.
            p.Main = new ParticleMain
            {
                Duration = 0.6f,
                Looping = false,
                PlayOnEnable = false,
                StartLifetime = new MinMax(0.35f, 0.7f),
                StartSpeed = new MinMax(minSpeed, maxSpeed),
                StartSize = new MinMax(0.06f, 0.16f),
                StartColor = colour,
                MaxParticles = 160,
            };
            // No steady stream, only two bursts. The shortest lifetime, 0.35, outlasts the 0.15
            // between them, so 70 + 50 = 120 dots are alive together, under the cap of 160. Keep
            // that room when raising the counts.
            p.Emission = new ParticleEmission { RateOverTime = 0, Bursts = [new ParticleBurst(0, 70), new ParticleBurst(0.15f, 50)] };
            p.Shape = new ParticleShape { Kind = EmitShape.Circle, Radius = 0.6f };
            p.OverLifetime = new ParticleOverLifetime { StartSize = 0.6f, EndSize = 1.6f, StartColor = Color.White, EndColor = Color.White.WithAlpha(0) };
        });
    }
}
