/*
 * Starts the whole game and checks that the hub gives the energy service the ship's capacity and
 * that refills land in the inventory. One balance is followed through a live step and then through
 * a restart with the clock moved on.
 */
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.Services.Energy;

[Collection("engine")]
public sealed class EnergyHubTests
{
    [Fact]
    public void The_hub_takes_the_energy_capacity_from_the_ship_and_credits_time_away_to_the_inventory()
    {
        using var host = TestHost.Start(GameScenes.Launch);
        var hub = Context.instance!;
        var energy = hub.energyService;
        Assert.Equal(hub.GetEnergyStat(), (long)energy.MaxCapacity);
        var start = Context.GetEnergy();
        // Refills at start-up stop at capacity, so the sums below need this room.
        Assert.True(start + 3 <= energy.MaxCapacity, "a new ship has room to refill");
        Assert.Equal(host.Utc.UtcNow.Ticks.ToString(), host.Prefs.GetString(DBKeys.EnergyLastAddedTime));

        host.Advance(energy.interval + 0.1);
        Assert.Equal(start + (long)energy.energyIncreaseAmount, Context.GetEnergy());
        start = Context.GetEnergy();

        host.Utc.Advance(TimeSpan.FromSeconds(150));
        host.Restart();

        // The cast drops the fraction, as only whole points are credited.
        Assert.Equal(start + (long)(150 / Context.instance!.energyService.interval * Context.instance.energyService.energyIncreaseAmount), Context.GetEnergy());
    }
}
