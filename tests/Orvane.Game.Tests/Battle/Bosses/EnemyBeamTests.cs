/*
 * Checks EnemyBeam alone, with bare templates for its parts: where the line runs, how its texture
 * repeats and scrolls, and whether its copies are cleaned up. Beam builds the beam object and a
 * separate finish object; StartBeam then makes the start, end and line copies, later frames scroll
 * the texture, and StopBeam or destroying the object removes all three. The line copies begin with
 * one shared material, which lets a test see whether a beam changes its own or everyone's.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Entity.EnemyWeapons;

namespace Orvane.Game.Tests.Battle.Bosses;

[Collection("engine")]
public sealed class EnemyBeamTests
{
    /// <summary>Line copies that all start from one material, as copies of one template would.</summary>
    sealed class Templates3
    {
        /// <summary>
        /// Kept in a field so a test can check afterwards that the beams left it unchanged.
        /// </summary>
        public readonly Material shared = new("Beam");
        public readonly Template line, start, end;

        public Templates3()
        {
            line = new Template("Line", () =>
            {
                var o = new SceneObject("Line");
                o.AddComponent<LineRenderer>(l => l.SharedMaterial = shared);
                return o;
            });
            start = new Template("Start", () => new SceneObject("Start"));
            end = new Template("End", () => new SceneObject("End"));
        }
    }

    /// <summary>
    /// The finish is an object of its own and not a child of the beam, so from and to are both
    /// plain world positions.
    /// </summary>
    static EnemyBeam Beam(Templates3 t, Vector3 from, Vector3 to)
    {
        var o = new SceneObject("Beam");
        o.Transform.Position = from;
        var finish = new SceneObject("Finish");
        finish.Transform.Position = to;
        return o.AddComponent<EnemyBeam>(b =>
        {
            b._finishBeam = finish.Transform;
            b.beamLineRendererPrefa = t.line;
            b.beamStartPrefab = t.start;
            b.beamEndPrefab = t.end;
        });
    }

    [Fact]
    public void A_beam_runs_from_its_object_to_its_finish_with_the_texture_once_per_three_units_scrolling_eight_per_second()
    {
        using var host = BattleHost.Start();
        var beam = Beam(new Templates3(), new Vector3(0, 3, 0), new Vector3(0, -3, 0));
        host.Frame();

        beam.StartBeam();
        host.Advance(0.5);

        var line = beam.line!;
        Assert.Equal(new Vector3(0, 3, 0), line.GetPosition(0));
        Assert.Equal(new Vector3(0, -3, 0), line.GetPosition(1));
        Assert.Equal(new Vector3(0, 3, 0), beam.startObject!.Transform.Position);
        Assert.Equal(new Vector3(0, -3, 0), beam.endObject!.Transform.Position);
        var m = line.SharedMaterial!;
        // The beam is 6 units long, and 6 / 3 gives two repeats along it.
        Assert.Equal(new Vector2(2, 1), m.MainTextureScale);
        // Half a second at 8 per second is 4, and the sign shows the direction. The margin of 0.2
        // is worth 0.025 seconds of scrolling.
        Assert.InRange(m.MainTextureOffset.X, -4.2f, -3.8f);
    }

    [Fact]
    public void Two_beams_from_one_material_keep_their_own_texture_repeat_and_scroll()
    {
        using var host = BattleHost.Start();
        var t = new Templates3();
        var longBeam = Beam(t, new Vector3(-1, 3, 0), new Vector3(-1, -3, 0));
        // Half the length of the other beam, so its texture should repeat once and not twice.
        var shortBeam = Beam(t, new Vector3(1, 3, 0), new Vector3(1, 0, 0));
        host.Frame();

        longBeam.StartBeam();
        host.Advance(0.5);
        // The later start gives the beams different ages: by the end the first has run 0.75
        // seconds and scrolled 6, the second 0.25 seconds and scrolled 2. One material for both
        // could not hold both offsets.
        shortBeam.StartBeam();
        host.Advance(0.25);

        var a = longBeam.line!.SharedMaterial!;
        var b = shortBeam.line!.SharedMaterial!;
        Assert.NotSame(a, b);
        Assert.Equal(new Vector2(2, 1), a.MainTextureScale);
        Assert.Equal(new Vector2(1, 1), b.MainTextureScale);
        Assert.InRange(a.MainTextureOffset.X, -6.2f, -5.8f);
        Assert.InRange(b.MainTextureOffset.X, -2.2f, -1.8f);
        // The template's material must keep its defaults, or the next line copy would begin with
        // another beam's values.
        Assert.Equal(Vector2.One, t.shared.MainTextureScale);
        Assert.Equal(Vector2.Zero, t.shared.MainTextureOffset);
    }

    [Fact]
    public void Stopping_removes_the_three_copies_and_a_stop_before_any_start_does_nothing()
    {
        using var host = BattleHost.Start();
        var beam = Beam(new Templates3(), new Vector3(0, 3, 0), new Vector3(0, -3, 0));
        // Comes before any start and even before the first frame, when there are no copies to
        // remove; an error from it would be caught by the last check.
        beam.StopBeam();
        host.Frame();

        beam.StartBeam();
        host.Frame();
        // The references are taken before the stop, so the objects can be checked whatever the
        // beam does with its fields.
        var copies = new[] { beam.startObject!, beam.endObject!, beam.lineObject! };
        beam.StopBeam();
        host.Frame();

        Assert.False(beam.beamActive);
        Assert.All(copies, c => Assert.False(c.IsAlive));
        host.AssertNoErrors();
    }

    [Fact]
    public void A_beam_destroyed_while_on_takes_its_copies_with_it()
    {
        using var host = BattleHost.Start();
        var beam = Beam(new Templates3(), new Vector3(0, 3, 0), new Vector3(0, -3, 0));
        beam.StartBeam();
        host.Frame();
        var copies = new[] { beam.startObject!, beam.endObject!, beam.lineObject! };

        // StopBeam is not called here, so the clean-up has to follow from the destruction of the
        // beam itself.
        EngineObject.Destroy(beam.Object);
        // Gives the destruction a frame to take effect before the copies are checked.
        host.Frame();

        Assert.All(copies, c => Assert.False(c.IsAlive));
    }
}
