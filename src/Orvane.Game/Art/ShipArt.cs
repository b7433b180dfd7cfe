/*
 * Draws and registers the player ships, enemies and bosses. ShipPainter.For fits a 100-unit grid
 * to a canvas, and the painter turns grid coordinates into shapes and paints plates, cockpits,
 * engines and lights with them. AddTo registers a callback per ship that makes a painter and calls
 * DrawPlayer, DrawEnemy or DrawBoss, which pick the design. Designs are painted from back to
 * front: engines first, then rear parts, body and core. Inlays and panel lines must follow the
 * plate they mark, since they colour just what is already painted.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering.Raster;

namespace Orvane.Art;

/// <summary>
/// Ships on a 100 × 100 design grid (x −50..50 from the centre line, y 0..100 downwards), scaled to the canvas.
/// Player ships point up; enemies point down and are drawn in greys so the renderer's colour gives each place its hue.
/// </summary>
sealed class ShipPainter(Canvas canvas, float scale, Vector2 origin)
{
    public Canvas Canvas { get; } = canvas;
    /// <summary>
    /// Canvas pixels per grid unit; sizes must be multiplied by it, whereas positions go through P.
    /// </summary>
    public float Scale { get; } = scale;

    /// <summary>
    /// Centres the grid and lets it fill the given fraction of the width. For 256 px and 0.94 the
    /// scale is 2.4064 and the origin (128, 7.68), which leaves a margin for outlines and glows.
    /// Height just centres the grid, so the designs suit square canvases.
    /// </summary>
    public static ShipPainter For(Canvas c, float fraction = 1f) =>
        new(c, c.Width * fraction / 100f, new Vector2(c.Width / 2f, c.Height / 2f - c.Width * fraction / 2f));

    /// <summary>
    /// The origin is the top of the centre line, not the corner, so x 0 is the middle of the ship.
    /// </summary>
    public Vector2 P(float x, float y) => origin + new Vector2(x, y) * Scale;

    /// <summary>A polygon mirrored about the centre line; give the right half (x ≥ 0) from top to bottom.</summary>
    public Shape Half(params float[] xy)
    {
        // Numbers are read in pairs, x then y; with an odd count the last one is dropped by the
        // integer division.
        var pts = new Vector2[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = P(xy[2 * i], xy[2 * i + 1]);
        return Shapes.Mirrored(origin.X, pts);
    }

    public Shape Poly(params float[] xy)
    {
        // Same reading of pairs as Half, but nothing is mirrored; pass the result to Both for a
        // matching pair.
        var pts = new Vector2[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = P(xy[2 * i], xy[2 * i + 1]);
        return Shapes.Polygon(pts);
    }

    /// <summary>The shape and its mirror image.</summary>
    public Shape Both(Shape right) => right.Union(Mirror(right));

    public Shape Mirror(Shape s) => s.FlippedX(origin.X);

    /// <summary>
    /// The position goes through P, but a radius has no origin and just takes the scale.
    /// </summary>
    public Shape Circle(float x, float y, float r) => Shapes.Circle(P(x, y), r * Scale);
    public Shape Ellipse(float x, float y, float rx, float ry) => Shapes.Ellipse(P(x, y), rx * Scale, ry * Scale);
    /// <summary>
    /// Here x and y give the upper left corner, unlike Circle and Ellipse, which take the centre.
    /// </summary>
    public Shape Box(float x, float y, float w, float h, float r) => Shapes.RoundRect(P(x, y).X, P(x, y).Y, w * Scale, h * Scale, r * Scale);
    public Shape Line(float x0, float y0, float x1, float y1, float w) => Shapes.Line(P(x0, y0), P(x1, y1), w * Scale);

    /// <summary>A metal plate: dark outline, light from the upper left, bevelled top edge.</summary>
    public void Plate(Shape s, Color colour, float outline = 1.6f)
    {
        var b = s.Bounds;
        var c = Canvas;
        // The grown shape lies under the plate and shows as an outline of the given width in grid
        // units, about 3.9 px for the default on a player ship.
        c.Fill(s.Grow(outline * Scale), Palette.Outline);
        c.Fill(s, Paint.Linear(new Vector2(b.MinX, b.MinY), new Vector2(b.MaxX, b.MaxY),
            new Stop(0, colour.Lighter(0.3f)), new Stop(0.5f, colour), new Stop(1, colour.Darker(0.45f))));
        // Bevel width follows the scale but not below 1.2 px, so it still shows on a small canvas.
        // At scale 2.4064 it is about 3.9 px.
        float k = MathF.Max(1.2f, 1.6f * Scale);
        // The shape minus a copy moved right and down leaves a thin strip along the upper left
        // edges, which is lightened.
        c.Fill(s.Subtract(s.Moved(k * 0.5f, k)), new Color(1, 1, 1, 0.4f), Blend.Atop);
        // The opposite move leaves the lower right edges, which are darkened to match the light.
        c.Fill(s.Subtract(s.Moved(-k * 0.5f, -k)), new Color(0, 0, 0, 0.3f), Blend.Atop);
    }

    /// <summary>A flat coloured inlay (stripes, markings) kept inside what is already drawn.</summary>
    public void Inlay(Shape s, Color colour, float opacity = 1) => Canvas.Fill(s, colour, Blend.Atop, opacity);

    /// <summary>
    /// The line is 0.7 units wide and Atop ties it to painted pixels, so it has to follow its
    /// plate.
    /// </summary>
    public void PanelLine(float x0, float y0, float x1, float y1) =>
        Canvas.Fill(Line(x0, y0, x1, y1, 0.7f), new Color(0, 0, 0, 0.35f), Blend.Atop);

    /// <summary>A glass canopy with a cyan sheen and a bright shine.</summary>
    public void Cockpit(float x, float y, float rx, float ry, Color? tint = null)
    {
        // Without a tint the glass is cyan; the designs pass a mix to match their accent colour.
        var glass = tint ?? Palette.Cyan;
        var s = Ellipse(x, y, rx, ry);
        Canvas.Fill(s.Grow(1.8f * Scale), Palette.Outline);
        Canvas.Fill(s, Paint.Linear(P(x - rx, y - ry), P(x + rx, y + ry),
            new Stop(0, glass.Lighter(0.6f)), new Stop(0.4f, glass), new Stop(1, glass.Darker(0.75f))));
        // The shine sits up and left of the middle, on the side the plates are lit from.
        var shineAt = P(x - rx * 0.3f, y - ry * 0.35f);
        Canvas.Fill(Shapes.Ellipse(shineAt, rx * 0.28f * Scale, ry * 0.32f * Scale), new Color(1, 1, 1, 0.75f), Blend.Atop, softness: 1.5f);
    }

    /// <summary>An engine nozzle with its flame; <paramref name="up"/> means the flame points up (enemies).</summary>
    public void Engine(float x, float y, float w, float flame, Color glow, bool up = false)
    {
        // Flips the flame and the bright mouth for enemies, which fly nose down; the sideways
        // measures stay the same.
        float dir = up ? -1 : 1;
        var tip = P(x, y + dir * flame);
        var baseL = P(x - w * 0.45f, y);
        var baseR = P(x + w * 0.45f, y);
        var c = Canvas;
        // Glow and flame come before the nozzle, so the nozzle hides the flat root of the flame.
        c.Glow(Shapes.Polygon(baseL, baseR, tip), glow, 5 * Scale, 1.1f);
        c.Fill(Shapes.Polygon(baseL, baseR, tip), Paint.Linear(P(x, y), tip, new Stop(0, Color.White), new Stop(0.3f, glow.Lighter(0.4f)), new Stop(1, glow.WithAlpha(0))), Blend.Add);
        // The box is 6 units high and reaches 1 unit past y on the flame side, so for y 80 it
        // spans 75..81 downwards and 79..85 upwards.
        var nozzle = Box(x - w / 2, up ? y - 1 : y - 5, w, 6, 1.5f);
        Plate(nozzle, Palette.HullDark, 1.2f);
        c.Fill(Ellipse(x, y + dir * 0.5f, w * 0.35f, 1.3f), glow.Lighter(0.6f), Blend.Normal);
    }

    /// <summary>A small navigation light with a halo.</summary>
    public void Beacon(float x, float y, Color colour, float r = 1.6f)
    {
        // The halo reaches 3.5 times the lamp's radius and is laid under it.
        ArtKit.Light(Canvas, P(x, y), r * 3.5f * Scale, colour, 0.8f);
        Canvas.Fill(Circle(x, y, r), colour.Lighter(0.5f));
    }
}

static class ShipArt
{
    /// <summary>
    /// The names form the keys and also select the design in DrawPlayer, so a new name needs a case
    /// there; without one it is drawn as the Flagship.
    /// </summary>
    public static readonly IReadOnlyList<string> PlayerShips =
        ["equipmentShip1", "equipmentShip2", "equipmentShip3", "equipmentShip4", "equipmentShip10", "equipmentShip11", "equipmentShip12", "equipmentShip13"];

    /// <summary>
    /// The position in this list decides colours and design in DrawBoss, so reordering the names
    /// changes how the bosses look.
    /// </summary>
    public static readonly IReadOnlyList<string> Bosses = ["boss_01", "boss_02", "boss_03", "boss_04", "boss_05"];

    const float PlayerPpu = 256, EnemyPpu = 256, BossPpu = GameSprites.ScreenPixelsPerUnit;

    public static void AddTo(SpriteBook book)
    {
        foreach (var ship in PlayerShips) book.Add($"ship/player/{ship}", 256, 256, c => DrawPlayer(ShipPainter.For(c, 0.94f), ship), PlayerPpu);
        for (int k = 1; k <= 5; k++)
        {
            // A for loop has one variable for all rounds, so a callback that captured k and ran
            // after the loop would see 6. The copy gives each callback its own number.
            int model = k;
            book.Add($"ship/enemy/{k}", 192, 192, c => DrawEnemy(ShipPainter.For(c, 0.94f), model), EnemyPpu);
        }
        for (int i = 0; i < Bosses.Count; i++)
        {
            // Copied for the same reason; captured directly, i would be 5 for all bosses once the
            // loop had ended.
            int index = i;
            book.Add($"boss/{Bosses[i]}", 512, 512, c => DrawBoss(ShipPainter.For(c, 0.96f), index), BossPpu);
        }
    }

    public static void DrawPlayer(ShipPainter s, string ship)
    {
        switch (ship)
        {
            case "equipmentShip1": Arrow(s); break;
            case "equipmentShip2": TwinFighter(s); break;
            case "equipmentShip3": Bomber(s); break;
            case "equipmentShip4": Interceptor(s); break;
            case "equipmentShip10": XWing(s); break;
            case "equipmentShip11": Crescent(s); break;
            case "equipmentShip12": Trident(s); break;
            // The last name in PlayerShips, equipmentShip13, has no case of its own and arrives
            // here.
            default: Flagship(s); break;
        }
    }

    static readonly Color Flame = Color.Hex(0x52D8FF);

    // Starter: slim dart with swept wings and one engine.
    static void Arrow(ShipPainter s)
    {
        // The engine is painted first, so wings and body cover the top of its nozzle.
        s.Engine(0, 80, 12, 18, Flame);
        // Begins and ends at x 0, so the right half and its mirror image meet on the centre line
        // without a gap.
        var wings = s.Half(0, 40, 14, 50, 40, 76, 40, 82, 12, 78, 0, 78);
        s.Plate(wings, Palette.Hull);
        // Painted between wings and body: the stripe needs the wing below it, and the body then
        // stays clean of it.
        s.Inlay(s.Both(s.Poly(22, 62, 38, 76, 38, 79, 24, 70)), Palette.Cyan);
        var body = s.Half(0, 6, 6, 22, 10, 50, 9, 80, 0, 82);
        s.Plate(body, Palette.HullLight);
        s.PanelLine(0, 50, 0, 78);
        s.Cockpit(0, 36, 5, 11);
        // Beacons come last so that no plate hides them; red is on the right of the picture and
        // green on the left.
        s.Beacon(39, 78, Palette.Red); s.Beacon(-39, 78, Palette.Green);
    }

    // Twin engines, forward-swept wings.
    static void TwinFighter(ShipPainter s)
    {
        s.Engine(10, 84, 10, 16, Flame); s.Engine(-10, 84, 10, 16, Flame);
        // The tips reach up to y 30 while the root starts at 46, which gives the forward sweep.
        var wings = s.Half(0, 46, 30, 34, 46, 30, 46, 40, 26, 66, 0, 70);
        s.Plate(wings, Palette.Hull);
        s.Inlay(s.Both(s.Poly(30, 38, 45, 31, 45, 37, 30, 46)), Palette.Green);
        // One pod spans x 5..15 and its image -15..-5; the body, painted later, covers part of
        // their inner sides.
        var pods = s.Both(s.Box(5, 52, 10, 34, 4));
        s.Plate(pods, Palette.HullDark.Lighter(0.25f));
        var body = s.Half(0, 4, 7, 20, 9, 48, 8, 76, 0, 80);
        s.Plate(body, Palette.HullLight);
        s.Inlay(s.Box(-2, 52, 4, 24, 2), Palette.Green);
        s.Cockpit(0, 32, 5, 10, Palette.Green.Mix(Palette.Cyan, 0.5f));
        s.Beacon(45, 34, Palette.Red); s.Beacon(-45, 34, Palette.Green);
    }

    // Heavy bomber: broad hull, layered wings, three engines.
    static void Bomber(ShipPainter s)
    {
        s.Engine(0, 88, 12, 12, Flame); s.Engine(18, 84, 10, 12, Flame); s.Engine(-18, 84, 10, 12, Flame);
        // The rear layer is wider and lies lower than the wings above it, so its edge stays
        // visible as a second step.
        var back = s.Half(0, 50, 48, 62, 48, 74, 30, 80, 0, 80);
        s.Plate(back, Palette.HullDark.Lighter(0.3f));
        var wings = s.Half(0, 30, 36, 46, 40, 58, 22, 70, 0, 70);
        s.Plate(wings, Palette.Hull);
        s.Inlay(s.Both(s.Poly(26, 50, 40, 56, 38, 58, 24, 54)), Palette.Orange);
        s.Plate(s.Both(s.Box(14, 62, 8, 24, 3)), Palette.HullDark.Lighter(0.15f));
        var body = s.Half(0, 8, 10, 16, 15, 40, 14, 80, 0, 90);
        s.Plate(body, Palette.HullLight);
        s.PanelLine(-10, 55, 10, 55); s.PanelLine(-12, 68, 12, 68);
        s.Inlay(s.Box(-3, 42, 6, 40, 2), Palette.Orange, 0.85f);
        s.Cockpit(0, 26, 8, 10, Palette.Gold.Mix(Palette.Cyan, 0.65f));
        s.Beacon(48, 68, Palette.Red); s.Beacon(-48, 68, Palette.Green);
    }

    // Interceptor: long needle nose, canards and twin tail fins.
    static void Interceptor(ShipPainter s)
    {
        // The two engines sit close to the centre line, so that the flames leave between the tail
        // fins.
        s.Engine(6, 86, 8, 18, Flame); s.Engine(-6, 86, 8, 18, Flame);
        var fins = s.Half(0, 60, 20, 62, 30, 84, 26, 88, 8, 84, 0, 84);
        s.Plate(fins, Palette.Hull);
        var wings = s.Half(0, 46, 14, 50, 44, 64, 44, 70, 10, 72, 0, 72);
        s.Plate(wings, Palette.Hull.Lighter(0.1f));
        s.Inlay(s.Both(s.Poly(30, 60, 44, 65, 44, 69, 30, 66)), Palette.Red);
        // The small front wings are plated before the body, which hides their straight root.
        var canards = s.Half(0, 26, 16, 32, 16, 36, 0, 36);
        s.Plate(canards, Palette.Hull);
        var body = s.Half(0, 0, 3, 16, 8, 40, 9, 76, 6, 86, 0, 86);
        s.Plate(body, Palette.HullLight);
        s.Inlay(s.Line(0, 6, 0, 24, 1.6f), Palette.Red);
        s.Cockpit(0, 44, 4.5f, 10);
        s.Beacon(44, 67, Palette.Red); s.Beacon(-44, 67, Palette.Green);
    }

    // Four angled wings in an X.
    static void XWing(ShipPainter s)
    {
        s.Engine(8, 82, 8, 14, Palette.Purple.Lighter(0.3f)); s.Engine(-8, 82, 8, 14, Palette.Purple.Lighter(0.3f));
        var lower = s.Half(0, 56, 40, 74, 46, 84, 42, 86, 0, 74);
        s.Plate(lower, Palette.Hull.Darker(0.1f));
        // Root at 40..58 and tip at 16..24 sweep this pair forwards, while the lower pair falls
        // back to 74..86; together they form the X.
        var upper = s.Half(0, 40, 40, 20, 46, 16, 46, 24, 0, 58);
        s.Plate(upper, Palette.Hull);
        s.Plate(s.Both(s.Box(40, 14, 5, 16, 2)), Palette.HullDark.Lighter(0.2f));
        s.Inlay(s.Both(s.Poly(18, 34, 40, 22, 40, 27, 18, 39)), Palette.Purple);
        var body = s.Half(0, 6, 8, 24, 11, 54, 9, 80, 0, 84);
        s.Plate(body, Palette.HullLight);
        s.PanelLine(-8, 60, 8, 60);
        s.Cockpit(0, 34, 6, 12, Palette.Purple.Mix(Palette.Cyan, 0.5f));
        s.Beacon(43, 15, Palette.Purple); s.Beacon(-43, 15, Palette.Purple);
    }

    // A crescent wing wrapped round a round core.
    static void Crescent(ShipPainter s)
    {
        s.Engine(0, 84, 14, 16, Palette.Gold);
        // Cutting the higher circle out of the lower one leaves an arc 18 units thick at the
        // bottom, y 80..98. The box cuts it off at y 30, where the horns are under 2 units wide.
        var arc = s.Circle(0, 52, 46).Subtract(s.Circle(0, 40, 40)).Intersect(s.Box(-50, 30, 100, 70, 0));
        s.Plate(arc, Palette.Hull);
        // The same construction with closer circles gives a band from y 87 to 94.5 at the bottom,
        // inside the wing.
        s.Inlay(s.Circle(0, 52, 42.5f).Subtract(s.Circle(0, 47, 40)).Intersect(s.Box(-50, 50, 100, 50, 0)), Palette.Gold);
        s.Plate(s.Both(s.Circle(40, 76, 5)), Palette.HullDark.Lighter(0.2f));
        var body = s.Half(0, 10, 10, 30, 14, 54, 12, 78, 0, 84);
        s.Plate(body, Palette.HullLight);
        var core = s.Circle(0, 58, 9);
        // The glow must follow the body, which would otherwise cover it, and come before the core,
        // which sits on top of it.
        s.Canvas.Glow(core, Palette.Gold, 6 * s.Scale, 0.8f);
        s.Plate(core, Palette.Gold);
        s.Canvas.Fill(s.Circle(0, 58, 4), Palette.Gold.Lighter(0.7f));
        s.Cockpit(0, 32, 6, 10);
        s.Beacon(40, 76, Palette.Gold); s.Beacon(-40, 76, Palette.Gold);
    }

    // A centre hull flanked by two gun pods on struts.
    static void Trident(ShipPainter s)
    {
        s.Engine(0, 82, 10, 16, Flame); s.Engine(30, 84, 8, 14, Flame); s.Engine(-30, 84, 8, 14, Flame);
        // The struts reach x 30, the middle of the pods, so the pods cover their ends and no gap
        // can show.
        var struts = s.Half(0, 44, 30, 52, 30, 62, 0, 66);
        s.Plate(struts, Palette.Hull.Darker(0.1f));
        // Given for the right side alone, around x 30, and mirrored as a whole; Half would instead
        // join it across the hull.
        var pods = s.Both(s.Poly(30, 20, 35, 34, 35, 84, 25, 84, 25, 34));
        s.Plate(pods, Palette.Hull);
        s.Inlay(s.Both(s.Box(27, 40, 6, 30, 2)), Palette.Cyan);
        var body = s.Half(0, 4, 8, 22, 10, 50, 8, 80, 0, 82);
        s.Plate(body, Palette.HullLight);
        s.PanelLine(0, 48, 0, 76);
        s.Cockpit(0, 30, 6, 11);
        s.Beacon(30, 22, Palette.Cyan); s.Beacon(-30, 22, Palette.Cyan);
    }

    // The flagship: layered armour, side cannons, four engines.
    static void Flagship(ShipPainter s)
    {
        s.Engine(8, 90, 9, 10, Flame); s.Engine(-8, 90, 9, 10, Flame);
        s.Engine(26, 86, 8, 10, Flame); s.Engine(-26, 86, 8, 10, Flame);
        var rear = s.Half(0, 52, 46, 60, 48, 80, 32, 88, 0, 90);
        s.Plate(rear, Palette.HullDark.Lighter(0.3f));
        // The cannons come after the rear armour and before the wings, so the wings overlap them
        // and the barrels stick out in front.
        s.Plate(s.Both(s.Box(38, 24, 6, 44, 2)), Palette.HullDark.Lighter(0.1f));
        var wings = s.Half(0, 30, 30, 40, 40, 52, 40, 70, 16, 76, 0, 76);
        s.Plate(wings, Palette.Hull);
        s.Inlay(s.Both(s.Poly(24, 48, 40, 55, 40, 60, 24, 54)), Palette.Gold);
        s.Inlay(s.Both(s.Poly(24, 58, 40, 64, 40, 67, 24, 62)), Palette.Purple);
        var body = s.Half(0, 2, 8, 14, 14, 34, 16, 60, 12, 86, 0, 90);
        s.Plate(body, Palette.HullLight);
        // Two cross lines and one lengthwise line, painted after the body and kept to it by Atop.
        s.PanelLine(-12, 50, 12, 50); s.PanelLine(-13, 64, 13, 64); s.PanelLine(0, 64, 0, 84);
        s.Inlay(s.Half(0, 6, 3, 12, 0, 14), Palette.Gold);
        s.Cockpit(0, 28, 7, 10, Palette.Gold.Mix(Palette.Cyan, 0.6f));
        s.Beacon(41, 24, Palette.Gold); s.Beacon(-41, 24, Palette.Gold);
        s.Beacon(46, 62, Palette.Red); s.Beacon(-46, 62, Palette.Green);
    }

    static readonly Color EnemyLight = Color.Hex(0xF0F0F0), EnemyMid = Color.Hex(0xB4B4B4), EnemyDark = Color.Hex(0x6A6A6A);

    public static void DrawEnemy(ShipPainter s, int k)
    {
        // White, like the grey plates, so that the colour applied by the renderer isn't mixed with
        // a hue of the picture's own.
        var glow = Color.White;
        switch (k)
        {
            case 1: // saucer drone with spikes
                s.Engine(0, 26, 10, 14, glow, up: true);
                // Spikes reach 40 units and the disc above covers 30, so the outer 10 remain
                // visible.
                s.Plate(s.Star(0, 50, 40, 26, 8, 0.2f), EnemyDark);
                s.Plate(s.Circle(0, 50, 30), EnemyMid);
                s.Plate(s.Circle(0, 50, 18), EnemyLight);
                Eye(s, 0, 52, 8);
                break;
            case 2: // crab with forward pincers
                s.Engine(10, 20, 8, 12, glow, up: true); s.Engine(-10, 20, 8, 12, glow, up: true);
                // The claws go under the shell, which hides their inner ends; their points at y 92
                // lie ahead of it.
                s.Plate(s.Both(s.Poly(14, 40, 38, 48, 42, 80, 34, 92, 34, 74, 22, 60)), EnemyDark);
                s.Plate(s.Half(0, 18, 22, 24, 28, 46, 18, 66, 0, 72), EnemyMid);
                s.Plate(s.Half(0, 30, 12, 36, 10, 56, 0, 62), EnemyLight);
                Eye(s, 0, 50, 6);
                break;
            case 3: // manta: one wide curved wing
                s.Engine(0, 22, 12, 14, glow, up: true);
                // Two shifted circles leave a curved wing, 20 units thick in the middle from y 46
                // to 66; the box trims it to x ±50 and y from 20.
                var wing = s.Circle(0, 10, 56).Subtract(s.Circle(0, -6, 52)).Intersect(s.Box(-50, 20, 100, 70, 0));
                // Wing and centre are joined before plating, so one outline runs round both and no
                // line shows where they meet.
                s.Plate(wing.Union(s.Half(0, 24, 30, 34, 30, 46, 0, 60)), EnemyMid);
                s.Plate(s.Half(0, 24, 12, 36, 10, 66, 0, 82), EnemyLight);
                s.Inlay(s.Both(s.Line(14, 50, 40, 56, 1.5f)), EnemyDark);
                Eye(s, 0, 58, 5);
                break;
            case 4: // arrowhead gunship
                s.Engine(12, 16, 8, 12, glow, up: true); s.Engine(-12, 16, 8, 12, glow, up: true);
                s.Plate(s.Both(s.Box(26, 30, 8, 40, 3)), EnemyDark);
                // Runs to a narrow point at y 96, the front, because enemies face down.
                s.Plate(s.Half(0, 18, 30, 24, 38, 40, 12, 92, 0, 96), EnemyMid);
                s.Plate(s.Half(0, 24, 14, 30, 8, 78, 0, 84), EnemyLight);
                s.Inlay(s.Both(s.Line(14, 40, 24, 54, 1.5f)), EnemyDark);
                Eye(s, 0, 40, 6);
                break;
            // Takes 5, the last number AddTo passes, and any other number without a case.
            default: // heavy cruiser: hexagonal core with turrets
                s.Engine(16, 14, 8, 10, glow, up: true); s.Engine(-16, 14, 8, 10, glow, up: true); s.Engine(0, 12, 8, 10, glow, up: true);
                s.Plate(s.Both(s.Poly(30, 30, 46, 40, 46, 70, 30, 78)), EnemyDark);
                s.Plate(s.Hex(0, 52, 34), EnemyMid);
                s.Plate(s.Hex(0, 52, 22), EnemyLight);
                s.Plate(s.Both(s.Circle(38, 56, 6)), EnemyMid);
                // The barrels are plain fills without outline or bevel, laid over the turrets and
                // pointing down.
                s.Canvas.Fill(s.Both(s.Line(38, 56, 38, 72, 3)), EnemyDark);
                Eye(s, 0, 54, 9);
                break;
        }
    }

    /// <summary>
    /// Extends the painter for enemies: the centre goes through P and both radii take the scale,
    /// while the rotation stays in radians.
    /// </summary>
    static Shape Star(this ShipPainter s, float x, float y, float outer, float inner, int points, float rot) =>
        Shapes.Star(s.P(x, y), outer * s.Scale, inner * s.Scale, points, rot);

    static Shape Hex(this ShipPainter s, float x, float y, float r) => Shapes.RegularPolygon(s.P(x, y), r * s.Scale, 6, MathF.PI / 6);

    /// <summary>
    /// Painted from outside in: glow, dark rim 1.5 units wider, shaded ball, then a highlight up
    /// and left. Another order would hide the smaller parts.
    /// </summary>
    static void Eye(ShipPainter s, float x, float y, float r)
    {
        s.Canvas.Glow(s.Circle(x, y, r), Color.White, r * s.Scale, 0.9f);
        s.Canvas.Fill(s.Circle(x, y, r).Grow(1.5f * s.Scale), Color.Hex(0x202020));
        s.Canvas.Fill(s.Circle(x, y, r), Paint.Radial(s.P(x, y), r * s.Scale, Color.White, Color.Hex(0xC8C8C8)));
        s.Canvas.Fill(s.Circle(x - r * 0.3f, y - r * 0.3f, r * 0.3f), Color.White);
    }

    /// <summary>
    /// One pair per boss, in the order of ShipArt.Bosses.
    /// </summary>
    static readonly IReadOnlyList<(Color Armour, Color Accent)> BossColours =
    [
        (Color.Hex(0x5A6482), Palette.Red),
        (Color.Hex(0x4B3F7A), Palette.Purple),
        (Color.Hex(0x3E6470), Palette.Teal),
        (Color.Hex(0x6E5A46), Palette.Orange),
        (Color.Hex(0x2E3550), Palette.Gold),
    ];

    public static void DrawBoss(ShipPainter s, int index)
    {
        // The remainder lets an index past the table start again at the first colours; the index
        // must not be negative.
        var (armour, accent) = BossColours[index % BossColours.Count];
        // Bosses 0, 2 and 4 become carriers and 1 and 3 stations. The index is passed on as the
        // variant, so the checks for 1, 2 and 4 in those methods refer to places in Bosses.
        if (index % 2 == 0) Mothership(s, armour, accent, index);
        else Station(s, armour, accent, index);
    }

    // A wide carrier pointing down, with claw arms and a glowing core.
    static void Mothership(ShipPainter s, Color armour, Color accent, int variant)
    {
        // Four engines at the back, lightened from the accent colour, go under all the armour.
        s.Engine(14, 14, 8, 10, accent.Lighter(0.4f), up: true); s.Engine(-14, 14, 8, 10, accent.Lighter(0.4f), up: true);
        s.Engine(32, 18, 6, 8, accent.Lighter(0.4f), up: true); s.Engine(-32, 18, 6, 8, accent.Lighter(0.4f), up: true);
        // Each carrier gets its own outline: tail fins, or a row of rams at the bow.
        if (variant == 2) s.Plate(s.Both(s.Poly(18, 18, 30, 1, 40, 3, 46, 24)), armour.Darker(0.35f));
        // Three pairs of rams step outwards by 9 units, with points at y 98, 92 and 86. They
        // precede the hull so that it covers their roots.
        if (variant == 4)
            for (int i = 0; i < 3; i++)
                s.Plate(s.Both(s.Poly(4 + i * 9, 78 - i * 5, 10 + i * 9, 98 - i * 6, 13 + i * 9, 76 - i * 5)), armour.Lighter(0.1f));
        // The claw arms lie under the hull and start inside its outline, so they seem to grow out
        // from beneath it.
        s.Plate(s.Both(s.Poly(26, 44, 48, 54, 46, 84, 36, 96, 34, 78, 20, 64)), armour.Darker(0.2f));
        s.Plate(s.Half(0, 14, 40, 20, 48, 38, 36, 62, 14, 82, 0, 86), armour);
        s.Plate(s.Half(0, 22, 22, 28, 26, 46, 10, 72, 0, 74), armour.Lighter(0.25f));
        // Carriers 0, 2 and 4 get 3, 4 and 5 lines, 9 units apart; the half width shrinks by 2 a
        // line to follow the narrowing hull.
        for (int i = 0; i < 3 + variant / 2; i++) s.PanelLine(-20 + i * 2, 32 + i * 9, 20 - i * 2, 32 + i * 9);
        s.Inlay(s.Both(s.Poly(28, 26, 44, 24, 44, 28, 30, 31)), accent);
        s.Inlay(s.Both(s.Line(40, 60, 38, 84, 2)), accent, 0.9f);
        s.Plate(s.Both(s.Circle(24, 56, 5)), armour.Darker(0.3f));
        // The barrels follow their round turrets and point down, the way the carrier faces.
        s.Canvas.Fill(s.Both(s.Line(24, 56, 24, 70, 2.6f)), Palette.Outline);
        Core(s, 0, 46, 9, accent);
        s.Beacon(46, 56, accent); s.Beacon(-46, 56, accent);
    }

    // A ring station with an eye at its centre and cannons around the rim.
    static void Station(ShipPainter s, Color armour, Color accent, int variant)
    {
        // Station 1 has six cannons and station 3 eight, which gives them different outlines.
        int guns = variant == 1 ? 6 : 8;
        var c = s.P(0, 50);
        for (int i = 0; i < guns; i++)
        {
            // Half a step of rotation keeps the cannons off the horizontal axis: with six the
            // first stands at 30 degrees and the next at 90.
            float a = i * MathF.Tau / guns + MathF.PI / guns;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // A cannon runs from 38 to 48 units; the ring of radius 42 is painted afterwards and
            // hides the inner end.
            var gun = Shapes.Line(c + dir * 38 * s.Scale, c + dir * 48 * s.Scale, 6 * s.Scale);
            s.Plate(gun, armour.Darker(0.25f));
        }
        var ring = Shapes.Circle(c, 42 * s.Scale);
        s.Plate(ring, armour);
        s.Plate(Shapes.Circle(c, 30 * s.Scale), armour.Lighter(0.2f));
        // The accent ring lies at 36, midway between the inner plate at 30 and the rim at 42.
        s.Canvas.Fill(Shapes.Ring(c, 36 * s.Scale, 2.4f * s.Scale), accent, Blend.Atop);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Twelve seams, 30 degrees apart, run from 31 to 41 units and so stay just inside the
            // band between both plates; they also cross the accent ring.
            s.Canvas.Fill(Shapes.Line(c + dir * 31 * s.Scale, c + dir * 41 * s.Scale, 0.8f * s.Scale), new Color(0, 0, 0, 0.35f), Blend.Atop);
        }
        Core(s, 0, 50, 14, accent);
    }

    static void Core(ShipPainter s, float x, float y, float r, Color accent)
    {
        var core = s.Circle(x, y, r);
        // The glow spreads by 1.2 times the core's radius and goes down first, so the dark rim and
        // the core stay sharp.
        s.Canvas.Glow(core, accent, r * 1.2f * s.Scale, 1.2f);
        s.Canvas.Fill(core.Grow(2 * s.Scale), Palette.Outline);
        s.Canvas.Fill(core, Paint.Radial(s.P(x, y), r * s.Scale, new Stop(0, Color.White), new Stop(0.35f, accent.Lighter(0.5f)), new Stop(1, accent.Darker(0.3f))));
        // A tall dark slit over the bright ball makes the eye; for radius 14 its half axes are
        // about 2.5 and 9.8 units.
        s.Canvas.Fill(s.Ellipse(x, y, r * 0.18f, r * 0.7f), Palette.Outline.WithAlpha(0.85f));
    }
}
