using System.Collections.Frozen;
using System.Globalization;

namespace Orvane;

/// <summary>
/// Reads the member names of saved enum-keyed records the way the JSON reader does (the member's name in exact
/// case, or its number as text), but one stale name costs only that member, not the whole record.
/// </summary>
static class SavedEnumKey<TEnum> where TEnum : struct, Enum
{
    static readonly FrozenDictionary<string, TEnum> ByName = Enum.GetValues<TEnum>().ToFrozenDictionary(v => v.ToString(), StringComparer.Ordinal);

    public static bool TryParse(string text, out TEnum value)
    {
        if (ByName.TryGetValue(text, out value)) return true;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            && Enum.IsDefined(typeof(TEnum), number))
        {
            value = (TEnum)Enum.ToObject(typeof(TEnum), number);
            return true;
        }
        return false;
    }
}
