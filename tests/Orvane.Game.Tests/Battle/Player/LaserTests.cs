/*
 * Checks the laser's reach, its hit rhythm and its reaction to popups on a bare arena. StartLaser
 * hands each test a running host, the beam and the muzzle height; targets are then placed at
 * heights measured from that muzzle, time is advanced, and the beam's end point or the targets'
 * hit counts are read. The test owns the host and disposes of it through its using variable.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Entity.Weapon;

namespace Orvane.Game.Tests.Battle.Player;

[Collection("engine")]
public sealed class LaserTests
{
    static (Orvane.Engine.Testing.TestHost host, LaserShip beam, float muzzleY) StartLaser()
    {
        var host = ShipArena.Start();
        ShipArena.SpawnShip(InventoryItemName.equipmenWeapon3);
        host.Frame();
        host.Frame();
        var beam = host.Find<LaserShip>();
        return (host, beam, beam.firePoint!.Position.Y);
    }

    [Fact]
    public void The_beam_ends_at_the_first_enemy_above_it_and_jumps_back_to_full_length_when_it_is_gone()
    {
        var (host, beam, muzzle) = StartLaser();
        using var _ = host;
        Assert.Equal(muzzle + LaserShip.RayLength, beam._endPoint!.Position.Y, 3);

        // The target is 0.6 high and centred 3 units up, so its lower edge is at 2.7. The beam is
        // still expected at 3: it ends at the target's centre height, not at its edge.
        var x = ShipArena.SpawnedX();
        var near = ShipArena.Enemy(new Vector2(x, muzzle + 3), new Vector2(0.8f, 0.6f));
        ShipArena.Enemy(new Vector2(x, muzzle + 6), new Vector2(0.8f, 0.6f));
        host.Frame(3);
        Assert.Equal(muzzle + 3, beam._endPoint.Position.Y, 3);
        Assert.Equal(beam._endPoint.Position, beam.lineRenderer!.GetPosition(1));

        // With the near target gone the beam reaches the one at 6, which stood behind it all
        // along.
        EngineObject.Destroy(near.Object);
        host.Frame(3);
        Assert.Equal(muzzle + 6, beam._endPoint.Position.Y, 3);
    }

    [Fact]
    public void An_enemy_beyond_the_rays_reach_leaves_the_beam_at_full_length()
    {
        var (host, beam, muzzle) = StartLaser();
        using var _ = host;
        // Centred 0.5 past the reach and 0.3 deep on either side, the box begins 0.2 beyond the
        // end of the ray.
        ShipArena.Enemy(new Vector2(ShipArena.SpawnedX(), muzzle + LaserShip.RayLength + 0.5f), new Vector2(0.8f, 0.6f));
        host.Frame(3);
        Assert.Equal(muzzle + LaserShip.RayLength, beam._endPoint!.Position.Y, 3);
    }

    [Fact]
    public void An_enemy_that_stays_in_the_beam_is_touched_every_fifth_of_a_second_and_one_behind_it_never()
    {
        var (host, _, muzzle) = StartLaser();
        using var __ = host;
        var x = ShipArena.SpawnedX();
        var inBeam = ShipArena.Enemy(new Vector2(x, muzzle + 2), new Vector2(0.8f, 0.6f));
        var behind = ShipArena.Enemy(new Vector2(x, muzzle + 4), new Vector2(0.8f, 0.6f));

        host.Advance(2.0);

        // Ten touches fit into 2 s at 0.2 s apart; the range allows one either way.
        Assert.InRange(inBeam.Hits, 9, 11);
        for (var i = 1; i < inBeam.HitTimes.Count; i++)
            Assert.Equal(0.2, inBeam.HitTimes[i] - inBeam.HitTimes[i - 1], 2);
        Assert.Equal(0, behind.Hits);
    }

    [Fact]
    public void A_popup_switches_the_beam_off_and_its_close_switches_the_same_beam_on_again()
    {
        var (host, beam, muzzle) = StartLaser();
        using var __ = host;
        var target = ShipArena.Enemy(new Vector2(ShipArena.SpawnedX(), muzzle + 2), new Vector2(0.8f, 0.6f));
        host.Advance(0.5);

        Messenger.Broadcast(MessengerKey.StopFly);
        host.Frame();
        // Read one frame after the broadcast, so a touch in that frame is not mistaken for a later
        // one.
        var hits = target.Hits;
        host.Advance(1.0);
        Assert.False(beam.Object.ActiveSelf);
        Assert.Equal(hits, target.Hits);

        Messenger.Broadcast(MessengerKey.StartFly);
        host.Advance(1.0);
        Assert.True(beam.Object.ActiveSelf);
        Assert.Same(beam, host.Find<LaserShip>());
        Assert.InRange(target.Hits - hits, 4, 6);
    }
}
