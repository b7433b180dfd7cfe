/*
 * Fires enemy bullets on a battle host and follows their fall through a game stop and through
 * reuse. A spent bullet is switched off rather than destroyed, and a later Fire with the same
 * template hands out that instance again. Hence the second test keeps one template for both shots.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Entity.EnemyWeapons;
using Orvane.Game.Tests.Battle.Bosses;

namespace Orvane.Game.Tests.Battle.EnemyShots;

[Collection("engine")]
public sealed class EnemyBulletFallTests
{
    [Fact]
    public void A_bullet_stands_still_while_the_game_is_stopped_and_falls_on_afterwards()
    {
        using var host = BattleHost.Start();
        var bullet = EnemyBulletController.Fire(ShotLog.Bullet([]), 5, new Vector3(0.5f, 3f, 0));
        host.Advance(0.5);
        var y = bullet.Transform.Position.Y;
        // Below its start at 3 but not yet gone, so the stop catches the bullet in mid-flight.
        Assert.InRange(y, -1f, 2.9f);

        // The time scale is static and outlives the host, so the finally block restores it even if
        // advancing throws.
        Time.TimeScale = 0;
        try { host.Advance(2); }
        finally { Time.TimeScale = 1; }

        Assert.Equal(y, bullet.Transform.Position.Y);
        Assert.Equal(0.5f, bullet.Transform.Position.X);
        host.Advance(1);
        Assert.False(bullet.Object.ActiveSelf);
    }

    [Fact]
    public void A_bullet_taken_again_from_its_pool_falls_afresh_from_its_new_start()
    {
        using var host = BattleHost.Start();
        var template = ShotLog.Bullet([]);
        var first = EnemyBulletController.Fire(template, 5, new Vector3(0, 3f, 0));
        host.Advance(1.5);
        Assert.False(first.Object.ActiveSelf);

        var again = EnemyBulletController.Fire(template, 7, new Vector3(1f, 0f, 0));
        host.Advance(0.65);

        Assert.Same(first, again);
        // About 5 units below the new start at 0; a fall resumed from the first shot would not end
        // here.
        Assert.Equal(-5f, again.Transform.Position.Y, 1);
        Assert.True(again.Object.ActiveSelf);
    }
}
