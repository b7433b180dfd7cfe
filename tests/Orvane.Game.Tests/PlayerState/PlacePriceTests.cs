/*
 * Checks trade prices on a started game. A commodity costs its catalogue price times the planet's
 * factor for that trade direction, cut to whole coins, while anything else keeps its catalogue
 * price at the places tried.
 */
using Orvane.Engine.Testing;
using Orvane.SceneDefinitions;

namespace Orvane.Game.Tests.PlayerState;

/// <summary>
/// The shared collection makes xUnit run these classes one at a time, which the static Context
/// needs.
/// </summary>
[Collection("engine")]
public sealed class PlacePriceTests
{
    [Theory]
    [InlineData(LOCATION.Place_Earth, InventoryItemName.commodityFood, TradeType.BUY, 32)]      // 40 × 0.8
    [InlineData(LOCATION.Place_Earth, InventoryItemName.commodityFood, TradeType.SELL, 28)]     // 40 × 0.72 = 28.8, truncated
    [InlineData(LOCATION.Place_Earth, InventoryItemName.commodityWeapons, TradeType.BUY, 253)]  // 220 × 1.15 in single precision
    [InlineData(LOCATION.Place_Earth, InventoryItemName.equipmenWeapon1, TradeType.BUY, 300)]
    [InlineData(LOCATION.Place_Neptune, InventoryItemName.equipmenWeapon1, TradeType.SELL, 300)]
    [InlineData(LOCATION.Place_Mars, InventoryItemName.energy, TradeType.BUY, 10)]
    public void Commodities_take_the_planet_factor_and_everything_else_its_catalogue_price(LOCATION place,
        InventoryItemName item, TradeType trade, long price)
    {
        using var host = TestHost.Start(GameScenes.Launch);

        Assert.Equal(price, Context.GetTradePrice(place, item, trade));
        // The static shortcut and the hub's own service must agree.
        Assert.Equal(price, Context.instance!.locationProgress.GetPrice(place, item, trade));
    }
}
