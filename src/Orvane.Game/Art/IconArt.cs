/*
 * Registers the 128-pixel icons under "icon/..." names and draws each one on request. The static
 * lists supply the names; AddTo pairs every name with a recipe that runs when the sprite is drawn,
 * not when it is added. The recipe passes the name to the drawing method of its family, which
 * picks a picture from Glyphs, ShipArt or PlanetArt by exact name, prefix or suffix. A name in a
 * list and the matching case in the switch therefore have to change together, since a name without
 * a case falls through to a default picture or, for some items, to none.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>Item, bonus, perk and figure icons: colour by group, picture by kind, pips for the tier.</summary>
static class IconArt
{
    const int Size = 128;

    /// <summary>
    /// "empty" has no case in Activity and gets the grey marker from the default branch.
    /// </summary>
    public static readonly IReadOnlyList<string> Activities = ["empty", "patrol", "defence", "shop", "boss"];

    public static readonly IReadOnlyList<string> Missions =
        ["BuyThings", "CollectGarbage", "ConfirmDeal", "CollectMoney", "DealCount", "DestroyAsteroids", "DestroyBosses", "DestroyEnemies",
         "FlyToPlanet", "MissionComplete", "SellThings", "UseHyperJumps"];

    public static readonly IReadOnlyList<string> Menus = ["MAIN", "HANGAR", "PLAYER", "PLACES", "LOCATION", "COMMODITIES", "LABORATORY", "INVENTORY", "SHOP"];

    // Declared before the item list, which is built from it.
    static readonly IReadOnlyList<string> EquipmentGroups = ["Weapon", "SecondaryWeapon", "Nozzle", "Engine", "Reactor", "Drone", "Shield", "Regen", "Boost"];

    /// <summary>Every inventory item (the game's item names), in catalogue order.</summary>
    public static readonly IReadOnlyList<string> Items = BuildItems();

    /// <summary>
    /// The second name begins with U+0421, a Cyrillic letter that looks like a Latin C. Bonus
    /// compares with the same escape, so a name typed with a Latin C would not match and would show
    /// the grey disc.
    /// </summary>
    public static readonly IReadOnlyList<string> PlayerBonuses =
        ["None", "\u0421apacity", "CritChance", "CritPower", "Damage", "DamageBoss", "Dodge", "Energy", "EnergyRegen", "Experience", "HP", "MaxOfflineTime"];

    /// <summary>
    /// The endings Lvl2 and Lvl3 are read by Perk, which draws the base perk's picture with pips
    /// added. A new level of an existing perk thus needs an entry here but no new case.
    /// </summary>
    public static readonly IReadOnlyList<string> BattlePerks =
        ["None", "PiercingBullet", "CritMark", "CritPower", "Damage", "DamageLvl2", "DamageLvl3", "DamagePercent", "DamagePercentLvl2", "DamagePercentLvl3",
         "Defence", "Dodge", "DoubleShoot", "Drone", "Experience", "HighCritChance", "HighDropChance", "HighRareDropChance", "HPBoost", "HPRegeneration",
         "HPRestore", "Magnetto", "Reload", "ReloadLvl2", "ReloadLvl3", "RepaireKit", "Slowmo", "SpeedFire", "TripleShoot"];

    public static readonly IReadOnlyList<string> EquipmentFigures =
        ["NONE", "DAMAGE", "CRITICAL_CHANCE", "CRITICAL_DAMAGE", "MAX_HP", "REGEN_HP", "CAPACITY", "ENERGY", "ENERGY_REGEN", "DODGE"];

    /// <summary>
    /// Nine groups with four tiers give 36 names, from "equipmenWeapon1" to "equipmenBoost4". The
    /// prefix has eight letters, and Item cuts the group out by that length, so both places depend
    /// on this spelling.
    /// </summary>
    static string[] BuildItems()
    {
        var list = new List<string>
        {
            "none", "money", "hard_money", "energy",
            "commodityTrash", "commodityChips", "commodityFood", "commodityInstrument", "commodityWeapons", "commodityBarrels",
            "detailsUpgradesShip", "detailsUpgradesWeapon", "detailsUpgradesEngine", "detailsUpgradesExtraWeapon", "detailsUpgradesHelper", "detailsUpgradesShield", "detailsUpgradesNozzle",
            "blueprintResource1", "blueprintResource2", "blueprintResource3", "blueprintResource4",
            "blueprintShip10", "blueprintShip11", "blueprintShip12", "blueprintShip13", "blueprintEngineUpgrade", "blueprintWeaponUpgrade", "blueprintShieldUpgrade", "blueprintShipUpgrade",
        };
        list.AddRange(ShipArt.PlayerShips);
        foreach (var group in EquipmentGroups)
            for (int tier = 1; tier <= 4; tier++) list.Add($"equipmen{group}{tier}");
        return [.. list];
    }

    /// <summary>
    /// The path in front of the name separates the families. "Damage" is both a bonus and a perk,
    /// and SpriteBook throws if the same full name is added twice.
    /// </summary>
    public static void AddTo(SpriteBook book)
    {
        // A foreach variable is new in each round, so every stored recipe keeps its own name even
        // though it runs much later.
        foreach (var item in Items) book.Add($"icon/{item}", Size, Size, c => Item(c, item));
        foreach (var bonus in PlayerBonuses) book.Add($"icon/bonus/{bonus}", Size, Size, c => Bonus(c, bonus));
        foreach (var perk in BattlePerks) book.Add($"icon/perk/{perk}", Size, Size, c => Perk(c, perk));
        foreach (var figure in EquipmentFigures) book.Add($"icon/perc/{figure}", Size, Size, c => Figure(c, figure));
        foreach (var activity in Activities) book.Add($"icon/activity/{activity}", Size, Size, c => Activity(c, activity));
        foreach (var mission in Missions) book.Add($"icon/mission/{mission}", Size, Size, c => Mission(c, mission));
        foreach (var menu in Menus) book.Add($"icon/nav/{menu}", Size, Size, c => Nav(c, menu));
    }

    /// <summary>
    /// Initialised after Items, because static fields are set in the order they are written.
    /// BuildItems must not use it, as it would still be (0, 0) at that moment; the recipes run
    /// later and see the real centre.
    /// </summary>
    static readonly Vector2 M = new(Size / 2f, Size / 2f);
    /// <summary>
    /// Leaves 18 pixels between a full-size picture and the edge of the icon, room for outlines and
    /// for halos such as R * 1.3, which is about 60 of the 64 pixels available.
    /// </summary>
    const float R = 46;

    /// <summary>
    /// From the item list, "detailsUpgradesNozzle" is the one that reaches the default and becomes
    /// gold.
    /// </summary>
    static Color DetailColour(string item) => item switch
    {
        "detailsUpgradesShip" => Palette.Teal,
        "detailsUpgradesWeapon" => Palette.Red,
        "detailsUpgradesEngine" => Palette.Orange,
        "detailsUpgradesExtraWeapon" => Palette.Purple,
        "detailsUpgradesHelper" => Palette.Green,
        "detailsUpgradesShield" => Color.Hex(0x4AA8FF),
        _ => Palette.Gold,
    };

    /// <summary>
    /// Tries exact names first and then prefixes, with the longer prefixes before the shorter ones
    /// that would also match. A name that fits nothing leaves the canvas empty.
    /// </summary>
    static void Item(Canvas c, string item)
    {
        switch (item)
        {
            // Ring and slash are joined into one shape because the colour is translucent; filled
            // separately, they would look stronger where they cross.
            case "none": c.Fill(Shapes.Ring(M, R * 0.7f, 6).Union(Shapes.Line(M + V(-R * 0.5f, R * 0.5f), M + V(R * 0.5f, -R * 0.5f), 6)), Palette.TextDim.WithAlpha(0.6f)); return;
            case "money": Glyphs.Coin(c, M, R); return;
            case "hard_money": Glyphs.Gem(c, M, R, Palette.Purple); return;
            case "energy": Glyphs.Bolt(c, M, R, Palette.Cyan); return;
            case "commodityTrash": Glyphs.Scrap(c, M, R); return;
            case "commodityChips": Glyphs.Chip(c, M, R); return;
            case "commodityFood": Glyphs.Can(c, M, R); return;
            case "commodityInstrument": Glyphs.Wrench(c, M, R); return;
            case "commodityWeapons": Glyphs.Ammo(c, M, R); return;
            case "commodityBarrels": Glyphs.Barrel(c, M, R); return;
        }
        if (item.StartsWith("detailsUpgrades", StringComparison.Ordinal))
        {
            var colour = DetailColour(item);
            Glyphs.Gear(c, M + V(-8, -6), R * 0.78f, colour);
            // The small gear is painted second and overlaps the large one by about 13 pixels, so
            // it appears in front. The offsets are in pixels and do not follow R.
            Glyphs.Gear(c, M + V(24, 24), R * 0.45f, Palette.Hull);
            return;
        }
        // Has to come before the general "blueprint" test. There "blueprintResource1" would be
        // taken for a ship and turned into "equipmentShipurce1".
        if (item.StartsWith("blueprintResource", StringComparison.Ordinal))
        {
            // Turns the last character into a number, '3' - '0' = 3, so just one digit is
            // supported. Number 4 takes the default colour, gold.
            int n = item[^1] - '0';
            Glyphs.Ore(c, M, R, n switch { 1 => Palette.Cyan, 2 => Palette.Green, 3 => Palette.Purple, _ => Palette.Gold });
            return;
        }
        if (item.StartsWith("blueprint", StringComparison.Ordinal))
        {
            // Only the four upgrade names have a drawing. "blueprintShipUpgrade" must be caught
            // here because it also starts with "blueprintShip" and would otherwise be treated as a
            // ship below.
            var drawing = item switch
            {
                "blueprintEngineUpgrade" => Glyphs.EngineShape(M, R * 0.6f),
                "blueprintWeaponUpgrade" => Glyphs.GunShape(M, R * 0.65f).Rotated(-0.5f, M),
                "blueprintShieldUpgrade" => Glyphs.ShieldShape(M, R * 0.6f),
                "blueprintShipUpgrade" => Glyphs.ShipShape(M, R * 0.6f).Union(Glyphs.ChevronShape(M + V(R * 0.45f, -R * 0.45f), R * 0.25f)),
                _ => null,
            };
            if (drawing != null) { Glyphs.Blueprint(c, M, R, drawing); return; }
            // Ship blueprints trace the very ship they build.
            var ship = new Canvas(c.Width, c.Height);
            // Swaps the prefix and keeps the number: "blueprintShip12" becomes "equipmentShip12".
            // The ship goes onto a separate canvas of the same size because Blueprint compares
            // both pixel by pixel.
            ShipArt.DrawPlayer(ShipPainter.For(ship, 0.62f), "equipmentShip" + item["blueprintShip".Length..]);
            Glyphs.Blueprint(c, M, R, ship);
            return;
        }
        // Must stand before the "equipmen" test, which these names pass as well. "equipmentShip10"
        // would be read there as group "tShip1" with tier 0 and drawn as a boost.
        if (item.StartsWith("equipmentShip", StringComparison.Ordinal))
        {
            Light(c, M, R * 1.3f, Palette.Cyan, 0.35f);
            ShipArt.DrawPlayer(ShipPainter.For(c, 0.86f), item);
            return;
        }
        if (item.StartsWith("equipmen", StringComparison.Ordinal))
        {
            int tier = item[^1] - '0';
            // Skips the eight letters of "equipmen" and drops the tier digit: "equipmenNozzle3"
            // gives the group "Nozzle" and tier 3.
            string group = item[8..^1];
            var tierColour = Palette.Tier(tier);
            c.Fill(Shapes.Circle(M, R * 1.1f), Paint.Radial(M, R * 1.1f, tierColour.WithAlpha(0.45f), tierColour.WithAlpha(0)));
            // Moving the picture up by 6 pixels and shrinking it to about 40 leaves some 30 pixels
            // free below it and 18 above.
            var at = M - V(0, 6);
            float r = R * 0.86f;
            switch (group)
            {
                case "Weapon": Glyphs.Gun(c, at, r, tierColour); break;
                case "SecondaryWeapon": Glyphs.Missile(c, at, r, tierColour); break;
                case "Nozzle": Glyphs.Nozzle(c, at, r, tierColour); break;
                case "Engine": Glyphs.EngineBlock(c, at, r, tierColour); break;
                case "Reactor": Glyphs.Reactor(c, at, r, tierColour); break;
                case "Drone": Glyphs.Drone(c, at, r, tierColour); break;
                case "Shield": Glyphs.Shield(c, at, r, tierColour); break;
                // The heart stays red in every tier, so for this group the tier shows just in the
                // glow behind it and in the pips.
                case "Regen": Glyphs.Heart(c, at, r * 0.95f, Palette.Red); c.Fill(Glyphs.CrossShape(at, r * 0.4f), Palette.Text); break;
                // "Boost" has no case of its own and arrives here, as would a new group that was
                // added to EquipmentGroups alone.
                default: Glyphs.Boost(c, at, r, tierColour); break;
            }
            // Painted last so that no part of the picture covers the pips.
            TierPips(c, tier, tierColour);
        }
    }

    static void Emblem(Canvas c, Shape s, Color colour)
    {
        // The outline is 4 pixels for any shape size, unlike the painters in Glyphs, which scale
        // theirs with r (about 3.7 pixels at R). Small emblems therefore get a relatively heavier
        // edge.
        Glossy(c, s, colour, outline: 4);
    }

    static void Bonus(Canvas c, string bonus)
    {
        switch (bonus)
        {
            case "\u0421apacity": Glyphs.Crate(c, M, R, Palette.Orange); break;
            case "CritChance": Emblem(c, Glyphs.CrosshairShape(M, R), Palette.Red); break;
            case "CritPower": Emblem(c, Glyphs.BurstShape(M, R), Palette.Orange); break;
            case "Damage": Emblem(c, Glyphs.SwordShape(M, R), Palette.HullLight); break;
            case "DamageBoss": Emblem(c, Glyphs.SkullShape(M, R), Palette.Red.Lighter(0.2f)); break;
            case "Dodge": Emblem(c, Glyphs.WingShape(M, R), Palette.Cyan); break;
            case "Energy": Glyphs.Bolt(c, M, R, Palette.Cyan); break;
            // The bolt at 0.45R fits into the open middle of the reload ring, whose inner edge is
            // at 0.5R.
            case "EnergyRegen": Emblem(c, Glyphs.ReloadShape(M, R), Palette.Teal); Glyphs.Bolt(c, M, R * 0.45f, Palette.Cyan); break;
            case "Experience": Emblem(c, Glyphs.XpShape(M, R), Palette.Green); break;
            case "HP": Glyphs.Heart(c, M, R, Palette.Red); break;
            case "MaxOfflineTime": Emblem(c, Glyphs.ClockShape(M, R), Palette.Gold); break;
            // Serves "None" and also any name without a case, so a grey disc in place of a real
            // bonus points to a mismatch between list and switch.
            default: Emblem(c, Shapes.Circle(M, R * 0.5f), Palette.TextDim); break;
        }
    }

    static void Perk(Canvas c, string perk)
    {
        // Perks without an ending count as level 1. "DamagePercentLvl3" gives level 3, and
        // removing four characters leaves the kind "DamagePercent".
        int level = perk.EndsWith("Lvl2", StringComparison.Ordinal) ? 2 : perk.EndsWith("Lvl3", StringComparison.Ordinal) ? 3 : 1;
        string kind = level > 1 ? perk[..^4] : perk;
        switch (kind)
        {
            case "PiercingBullet": Glyphs.Piercing(c, M, R); break;
            case "CritMark": Emblem(c, Glyphs.CrosshairShape(M, R), Palette.Gold); break;
            case "CritPower": Emblem(c, Glyphs.BurstShape(M, R), Palette.Orange); break;
            case "Damage": Emblem(c, Glyphs.SwordShape(M, R), Palette.HullLight); break;
            // The same sword as for "Damage"; the red colour is what tells the two apart.
            case "DamagePercent": Emblem(c, Glyphs.SwordShape(M, R), Palette.Red); break;
            case "Defence": Glyphs.Shield(c, M, R, Color.Hex(0x4AA8FF)); break;
            case "Dodge": Emblem(c, Glyphs.WingShape(M, R), Palette.Cyan); break;
            case "DoubleShoot": Glyphs.BulletGroup(c, M, R, 2); break;
            case "TripleShoot": Glyphs.BulletGroup(c, M, R, 3); break;
            case "Drone": Glyphs.Drone(c, M, R, Palette.Cyan); break;
            case "Experience": Emblem(c, Glyphs.XpShape(M, R), Palette.Green); break;
            // Shares the crosshair with "CritMark", which is gold, so the colours must stay
            // different.
            case "HighCritChance": Emblem(c, Glyphs.CrosshairShape(M, R), Palette.Red); break;
            case "HighDropChance": Glyphs.Crate(c, M, R, Palette.Gold); break;
            case "HighRareDropChance": Glyphs.Gem(c, M, R, Palette.Purple); break;
            // The small chevron is painted after the heart and sits on its upper right, with its
            // own outline to separate the two.
            case "HPBoost": Glyphs.Heart(c, M, R, Palette.Red); Emblem(c, Glyphs.ChevronShape(M + V(R * 0.5f, -R * 0.45f), R * 0.45f), Palette.Green); break;
            case "HPRegeneration": Glyphs.Heart(c, M, R, Palette.Red); Emblem(c, Glyphs.ReloadShape(M + V(R * 0.5f, R * 0.45f), R * 0.45f), Palette.Green); break;
            case "HPRestore": Emblem(c, Glyphs.CrossShape(M, R), Palette.Green); break;
            case "Magnetto": Glyphs.Magnet(c, M, R); break;
            case "Reload": Emblem(c, Glyphs.ReloadShape(M, R), Palette.Cyan); break;
            case "RepaireKit": Glyphs.Crate(c, M, R, Palette.Red); c.Fill(Glyphs.CrossShape(M, R * 0.45f), Palette.Text); break;
            case "Slowmo": Emblem(c, Glyphs.HourglassShape(M, R), Palette.Purple); break;
            // Three bullets as for "TripleShoot", told apart by the chevron placed over their
            // tips.
            case "SpeedFire": Glyphs.BulletGroup(c, M, R, 3); Emblem(c, Glyphs.ChevronShape(M + V(0, -R * 0.6f), R * 0.5f), Palette.Gold); break;
            default: Emblem(c, Shapes.Circle(M, R * 0.5f), Palette.TextDim); break;
        }
        // Level 1 perks get no pips, while equipment items show them from tier 1 on.
        if (level > 1) TierPips(c, level, Palette.Gold);
    }

    /// <summary>
    /// Repeats many of Bonus's pictures for the upper-case names. The switch is case-sensitive and
    /// separate, so a changed picture in one method does not reach the other.
    /// </summary>
    static void Figure(Canvas c, string figure)
    {
        switch (figure)
        {
            case "DAMAGE": Emblem(c, Glyphs.SwordShape(M, R), Palette.HullLight); break;
            case "CRITICAL_CHANCE": Emblem(c, Glyphs.CrosshairShape(M, R), Palette.Red); break;
            case "CRITICAL_DAMAGE": Emblem(c, Glyphs.BurstShape(M, R), Palette.Orange); break;
            case "MAX_HP": Glyphs.Heart(c, M, R, Palette.Red); break;
            case "REGEN_HP": Glyphs.Heart(c, M, R, Palette.Red); c.Fill(Glyphs.CrossShape(M, R * 0.4f), Palette.Text); break;
            case "CAPACITY": Glyphs.Crate(c, M, R, Palette.Orange); break;
            case "ENERGY": Glyphs.Bolt(c, M, R, Palette.Cyan); break;
            case "ENERGY_REGEN": Emblem(c, Glyphs.ReloadShape(M, R), Palette.Teal); Glyphs.Bolt(c, M, R * 0.45f, Palette.Cyan); break;
            case "DODGE": Emblem(c, Glyphs.WingShape(M, R), Palette.Cyan); break;
            default: Emblem(c, Shapes.Circle(M, R * 0.5f), Palette.TextDim); break;
        }
    }

    /// <summary>A round marker disc (place activities float beside the planet).</summary>
    static void Marker(Canvas c, Color colour)
    {
        Light(c, M, R * 1.3f, colour, 0.45f);
        var disc = Shapes.Circle(M, R * 0.95f);
        c.Fill(disc.Grow(4), Palette.Outline);
        c.Fill(disc, Paint.Vertical(M.Y - R, M.Y + R, Palette.IndigoLight, Palette.SpaceNavy));
        // The disc has the same dark gradient for all activities; the activity's colour appears in
        // this inner rim and in the halo.
        c.Fill(disc.InnerBorder(5), colour);
    }

    /// <summary>
    /// The marker comes first as background, and the picture is kept at 0.5R to 0.6R so that it
    /// stays inside the disc of 0.95R.
    /// </summary>
    static void Activity(Canvas c, string activity)
    {
        switch (activity)
        {
            case "patrol": Marker(c, Palette.Cyan); Emblem(c, Glyphs.ShipShape(M, R * 0.6f), Palette.HullLight); break;
            case "defence": Marker(c, Color.Hex(0x4AA8FF)); Glyphs.Shield(c, M, R * 0.55f, Color.Hex(0x4AA8FF)); break;
            case "shop": Marker(c, Palette.Gold); Glyphs.Coin(c, M, R * 0.5f); break;
            case "boss": Marker(c, Palette.Red); Emblem(c, Glyphs.SkullShape(M, R * 0.6f), Palette.HullLight); break;
            default: Marker(c, Palette.TextDim); break;
        }
    }

    static void Mission(Canvas c, string mission)
    {
        switch (mission)
        {
            case "BuyThings": Glyphs.Crate(c, M, R * 0.85f, Palette.Green); break;
            case "SellThings": Glyphs.Crate(c, M, R * 0.85f, Palette.Orange); break;
            case "CollectGarbage": Glyphs.Scrap(c, M, R); break;
            // Both deal missions share one picture. The second coin is painted over the first,
            // higher and to the right, so they look like a pair.
            case "ConfirmDeal": case "DealCount": Glyphs.Coin(c, M + V(-R * 0.25f, R * 0.15f), R * 0.6f); Glyphs.Coin(c, M + V(R * 0.25f, -R * 0.2f), R * 0.6f); break;
            case "CollectMoney": Glyphs.Coin(c, M, R); break;
            // Noise moves the circle's edge to make a rough rock. A noise value of 0 gives -7
            // pixels and 1 gives +7, which matches the 7 passed as second argument; change the
            // factor 14 and that 7 together. Dividing by 12 sets the size of the bumps in pixels.
            case "DestroyAsteroids": Emblem(c, Shapes.Circle(M, R * 0.7f).Displaced(p => (Noise.Value(5, p.X / 12f, p.Y / 12f) - 0.5f) * 14, 7), Color.Hex(0x8A7A6A)); break;
            case "DestroyBosses": Emblem(c, Glyphs.SkullShape(M, R), Palette.Red.Lighter(0.2f)); break;
            case "DestroyEnemies": Emblem(c, Glyphs.CrosshairShape(M, R), Palette.Red); break;
            // The callback gives the colour for a point n of the surface, mixing blue and green by
            // three-dimensional noise.
            case "FlyToPlanet": PlanetArt.Planet(c, M, n => Color.Lerp(Color.Hex(0x1F7FC8), Color.Hex(0x3F9E4A), Noise.Fractal(3, n.X * 3, n.Y * 3, n.Z * 3, 3)), Palette.Cyan, 0.8f, R * 0.75f); break;
            case "MissionComplete": Emblem(c, Shapes.Star(M, R, R * 0.45f, 5).Grow(3), Palette.Gold); break;
            // Draws "UseHyperJumps", which is listed but has no case of its own.
            default: Glyphs.Bolt(c, M, R, Palette.Purple); Emblem(c, Glyphs.ChevronShape(M + V(R * 0.5f, -R * 0.5f), R * 0.4f), Palette.Cyan); break;
        }
    }

    static void Nav(Canvas c, string menu)
    {
        switch (menu)
        {
            case "HANGAR": Glyphs.Wrench(c, M, R); break;
            // Head and shoulders are two separate pieces in one shape, with a gap of 0.15R (about
            // 7 pixels) between them. Both menus share the picture.
            case "PLAYER": case "MAIN": Emblem(c, Shapes.Circle(M - V(0, R * 0.35f), R * 0.35f).Union(Shapes.Capsule(M + V(-R * 0.35f, R * 0.5f), M + V(R * 0.35f, R * 0.5f), R * 0.35f)), Palette.Cyan); break;
            case "PLACES": case "LOCATION":
                PlanetArt.Planet(c, M, n => Color.Lerp(Palette.Teal, Palette.Cyan, Noise.Fractal(4, n.X * 3, n.Y * 3, n.Z * 3, 3)), Palette.Cyan, 0.8f, R * 0.55f);
                // The ring has to look as if it circles the planet. The part crossing the planet's
                // upper half is cut away, as if hidden behind it, and the lower part stays in
                // front. The cutting rectangle has the ring's tilt of -0.3, and its circle of
                // 0.56R is slightly larger than the planet's 0.55R, so no trace of the ring
                // remains at the edge.
                c.Fill(Shapes.Ellipse(M, R * 0.95f, R * 0.3f).Outline(5).Rotated(-0.3f, M).Subtract(Shapes.Circle(M, R * 0.56f).Intersect(Shapes.Rect(0, 0, Size, M.Y).Rotated(-0.3f, M))), Palette.Gold);
                break;
            case "COMMODITIES": Glyphs.Barrel(c, M, R * 0.9f); break;
            case "LABORATORY": Glyphs.Ore(c, M, R, Palette.Purple); break;
            case "INVENTORY": Glyphs.Crate(c, M, R * 0.9f, Palette.Orange); break;
            // "SHOP" is the listed menu that ends up here.
            default: Glyphs.Gem(c, M, R * 0.9f, Palette.Purple); break;
        }
    }
}
