using System.Globalization;
using Orvane;
using Orvane.Engine;
using Orvane.Engine.Localization;

namespace Utils;

/// <summary>Localized terms with arguments, and the number, date and capitalisation helpers of the game's texts.</summary>
public static class TextUtils
{
    /// <summary>Where a translation takes its argument.</summary>
    public const string ArgumentPlaceholder = "{0}";
    const string SecondArgumentPlaceholder = "{1}";

    /// <summary>Suffix k (from 1) stands for 10^(3k).</summary>
    public static readonly IReadOnlyList<string> LargeNumberSuffixes =
    [
        "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc",
        "Ud", "Dd", "Td", "Qad", "Qid", "Sxd", "Spd", "Ocd", "Nod", "Vg",
    ];

    /// <summary>Below ten thousand two decimals fit; above, one is enough.</summary>
    const string SmallScaledFormat = "0.##";
    const string LargeScaledFormat = "0.#";
    const string FloorFormat = "0";
    const string TitleCaseSeparator = " ";

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The term's text in the current language with <paramref name="arg"/> in its placeholder.</summary>
    public static string FormatTerm(string term, string arg) => Fill(term, Localization.GetTranslation(term), arg);

    public static string FormatTerm2(string term, string first, string second) =>
        Fill(term, Localization.GetTranslation(term), first, second);

    /// <summary>
    /// A translation without a placeholder is shown as it stands. One that cannot be formatted (a stray brace
    /// in the translated text) is shown unformatted too, with a warning, rather than stopping the screen.
    /// </summary>
    internal static string Fill(string term, string text, params object[] args)
    {
        if (string.IsNullOrEmpty(text)) return text;
        if (!text.Contains(ArgumentPlaceholder, StringComparison.Ordinal) &&
            !(args.Length > 1 && text.Contains(SecondArgumentPlaceholder, StringComparison.Ordinal)))
            return text;
        try { return string.Format(Invariant, text, args); }
        catch (FormatException)
        {
            Log.Warning($"The text of the term '{term}' cannot take arguments: \"{text}\"; shown as it stands");
            return text;
        }
    }

    /// <summary>1234 → "1.23K", 1234567 → "1.2M"; below 1000 the plain number; beyond the last suffix the empty text.</summary>
    public static string FormatLargeNumber(double value)
    {
        if (value < 1000) return value.ToString(Invariant);
        var k = SuffixNumber(value);
        if (k < 1 || k > LargeNumberSuffixes.Count) return GameTexts.GetText(GameTexts.Dialog.EMPTY);
        var scaled = value / Math.Pow(10, 3 * k);
        var format = value < 10_000 ? SmallScaledFormat : LargeScaledFormat;
        return scaled.ToString(format, Invariant) + LargeNumberSuffixes[k - 1];
    }

    // The logarithm is taken in single precision, so 999 999.9 counts as a million ("1M", not "1000K"); values
    // beyond the single-precision range still have suffixes, so those fall back to double precision.
    static int SuffixNumber(double value)
    {
        var single = (float)value;
        var exponent = float.IsFinite(single) ? MathF.Floor(MathF.Log10(single)) : Math.Floor(Math.Log10(value));
        if (!double.IsFinite(exponent)) return -1;
        return (int)exponent / 3;
    }

    /// <summary>Keeps the two leading digits: 1234 → 1200, 1250 → 1200, 1350 → 1400; below 100 unchanged.</summary>
    public static double RoundToTwoDigits(double value)
    {
        if (value < 100) return value;
        var p = Math.Pow(10, Math.Floor(Math.Log10(value)) - 1);
        return p * Math.Round(value / p, MidpointRounding.ToEven);
    }

    public static string FormatFloor(double value) => Math.Floor(value).ToString(FloorFormat, Invariant);

    /// <summary>The UTC instant of <paramref name="ticks"/> as date-and-time text; ticks outside the calendar give the empty text.</summary>
    public static string TicksToDateText(long ticks)
    {
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
        {
            Log.Warning($"{ticks} ticks is no calendar instant");
            return GameTexts.GetText(GameTexts.Dialog.EMPTY);
        }
        var instant = new DateTime(ticks, DateTimeKind.Utc);
        Log.Info($"Instant of {ticks} ticks: {instant:O}");
        return instant.ToString(Invariant);
    }

    /// <summary>Each space-separated word capitalised, the rest of it in lower case; empty words are kept.</summary>
    public static string TitleCase(string text)
    {
        var pieces = text.Split(' ');
        for (var i = 0; i < pieces.Length; i++)
        {
            var p = pieces[i];
            pieces[i] = p.Length switch
            {
                0 => p,
                1 => p.ToUpperInvariant(),
                _ => char.ToUpperInvariant(p[0]) + p[1..].ToLowerInvariant(),
            };
        }
        return string.Join(TitleCaseSeparator, pieces);
    }
}
