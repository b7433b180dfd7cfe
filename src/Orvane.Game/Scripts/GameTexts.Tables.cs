/*
 * Builds the text tables of the game, one dictionary per language, from the key of a text to the
 * words shown. Each language builder first fills in its 55 translated entries, then passes the
 * dictionary to a common step that adds 31 more which read the same in both, so either table ends
 * with 86. The builders keep no state, and the two lists of translated keys must be kept equal by
 * hand, because nothing here compares them.
 */
namespace Orvane;

public sealed partial class GameTexts
{
    /// <summary>Shown for a key without a text and wherever a figure cannot be written.</summary>
    public const string EmptyText = "-";

    /// <summary>
    /// Makes a new dictionary on every call, so a caller that needs the texts repeatedly should
    /// hold on to the result. A key added here must be added to the Russian builder too, or go into
    /// AddShared if its text needs no translation; otherwise that language has no entry for it.
    /// </summary>
    static Dictionary<Dialog, string> BuildEnglish()
    {
        // The entries are written through the indexer, not through Add, so a key listed twice
        // raises no error: the later line silently wins. Several keys carry the same English word,
        // such as TITLE_BUY and BUY with "Buy", or DETAIL_SHIELD and CHARACTERISTIC_SHIELD with
        // "Shield". They stay separate entries because another language may need different words
        // for them.
        var t = new Dictionary<Dialog, string>
        {
            [Dialog.TITLE_COMMODITY] = "Commodities",
            [Dialog.TITLE_BUY] = "Buy",
            [Dialog.TITLE_SELL] = "Sell",
            [Dialog.TITLE_CHARACTERISTICS] = "Characteristics",
            [Dialog.TITLE_SETTINGS] = "Settings",

            [Dialog.PLACE_0_NAME] = "Mercury",
            [Dialog.PLACE_1_NAME] = "Venus",
            [Dialog.PLACE_2_NAME] = "Earth",
            [Dialog.PLACE_3_NAME] = "Mars",
            [Dialog.PLACE_4_NAME] = "Jupiter",
            [Dialog.PLACE_5_NAME] = "Saturn",
            [Dialog.PLACE_6_NAME] = "Uranus",
            [Dialog.PLACE_7_NAME] = "Neptune",

            [Dialog.PLACE_0_INFO] = "A scorched rock in the Sun's glare, dotted with mining domes.",
            [Dialog.PLACE_1_INFO] = "Acid clouds hide the floating factories of the chip makers.",
            [Dialog.PLACE_2_INFO] = "Home port of the fleet and the busiest market of the system.",
            [Dialog.PLACE_3_INFO] = "Red deserts and shipyards that never sleep.",
            [Dialog.PLACE_4_INFO] = "Stations circling the giant harvest the power of its storms.",
            [Dialog.PLACE_5_INFO] = "Scavengers comb the rings for wreckage and ice.",
            [Dialog.PLACE_6_INFO] = "A cold blue outpost on the edge of charted space.",
            [Dialog.PLACE_7_INFO] = "The last frontier, held by the strongest raider fleets.",

            [Dialog.PLACE_0_ADDINFO] = "Ore haulers pay well for food and instruments.",
            [Dialog.PLACE_1_ADDINFO] = "Chips are cheap here, but raiders lurk in the clouds.",
            [Dialog.PLACE_2_ADDINFO] = "A safe harbour to refit your ship.",
            [Dialog.PLACE_3_ADDINFO] = "Arms dealers pay the best price for barrels.",
            [Dialog.PLACE_4_ADDINFO] = "Heavy gravity, heavier pirates.",
            [Dialog.PLACE_5_ADDINFO] = "Scrap is worth more here than anywhere else.",
            [Dialog.PLACE_6_ADDINFO] = "Few traders come this far; prices are steep.",
            [Dialog.PLACE_7_ADDINFO] = "Only the best-armed ships come back.",

            [Dialog.DETAIL_MACHINE] = "Ship",
            [Dialog.DETAIL_WEAPON] = "Weapon",
            [Dialog.DETAIL_EXTRAWEAPON] = "Extra weapon",
            [Dialog.DETAIL_BOOSTER] = "Booster",
            [Dialog.DETAIL_ENGINE] = "Engine",
            [Dialog.DETAIL_SHIELD] = "Shield",
            [Dialog.DETAIL_HELPER] = "Drone",

            [Dialog.CHARACTERISTICS] = "Characteristics",
            [Dialog.CHARACTERISTIC_SHIELD] = "Shield",
            [Dialog.CHARACTERISTIC_DAMAGE] = "Damage",
            [Dialog.CHARACTERISTIC_CAPACITY] = "Cargo capacity",
            [Dialog.CHARACTERISTIC_ENERGY] = "Energy",
            [Dialog.CHARACTERISTIC_BOOST] = "Boost",
            [Dialog.CHARACTERISTIC_REGENERATION] = "Regeneration",

            [Dialog.START] = "Start",
            [Dialog.BUY] = "Buy",
            [Dialog.SELL] = "Sell",
            [Dialog.SET] = "Equip",
            [Dialog.UPGRADE] = "Upgrade",
            [Dialog.HANGAR] = "Hangar",
            [Dialog.DETAILS] = "Details",
            [Dialog.SELECTED_LANGUAGE] = "English",
            [Dialog.LANGUAGE] = "Language",
            [Dialog.SOUND] = "Sound",
            [Dialog.MUSIC] = "Music",
            [Dialog.NOTIFICATION] = "Notifications",
        };
        // Comes after the translated entries and writes into the same dictionary, so a key set in
        // both places would end up with the shared text. At present the two sets of keys do not
        // overlap.
        AddShared(t);
        // The table is complete only from here on: before the shared step it lacks the EMPTY entry
        // and the model names.
        return t;
    }

    /// <summary>
    /// Covers the same 55 keys as the English builder, in the same order and grouping, which lets
    /// the two be compared side by side when a text is added or removed.
    /// </summary>
    static Dictionary<Dialog, string> BuildRussian()
    {
        // Here the paired keys do differ: TITLE_BUY is the noun "Покупка" while BUY is the verb
        // "Купить", and likewise "Продажа" and "Продать" for selling. Merging such keys because
        // the English words match would break these texts. SELECTED_LANGUAGE holds the table's own
        // language, written in that language, so it is not a translation of the English entry.
        var t = new Dictionary<Dialog, string>
        {
            [Dialog.TITLE_COMMODITY] = "Товары",
            [Dialog.TITLE_BUY] = "Покупка",
            [Dialog.TITLE_SELL] = "Продажа",
            [Dialog.TITLE_CHARACTERISTICS] = "Характеристики",
            [Dialog.TITLE_SETTINGS] = "Настройки",

            [Dialog.PLACE_0_NAME] = "Меркурий",
            [Dialog.PLACE_1_NAME] = "Венера",
            [Dialog.PLACE_2_NAME] = "Земля",
            [Dialog.PLACE_3_NAME] = "Марс",
            [Dialog.PLACE_4_NAME] = "Юпитер",
            [Dialog.PLACE_5_NAME] = "Сатурн",
            [Dialog.PLACE_6_NAME] = "Уран",
            [Dialog.PLACE_7_NAME] = "Нептун",

            [Dialog.PLACE_0_INFO] = "Выжженная скала в сиянии Солнца, усеянная куполами шахт.",
            [Dialog.PLACE_1_INFO] = "Кислотные облака скрывают парящие заводы микросхем.",
            [Dialog.PLACE_2_INFO] = "Родной порт флота и самый оживлённый рынок системы.",
            [Dialog.PLACE_3_INFO] = "Красные пустыни и верфи, которые никогда не спят.",
            [Dialog.PLACE_4_INFO] = "Станции на орбите гиганта черпают энергию его бурь.",
            [Dialog.PLACE_5_INFO] = "Мусорщики прочёсывают кольца в поисках обломков и льда.",
            [Dialog.PLACE_6_INFO] = "Холодный синий форпост на краю изученного космоса.",
            [Dialog.PLACE_7_INFO] = "Последний рубеж, где хозяйничают сильнейшие рейдеры.",

            [Dialog.PLACE_0_ADDINFO] = "Рудовозы хорошо платят за еду и инструменты.",
            [Dialog.PLACE_1_ADDINFO] = "Микросхемы здесь дёшевы, но в облаках прячутся рейдеры.",
            [Dialog.PLACE_2_ADDINFO] = "Надёжная гавань, чтобы переоснастить корабль.",
            [Dialog.PLACE_3_ADDINFO] = "Торговцы оружием лучше всех платят за бочки.",
            [Dialog.PLACE_4_ADDINFO] = "Тяжёлая гравитация, ещё более тяжёлые пираты.",
            [Dialog.PLACE_5_ADDINFO] = "Лом здесь ценится дороже, чем где-либо ещё.",
            [Dialog.PLACE_6_ADDINFO] = "Сюда добираются немногие торговцы, цены кусаются.",
            [Dialog.PLACE_7_ADDINFO] = "Возвращаются только лучше всех вооружённые корабли.",

            [Dialog.DETAIL_MACHINE] = "Корабль",
            [Dialog.DETAIL_WEAPON] = "Оружие",
            [Dialog.DETAIL_EXTRAWEAPON] = "Доп. оружие",
            [Dialog.DETAIL_BOOSTER] = "Ускоритель",
            [Dialog.DETAIL_ENGINE] = "Двигатель",
            [Dialog.DETAIL_SHIELD] = "Щит",
            [Dialog.DETAIL_HELPER] = "Дрон",

            [Dialog.CHARACTERISTICS] = "Характеристики",
            [Dialog.CHARACTERISTIC_SHIELD] = "Щит",
            [Dialog.CHARACTERISTIC_DAMAGE] = "Урон",
            [Dialog.CHARACTERISTIC_CAPACITY] = "Вместимость трюма",
            [Dialog.CHARACTERISTIC_ENERGY] = "Энергия",
            [Dialog.CHARACTERISTIC_BOOST] = "Ускорение",
            [Dialog.CHARACTERISTIC_REGENERATION] = "Регенерация",

            [Dialog.START] = "Старт",
            [Dialog.BUY] = "Купить",
            [Dialog.SELL] = "Продать",
            [Dialog.SET] = "Установить",
            [Dialog.UPGRADE] = "Улучшить",
            [Dialog.HANGAR] = "Ангар",
            [Dialog.DETAILS] = "Детали",
            [Dialog.SELECTED_LANGUAGE] = "Русский",
            [Dialog.LANGUAGE] = "Язык",
            [Dialog.SOUND] = "Звук",
            [Dialog.MUSIC] = "Музыка",
            [Dialog.NOTIFICATION] = "Уведомления",
        };
        // Gives this table the identical model names, so equipment names stay in Latin letters
        // even among Russian texts, while the slot labels such as "Оружие" are translated above.
        AddShared(t);
        return t;
    }

    /// <summary>
    /// The empty text and the model names of the equipment read the same in both languages. A slot's n-th name is the
    /// catalogue's name of model n of the slot's main line (ships, blasters, rocket pods, afterburners, ion engines,
    /// deflectors, escort drones); the two drones the catalogue does not list yet carry on its numbering.
    /// </summary>
    static void AddShared(Dictionary<Dialog, string> t)
    {
        // Uses the constant and not a second "-" literal, so the EMPTY entry keeps matching the
        // placeholder if that is ever changed.
        t[Dialog.EMPTY] = EmptyText;

        // Ship names carry no number, so only the key ties a name to its model: swapping two of
        // these lines' texts would rename the ships without any visible gap in a sequence.
        t[Dialog.DETAIL_MACHINE_1] = "Sparrow";
        t[Dialog.DETAIL_MACHINE_2] = "Falcon";
        t[Dialog.DETAIL_MACHINE_3] = "Kestrel";
        t[Dialog.DETAIL_MACHINE_4] = "Albatross";

        // From here on the Roman numeral repeats the number at the end of the key, as in
        // DETAIL_WEAPON_3 with "Blaster Mk III". Both are typed by hand, so a new model needs them
        // kept in step.
        t[Dialog.DETAIL_WEAPON_1] = "Blaster Mk I";
        t[Dialog.DETAIL_WEAPON_2] = "Blaster Mk II";
        t[Dialog.DETAIL_WEAPON_3] = "Blaster Mk III";
        t[Dialog.DETAIL_WEAPON_4] = "Blaster Mk IV";

        t[Dialog.DETAIL_EXTRAWEAPON_1] = "Rocket pod Mk I";
        t[Dialog.DETAIL_EXTRAWEAPON_2] = "Rocket pod Mk II";
        t[Dialog.DETAIL_EXTRAWEAPON_3] = "Rocket pod Mk III";
        t[Dialog.DETAIL_EXTRAWEAPON_4] = "Rocket pod Mk IV";

        t[Dialog.DETAIL_BOOSTER_1] = "Afterburner Mk I";
        t[Dialog.DETAIL_BOOSTER_2] = "Afterburner Mk II";
        t[Dialog.DETAIL_BOOSTER_3] = "Afterburner Mk III";
        t[Dialog.DETAIL_BOOSTER_4] = "Afterburner Mk IV";

        t[Dialog.DETAIL_ENGINE_1] = "Ion engine Mk I";
        t[Dialog.DETAIL_ENGINE_2] = "Ion engine Mk II";
        t[Dialog.DETAIL_ENGINE_3] = "Ion engine Mk III";
        t[Dialog.DETAIL_ENGINE_4] = "Ion engine Mk IV";

        t[Dialog.DETAIL_SHIELD_1] = "Deflector Mk I";
        t[Dialog.DETAIL_SHIELD_2] = "Deflector Mk II";
        t[Dialog.DETAIL_SHIELD_3] = "Deflector Mk III";
        t[Dialog.DETAIL_SHIELD_4] = "Deflector Mk IV";

        // Drones run to six models where the other slots have four, so code that walks the model
        // keys cannot assume one common count for all slots.
        t[Dialog.DETAIL_HELPER_1] = "Escort drone Mk I";
        t[Dialog.DETAIL_HELPER_2] = "Escort drone Mk II";
        t[Dialog.DETAIL_HELPER_3] = "Escort drone Mk III";
        t[Dialog.DETAIL_HELPER_4] = "Escort drone Mk IV";
        t[Dialog.DETAIL_HELPER_5] = "Escort drone Mk V";
        t[Dialog.DETAIL_HELPER_6] = "Escort drone Mk VI";
    }
}
