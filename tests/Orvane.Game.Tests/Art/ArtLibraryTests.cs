/*
 * Checks the generated sprite library: that needed names exist, that sizes and borders are usable,
 * and that the pixels tile, fill and colour as expected. Library maps each name to a Sprite once
 * for the whole class, and tests call a sprite's Art delegate to get its pixels. Pixel checks
 * index Rgba directly, four values per pixel in row order with alpha last. The last test writes
 * PNG sheets for viewing by eye and does so only on request.
 */
using Orvane.Art;
using Orvane.Engine.Rendering;

namespace Orvane.Tests.Art;

public class ArtLibraryTests
{
    /// <summary>
    /// ToDictionary throws on a repeated name, so a duplicate would break each test that uses
    /// Library, not just the one that checks uniqueness.
    /// </summary>
    static readonly Dictionary<string, Sprite> Library = GameSprites.Create().ToDictionary(s => s.Name);

    public static TheoryData<string> RequiredNames => new()
    {
        "ui/panel", "ui/panel-dark", "ui/button", "ui/button-round", "ui/slider-bg", "ui/slider-fill", "ui/slider-handle",
        "ui/close", "ui/plus", "ui/lock", "ui/badge", "ui/arrow-left", "ui/arrow-right", "ui/star-on", "ui/star-off",
        "ui/check-on", "ui/check-off", "ui/white",
        "icon/money", "icon/hard_money", "icon/energy", "icon/commodityFood", "icon/blueprintShip12", "icon/equipmenEngine1", "icon/equipmenBoost4",
        "icon/bonus/\u0421apacity", "icon/perk/TripleShoot", "icon/perc/DODGE",
        "icon/activity/patrol", "icon/activity/boss", "icon/mission/DestroyAsteroids", "icon/nav/HANGAR", "env/lab-arm", "env/lab-hole",
        "planet/Place_Mercury", "planet/Place_Earth", "planet/Place_Upiter", "planet/Place_Neptune", "planet/shadow", "planet/glow",
        "ship/player/equipmentShip1", "ship/player/equipmentShip13", "ship/enemy/1", "ship/enemy/5", "boss/boss_01",
        "fx/bullet-player", "fx/bullet-enemy", "fx/laser", "fx/beam", "fx/spark", "fx/smoke", "fx/glow", "fx/shield",
        "fx/asteroid-1", "fx/asteroid-2", "fx/asteroid-3", "fx/explosion", "pickup/crash",
        "bg/space", "bg/stars-far", "bg/stars-near", "env/hangar",
        "tutor/hand-up", "tutor/hand-down", "tutor/arrow", "tutor/ring", "tutor/helper",
    };

    [Theory]
    [MemberData(nameof(RequiredNames))]
    public void Library_has_the_sprites_that_screens_ask_for(string name) => Assert.Contains(name, GameSprites.Names);

    [Fact]
    public void Every_item_has_an_icon_and_names_are_unique()
    {
        // A fixed count, so adding or removing an item means changing this number too.
        Assert.Equal(73, IconArt.Items.Count);
        Assert.Equal(GameSprites.Names.Count, GameSprites.Names.Distinct().Count());
        foreach (var item in IconArt.Items) Assert.Contains($"icon/{item}", GameSprites.Names);
    }

    [Theory]
    [InlineData("ui/panel")]
    [InlineData("ui/button")]
    [InlineData("ui/slider-bg")]
    public void Stretchable_ui_pieces_have_borders_that_fit_inside(string name)
    {
        var s = Library[name];
        Assert.False(s.NineSlice.IsEmpty);
        // Strictly less, so at least one column is left between the borders to stretch; the next
        // check does the same for rows.
        Assert.True(s.NineSlice.Left + s.NineSlice.Right < s.Width);
        Assert.True(s.NineSlice.Top + s.NineSlice.Bottom < s.Height);
    }

    [Theory]
    [InlineData("fx/laser")]
    [InlineData("fx/beam")]
    [InlineData("bg/stars-far")]
    [InlineData("bg/stars-near")]
    [InlineData("bg/space")]
    public void Scrolling_layers_tile_seamlessly(string name)
    {
        var s = Library[name];
        Assert.True(s.Tiled);
        var img = s.Art!();
        // Opposite edges continue into each other: their difference is no bigger than between neighbours.
        Assert.True(Difference(img, 0, img.Height - 1, rows: true) <= Difference(img, 0, 1, rows: true) * 2 + 4,
            $"{name}: top and bottom rows do not meet");
        // These two are checked from top to bottom only, so their side edges need not match.
        if (name != "fx/laser" && name != "fx/beam")
            Assert.True(Difference(img, 0, img.Width - 1, rows: false) <= Difference(img, 0, 1, rows: false) * 2 + 4,
                $"{name}: left and right columns do not meet");
    }

    [Fact]
    public void Battle_backdrop_layers_repeat_every_five_units_as_the_scroll_expects()
    {
        foreach (var name in new[] { "bg/space", "bg/stars-far", "bg/stars-near" })
        {
            var s = Library[name];
            // Evaluated left to right: the height in world units, then its remainder by 5. A layer
            // 10 units high gives 0, while one of 12 gives 2 and would jump when the scroll wraps.
            Assert.Equal(0, s.Height / s.PixelsPerUnit % 5, 3);
        }
        var space = Library["bg/space"].Art!();
        // Half the rows times the values per row, so the split falls on a row boundary. Equal
        // halves mean the picture repeats twice over its height.
        int half = space.Height / 2 * space.Width * 4;
        Assert.Equal(space.Rgba.AsSpan(0, half).ToArray(), space.Rgba.AsSpan(half, half).ToArray());
    }

    /// <summary>
    /// Compares two rows, or two columns, pixel by pixel and returns the summed channel difference
    /// averaged per pixel. If all four channels are off by 1 everywhere the result is 4, which is
    /// the fixed slack the tiling test allows on top of twice the neighbour difference.
    /// </summary>
    static double Difference(PixelImage img, int a, int b, bool rows)
    {
        double sum = 0;
        int n = rows ? img.Width : img.Height;
        for (int i = 0; i < n; i++)
        {
            // A pixel starts at (row × width + column) × 4; a is the row in one case and the
            // column in the other, while i walks along the line.
            int ia = rows ? (a * img.Width + i) * 4 : (i * img.Width + a) * 4;
            int ib = rows ? (b * img.Width + i) * 4 : (i * img.Width + b) * 4;
            for (int c = 0; c < 4; c++) sum += Math.Abs(img.Rgba[ia + c] - img.Rgba[ib + c]);
        }
        return sum / n;
    }

    [Theory]
    [InlineData("ship/player/equipmentShip1")]
    [InlineData("ship/enemy/3")]
    [InlineData("planet/Place_Earth")]
    [InlineData("icon/equipmenShield3")]
    [InlineData("ui/panel")]
    public void Sampled_sprites_rasterise_to_their_size_with_visible_pixels(string name)
    {
        var s = Library[name];
        var img = s.Art!();
        Assert.Equal((s.Width, s.Height), (img.Width, img.Height));
        int opaque = 0;
        // Starts at 3 and steps by 4 to visit alpha values only.
        for (int i = 3; i < img.Rgba.Length; i += 4) if (img.Rgba[i] > 200) opaque++;
        // More than a twentieth of the area must be nearly solid: a 100 × 100 sprite needs over
        // 500 such pixels.
        Assert.True(opaque > img.Width * img.Height / 20, $"{name} is almost empty");
        // Index 3 is the alpha of the first pixel. The panel and tiled sprites are exempt because
        // they may fill their corners.
        Assert.True(img.Rgba[3] < 255 || name == "ui/panel" || s.Tiled, $"{name} should have a transparent corner");
    }

    [Fact]
    public void Enemy_ships_are_drawn_without_colour_so_tinting_gives_their_hue()
    {
        var img = Library["ship/enemy/2"].Art!();
        for (int i = 0; i < img.Rgba.Length; i += 4)
        {
            // Faint edge pixels are skipped, as their colour hardly shows.
            if (img.Rgba[i + 3] < 32) continue;
            int r = img.Rgba[i], g = img.Rgba[i + 1], b = img.Rgba[i + 2];
            // The gap between strongest and weakest channel measures colourfulness: 200,190,165
            // gives 35 and passes, while 200,190,150 gives 50 and fails.
            Assert.True(Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) <= 40, $"coloured pixel at {i / 4}: {r},{g},{b}");
        }
    }

    /// <summary>Set ORVANE_CONTACT_SHEET to a folder to get PNG sheets of the whole library.</summary>
    [Fact]
    public void Contact_sheets_of_the_whole_library()
    {
        var dir = Environment.GetEnvironmentVariable("ORVANE_CONTACT_SHEET");
        // Without the variable the test passes at once and writes nothing.
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(dir);
        // A sprite that no filter takes is left out of the sheets. Searching for a slash from
        // index 5, just past "icon/", keeps plain item icons such as icon/money and leaves
        // icon/perk/TripleShoot to the bonus sheet.
        var groups = new (string File, int Columns, int Cell, Func<string, bool> Take)[]
        {
            ("ui", 6, 200, n => n.StartsWith("ui/")),
            ("icons-items", 10, 140, n => n.StartsWith("icon/") && n.IndexOf('/', 5) < 0),
            ("icons-bonus", 10, 140, n => n.StartsWith("icon/bonus/") || n.StartsWith("icon/perk/") || n.StartsWith("icon/perc/")),
            ("icons-screens", 10, 140, n => n.StartsWith("icon/activity/") || n.StartsWith("icon/mission/") || n.StartsWith("icon/nav/")),
            ("planets", 5, 300, n => n.StartsWith("planet/")),
            ("ships", 6, 260, n => n.StartsWith("ship/") || n.StartsWith("boss/")),
            ("fx", 7, 200, n => n.StartsWith("fx/") || n.StartsWith("pickup/") || n.StartsWith("tutor/")),
            ("scenery", 3, 420, n => n.StartsWith("bg/") || n.StartsWith("env/")),
        };
        foreach (var (file, columns, cell, take) in groups)
        {
            var sheet = new ContactSheet(columns, cell);
            foreach (var s in GameSprites.Create())
                if (take(s.Name)) sheet.Add(s.Name, s.Art!());
            // A group that matched nothing produces no file.
            if (sheet.Count > 0) PngWriter.Write(Path.Combine(dir, file + ".png"), sheet.Render());
        }
        // Sliced pieces at the sizes screens stretch them to.
        var stretched = new ContactSheet(3, 400);
        // Each size fits the 400 px cell. A name missing from Library throws here, so
        // ui/button-gold, which is not among the required names, is looked up only when sheets are
        // requested.
        foreach (var (name, w, h) in new[] { ("ui/panel", 380, 260), ("ui/panel-dark", 300, 380), ("ui/button", 380, 110),
                     ("ui/button-gold", 260, 96), ("ui/slider-bg", 380, 32), ("ui/slider-fill", 220, 32) })
        {
            var s = Library[name];
            stretched.Add(name, ContactSheet.NineSlice(s.Art!(), s.NineSlice, w, h));
        }
        PngWriter.Write(Path.Combine(dir, "ui-stretched.png"), stretched.Render());
    }
}
