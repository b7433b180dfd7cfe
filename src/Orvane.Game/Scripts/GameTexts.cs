using Orvane.Engine;

namespace Orvane;

/// <summary>
/// The game's own texts (window titles, place names and descriptions, slot and item names, buttons), in two
/// languages keyed by <see cref="Dialog"/>. The language lives for the process, starts as English at every launch
/// and is not saved. The tables are built with the class, so a text read before any component exists is real.
/// </summary>
[ProcessStatic]
public sealed partial class GameTexts : Script
{
    public enum Dialog
    {
        EMPTY = 0,

        TITLE_COMMODITY = 3,
        TITLE_BUY = 4,
        TITLE_SELL = 5,
        TITLE_CHARACTERISTICS = 6,
        TITLE_SETTINGS = 7,

        PLACE_0_NAME = 20, PLACE_1_NAME = 21, PLACE_2_NAME = 22, PLACE_3_NAME = 23,
        PLACE_4_NAME = 24, PLACE_5_NAME = 25, PLACE_6_NAME = 26, PLACE_7_NAME = 27,
        PLACE_0_INFO = 30, PLACE_1_INFO = 31, PLACE_2_INFO = 32, PLACE_3_INFO = 33,
        PLACE_4_INFO = 34, PLACE_5_INFO = 35, PLACE_6_INFO = 36, PLACE_7_INFO = 37,
        PLACE_0_ADDINFO = 40, PLACE_1_ADDINFO = 41, PLACE_2_ADDINFO = 42, PLACE_3_ADDINFO = 43,
        PLACE_4_ADDINFO = 44, PLACE_5_ADDINFO = 45, PLACE_6_ADDINFO = 46, PLACE_7_ADDINFO = 47,

        DETAIL_MACHINE = 60,
        DETAIL_WEAPON = 61,
        DETAIL_EXTRAWEAPON = 62,
        DETAIL_BOOSTER = 63,
        DETAIL_ENGINE = 64,
        DETAIL_SHIELD = 65,
        DETAIL_HELPER = 66,

        CHARACTERISTICS = 100,
        CHARACTERISTIC_SHIELD = 101,
        CHARACTERISTIC_DAMAGE = 102,
        CHARACTERISTIC_CAPACITY = 103,
        CHARACTERISTIC_ENERGY = 104,
        CHARACTERISTIC_BOOST = 105,
        CHARACTERISTIC_REGENERATION = 106,

        DETAIL_MACHINE_1 = 111, DETAIL_MACHINE_2 = 112, DETAIL_MACHINE_3 = 113, DETAIL_MACHINE_4 = 114,
        DETAIL_WEAPON_1 = 131, DETAIL_WEAPON_2 = 132, DETAIL_WEAPON_3 = 133, DETAIL_WEAPON_4 = 134,
        DETAIL_EXTRAWEAPON_1 = 151, DETAIL_EXTRAWEAPON_2 = 152, DETAIL_EXTRAWEAPON_3 = 153, DETAIL_EXTRAWEAPON_4 = 154,
        DETAIL_BOOSTER_1 = 171, DETAIL_BOOSTER_2 = 172, DETAIL_BOOSTER_3 = 173, DETAIL_BOOSTER_4 = 174,
        DETAIL_ENGINE_1 = 191, DETAIL_ENGINE_2 = 192, DETAIL_ENGINE_3 = 193, DETAIL_ENGINE_4 = 194,
        DETAIL_SHIELD_1 = 211, DETAIL_SHIELD_2 = 212, DETAIL_SHIELD_3 = 213, DETAIL_SHIELD_4 = 214,
        DETAIL_HELPER_1 = 231, DETAIL_HELPER_2 = 232, DETAIL_HELPER_3 = 233,
        DETAIL_HELPER_4 = 234, DETAIL_HELPER_5 = 235, DETAIL_HELPER_6 = 236,

        START = 300,
        BUY = 301,
        SELL = 302,
        SET = 303,
        UPGRADE = 304,
        HANGAR = 305,
        DETAILS = 306,
        SELECTED_LANGUAGE = 309,
        LANGUAGE = 310,
        SOUND = 311,
        MUSIC = 312,
        NOTIFICATION = 313,
    }

    /// <summary>Id of the first language (Russian).</summary>
    public const string LanguageRussian = "Russian";

    /// <summary>Id of the second language (English): the start-up language and the fallback for any other id.</summary>
    public const string LanguageEnglish = "English";

    public static string LanguageSystem = LanguageEnglish;

    /// <summary>True once the first component has set the start-up language.</summary>
    public static bool initialized;

    public static readonly IReadOnlyDictionary<Dialog, string> RusGameTexts = BuildRussian();
    public static readonly IReadOnlyDictionary<Dialog, string> EngGameTexts = BuildEnglish();

    protected override void OnCreate()
    {
        if (initialized) return;
        LanguageSystem = LanguageEnglish;
        Log.Info($"Built-in texts: language {LanguageSystem}");
        initialized = true;
    }

    public static string GetText(Dialog key)
    {
        var table = LanguageSystem == LanguageRussian ? RusGameTexts : EngGameTexts;
        return table.TryGetValue(key, out var text) ? text : EmptyText;
    }

    public static void SwitchLanguage()
    {
        SwitchLanguageSilently();
        Log.Info($"Built-in texts: language {LanguageSystem}");
    }

    public static void SwitchLanguageSilently()
    {
        if (LanguageSystem == LanguageRussian) LanguageSystem = LanguageEnglish;
        else if (LanguageSystem == LanguageEnglish) LanguageSystem = LanguageRussian;
    }

    static void ResetStatics()
    {
        LanguageSystem = LanguageEnglish;
        initialized = false;
    }
}
