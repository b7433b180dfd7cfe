using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.Localization;

namespace Orvane.PANEL_MAIN.WINDOW_COMMODITIES;

/// <summary>The fixed texts of the trade views: the prefixes before counts and amounts, and the buy and sell words.</summary>
public static class TradeTexts
{
    /// <summary>Before a row's count.</summary>
    public const string CountPrefix = "x";
    /// <summary>Before what the player receives in a deal (the bought quantity, the money a sale pays).</summary>
    public const string ReceivedPrefix = "+";
    /// <summary>Before what the player gives (the purchase cost, the sold quantity).</summary>
    public const string GivenPrefix = "-";
    /// <summary>Shown instead of a quantity or an amount of nothing.</summary>
    public const string Nothing = "--";
    /// <summary>Shown by an empty cell.</summary>
    public const string Empty = "";

    public const string BuyTerm = "trade/buy";
    public const string SellTerm = "trade/sell";

    public static string Amount(string prefix, long value) => value <= 0 ? Nothing : prefix + value.ToString(CultureInfo.InvariantCulture);

    public static string Count(double count) => CountPrefix + count.ToString(CultureInfo.InvariantCulture);

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string DealWord(TradeType type) => Localization.GetTranslation(type == TradeType.BUY ? BuyTerm : SellTerm);
}
