/*
 * Checks how a trade price is derived from a catalogue price. The rule tests call the arithmetic
 * and the commodity filter directly, while the lookup tests go through a shop setup and the
 * catalogue to the final price. The lookup tests start a bare engine host first, whose log shows
 * the errors of a failed lookup, and they share the "engine" collection so that xUnit does not run
 * them in parallel with its other tests.
 */
using Orvane.Game.Tests.Core;
using static Orvane.Game.Tests.Services.Store.StoreData;

namespace Orvane.Game.Tests.Services.Store;

public sealed class TradePriceRuleTests
{
    /// <summary>
    /// 0.7f lies just under 0.7, yet the single-precision product with 100 rounds to exactly 70;
    /// widening to double before multiplying would truncate to 69.
    /// </summary>
    [Theory]
    [InlineData(100, 0.7f, 70)]    // 69.99… in double precision
    [InlineData(250, 1.15f, 287)]  // 287.5 truncated, not rounded
    [InlineData(37, 0.85f, 31)]    // 31.45 truncated
    [InlineData(15, 1f, 15)]
    [InlineData(140, 0.59f, 82)]
    [InlineData(0, 1.3f, 0)]
    public void Commodity_prices_multiply_in_single_precision_and_truncate(long catalogue, float factor, long expected) =>
        Assert.Equal(expected, CommodityPrice.Apply(catalogue, factor));

    /// <summary>
    /// Enum.GetValues sorts by numeric value and Assert.Equal compares in order, so the expected
    /// list has to follow the enum's numbering.
    /// </summary>
    [Fact]
    public void Only_the_six_commodities_follow_the_planet_factors() =>
        Assert.Equal(
            [InventoryItemName.commodityTrash, InventoryItemName.commodityChips, InventoryItemName.commodityFood,
             InventoryItemName.commodityInstrument, InventoryItemName.commodityWeapons, InventoryItemName.commodityBarrels],
            Enum.GetValues<InventoryItemName>().Where(CommodityPrice.IsCommodity));
}

[Collection("engine")]
public sealed class TradePriceLookupTests
{
    /// <summary>
    /// The equipment row's factors would turn 300 into 600 or 150, so a price of 300 both ways
    /// proves that the row is ignored.
    /// </summary>
    static readonly Orvane.GameCore.Scripts.Setups.PlanetsShopSetup Earth = Shops(LOCATION.Place_Earth,
        Row(InventoryItemName.commodityFood, buy: 0.7f, sell: 0.6f),
        Row(InventoryItemName.commodityWeapons, buy: 1.15f, sell: 0.85f),
        Row(InventoryItemName.equipmenWeapon1, buy: 2f, sell: 0.5f));

    /// <summary>
    /// Selling commodityWeapons takes 250 * 0.85 = 212.5, which truncates to 212.
    /// </summary>
    [Theory]
    [InlineData(InventoryItemName.commodityFood, TradeType.BUY, 70)]
    [InlineData(InventoryItemName.commodityFood, TradeType.SELL, 60)]
    [InlineData(InventoryItemName.commodityWeapons, TradeType.BUY, 287)]
    [InlineData(InventoryItemName.commodityWeapons, TradeType.SELL, 212)]
    [InlineData(InventoryItemName.equipmenWeapon1, TradeType.BUY, 300)]
    [InlineData(InventoryItemName.equipmenWeapon1, TradeType.SELL, 300)]
    public void A_trade_uses_the_buy_or_sell_factor_of_commodities_and_the_catalogue_price_of_anything_else(
        InventoryItemName item, TradeType trade, long expected)
    {
        using var host = BareEngine.Start();
        Assert.Equal(expected, CommodityPrice.Get(Earth, Catalogue, LOCATION.Place_Earth, item, trade));
    }

    /// <summary>
    /// The first case finds Earth's table but no row in it, the second finds no table for the
    /// place; both fall back to the unscaled price.
    /// </summary>
    [Theory]
    [InlineData(LOCATION.Place_Earth, InventoryItemName.commodityChips, "no row for commodityChips")]
    [InlineData(LOCATION.Place_Mars, InventoryItemName.commodityFood, "Place_Mars has no shop table")]
    public void A_commodity_without_a_row_costs_its_catalogue_price_with_one_logged_error(LOCATION place, InventoryItemName item, string error)
    {
        using var host = BareEngine.Start();
        var catalogue = Catalogue.GetItem(item)!.Price;

        Assert.Equal(catalogue, CommodityPrice.Get(Earth, Catalogue, place, item, TradeType.BUY));

        var errors = host.TakeErrors();
        Assert.Single(errors);
        Assert.Contains(error, errors[0]);
    }
}
