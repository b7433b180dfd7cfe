/*
 * Checks lines, trails, particles and world text by advancing frames and reading the draw list or
 * the components' own counters. The constructor adds a camera, so each test needs only its effect,
 * and one world unit is 192 pixels. Lines and trails show up as strips of vertices, particles as
 * one quad each. Lifetimes and bursts depend on how many frames have run, so the frame counts are
 * part of what is tested.
 */
using System.Numerics;
using Orvane.Engine.Platform;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tests.UI;

namespace Orvane.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class WorldEffectsTests : IDisposable
{
    readonly UiWorld _w = new();

    public WorldEffectsTests() => new SceneObject("Camera").AddComponent<Camera>();

    public void Dispose() => _w.Dispose();

    void Frames(int n)
    {
        for (var i = 0; i < n; i++) _w.Frame();
    }

    /// <summary>
    /// A strip command holds only a start and a count into the list's shared vertices, so its own
    /// are cut out here. Single makes the test fail unless exactly one strip was drawn.
    /// </summary>
    IReadOnlyList<StripVertex> StripOf(DrawList list)
    {
        var strip = list.Commands.Single(c => c.Kind == DrawKind.Strip);
        return list.Vertices.Skip(strip.First).Take(strip.Count).ToList();
    }

    /// <summary>
    /// Over a line two units long, stretching runs u from 0 to 1, while tiling here repeats the
    /// texture once per unit and reaches 2. The offset is added to each value, so -0.25 shifts 0,
    /// 1, 2 to -0.25, 0.75, 1.75.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, new[] { 0f, 0.5f, 1f })]
    [InlineData(true, 0f, new[] { 0f, 1f, 2f })]
    [InlineData(true, -0.25f, new[] { -0.25f, 0.75f, 1.75f })]
    public void A_line_maps_its_texture_stretched_or_tiled_and_scrolls_by_the_offset(bool tile, float offset, float[] us)
    {
        var beam = new SceneObject("Beam").AddComponent<LineRenderer>(l =>
        {
            l.PositionCount = 3;
            l.SetPosition(0, new Vector3(0, 0, 0));
            l.SetPosition(1, new Vector3(0, 1, 0));
            l.SetPosition(2, new Vector3(0, 2, 0));
            l.StartWidth = 0.5f;
            l.EndWidth = 0.5f;
            l.TileTexture = tile;
            l.SharedMaterial = new Material("beam") { MainTexture = new Sprite("fx/beam", 32, 32) { Tiled = true } };
        });
        beam.Material.MainTextureOffset = new Vector2(offset, 0);

        var vertices = StripOf(_w.Build());
        // Each of the three points gives two vertices, one on either side of the line, so the even
        // indices walk along a single side.
        Assert.Equal(6, vertices.Count);
        Assert.Equal(us, vertices.Where((_, i) => i % 2 == 0).Select(v => MathF.Round(v.Uv.X, 4)));
        // 0.5 units wide = 96 px across a vertical line
        Assert.Equal(96, Vector2.Distance(vertices[0].Position, vertices[1].Position), 3);
        Assert.Equal(new Vector2(540, 960), (vertices[0].Position + vertices[1].Position) / 2);
    }

    [Fact]
    public void A_line_blends_its_colours_from_start_to_end()
    {
        new SceneObject("Laser").AddComponent<LineRenderer>(l =>
        {
            l.SetPosition(1, new Vector3(2, 0, 0));
            l.StartColor = Color.White;
            l.EndColor = Color.White.WithAlpha(0);
        });
        var v = StripOf(_w.Build());
        Assert.Equal(1, v[0].Color.A);
        // A line of two points has four vertices, so index 3 belongs to the end, where alpha has
        // faded to zero.
        Assert.Equal(0, v[3].Color.A);
    }

    [Fact]
    public void A_trail_drops_points_as_it_moves_forgets_them_after_its_lifetime_and_clears_at_once()
    {
        var ship = new SceneObject("Ship");
        var trail = ship.AddComponent<TrailRenderer>(t => { t.Lifetime = 0.1f; t.MinVertexDistance = 0.05f; });

        for (var i = 0; i < 5; i++)
        {
            // Each step of 0.1 exceeds the minimum distance of 0.05, so each frame leaves one
            // point.
            ship.Transform.Position += new Vector3(0.1f, 0, 0);
            _w.Frame();
        }
        Assert.Equal(5, trail.PointCount);

        trail.Emitting = false;
        // Emission is off and these frames outlast the lifetime of 0.1 s, so the points expire by
        // age alone.
        Frames(12);
        Assert.Equal(0, trail.PointCount);
        Assert.DoesNotContain(_w.Build().Commands, c => c.Kind == DrawKind.Strip);

        trail.Emitting = true;
        Frames(2);
        ship.Transform.Position += new Vector3(1, 0, 0);
        _w.Frame();
        // No frame runs between this call and the check, so the clearing must take effect at once.
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }

    /// <summary>
    /// Stands in for the game's random source and counts each draw, so a test can prove that none
    /// was made.
    /// </summary>
    sealed class CountingRandom : IRandomSource
    {
        public int Calls;
        public int Range(int min, int maxExclusive) { Calls++; return min; }
        public float Range(float min, float maxInclusive) { Calls++; return min; }
        public float Value { get { Calls++; return 0; } }
    }

    [Fact]
    public void Particles_play_when_enabled_emit_their_bursts_and_never_use_the_game_random()
    {
        var rolls = new CountingRandom();
        _w.Platform.Random = rolls;
        var fx = new SceneObject("Explosion").AddComponent<ParticleSystem>(p =>
        {
            p.Main = new ParticleMain { Duration = 1, Looping = false, StartLifetime = new MinMax(0.3f, 0.5f), StartSpeed = new MinMax(1, 3) };
            p.Emission = new ParticleEmission { RateOverTime = 0, Bursts = [new ParticleBurst(0, 20), new ParticleBurst(0.5f, 5)] };
            p.Shape = new ParticleShape { Kind = EmitShape.Circle, Radius = 0.2f };
        });
        Assert.True(fx.IsPlaying);

        _w.Frame();
        Assert.Equal(20, fx.ParticleCount);
        Assert.Equal(20, _w.Build().Commands.Count(c => c.Kind == DrawKind.Quad));
        Frames(50);
        // The first twenty lived at most 0.5 s and are gone; the five left come from the second
        // burst, due at 0.5 s.
        Assert.Equal(5, fx.ParticleCount);
        // Particles that drew from the game's source would shift its sequence and so change what
        // the game rolls next.
        Assert.Equal(0, rolls.Calls);
    }

    /// <summary>
    /// The flags are the expected IsAlive and ActiveSelf. Destroying does not deactivate the object
    /// first, so ActiveSelf still reads true in the last row.
    /// </summary>
    [Theory]
    [InlineData(StopAction.None, true, true)]
    [InlineData(StopAction.Disable, true, false)]
    [InlineData(StopAction.Destroy, false, true)]
    public void When_the_last_particle_dies_the_stop_action_runs(StopAction action, bool alive, bool active)
    {
        var fx = new SceneObject("Hit").AddComponent<ParticleSystem>(p =>
        {
            p.Main = new ParticleMain { Duration = 0.1f, Looping = false, StartLifetime = 0.2f, StopAction = action };
            p.Emission = new ParticleEmission { RateOverTime = 100 };
        });
        Frames(5);
        Assert.True(fx.ParticleCount > 0);
        // Emission lasts 0.1 s and a particle 0.2 s, so by the end of these frames the last one
        // has died and triggered the action.
        Frames(40);
        Assert.False(fx.IsPlaying);
        Assert.Equal(alive, fx.Object.IsAlive);
        Assert.Equal(active, fx.Object.ActiveSelf);
    }

    [Fact]
    public void Stop_ends_emission_and_lets_the_particles_finish_and_a_new_enable_plays_again()
    {
        var fx = new SceneObject("Warp").AddComponent<ParticleSystem>(p =>
            p.Main = new ParticleMain { StartLifetime = 0.5f, StopAction = StopAction.Disable });
        Frames(30);
        var count = fx.ParticleCount;
        Assert.True(count > 0);
        fx.Stop();
        Assert.False(fx.IsPlaying);
        _w.Frame();
        // Stopping adds no particles but does not remove those in flight either, so the count may
        // only stay or fall.
        Assert.InRange(fx.ParticleCount, 1, count);
        Frames(60);
        // The stop action waits for the last particle, not for the call to Stop.
        Assert.False(fx.Object.ActiveSelf);

        fx.Object.SetActive(true);
        Assert.True(fx.IsPlaying);
    }

    [Fact]
    public void World_text_is_drawn_ten_points_to_a_unit()
    {
        new SceneObject("Speech").AddComponent<WorldText>(t => { t.Text = "Hello"; t.FontSize = 5; });
        var text = _w.Build().Commands.Single(c => c.Kind == DrawKind.Text);
        Assert.Equal("Hello", text.Text);
        // 5 points = 0.5 units = 96 px
        Assert.Equal(96, text.FontSize, 2);
    }
}
