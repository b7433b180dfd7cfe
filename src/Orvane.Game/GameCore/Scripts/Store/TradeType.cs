namespace Orvane;

/// <summary>Which side of a deal the player is on; picks the planet's buy or sell factor.</summary>
public enum TradeType
{
    BUY = 0,
    SELL = 1,
}
