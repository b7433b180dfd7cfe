/*
 * Adds the planet map's pictures to a sprite book under the names declared here. Both place dots
 * come from one painter, told apart by a flag, while the ring and the name band have their own.
 * The band is a nine-slice whose gradient stops are matched to its borders, so those numbers
 * belong together.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;
using static Orvane.Art.ArtKit;

namespace Orvane.Art;

/// <summary>The planet map's own pictures: the place dots and the ring under an activity marker.</summary>
static class MainMmapSprites
{
    public const string PlaceDot = "map/place-dot";
    public const string PlaceDotActive = "map/place-dot-active";
    public const string ActivityRing = "map/activity-ring";
    public const string NameBand = "map/name-band";

    public static void AddTo(SpriteBook book)
    {
        // The lambda binds the flag, since a painter is handed only the canvas. Both dots share
        // one canvas size and centre, so swapping them does not shift the marker.
        book.Add(PlaceDot, 64, 64, c => Dot(c, active: false));
        book.Add(PlaceDotActive, 64, 64, c => Dot(c, active: true));
        book.Add(ActivityRing, 256, 128, Ring);
        // The side borders of 96 leave a 64 pixel middle. The dark fill is fully faded in by 0.35
        // of 256, about 90, so both fades stay in the end pieces. With no top or bottom border,
        // the edge lines scale with the height.
        book.Add(NameBand, 256, 64, Band, nineSlice: new Borders(96, 0, 96, 0));
    }

    static void Dot(Canvas c, bool active)
    {
        var m = c.Centre;
        if (active)
        {
            Light(c, m, 30, Palette.Gold, 0.9f);
            Glossy(c, Shapes.Circle(m, 15), Palette.Gold, outline: 2.5f);
        }
        else
        {
            c.Fill(Shapes.Circle(m, 11), Palette.SpaceNavy.WithAlpha(0.85f));
            c.Fill(Shapes.Circle(m, 11).Outline(3), Palette.Cyan.WithAlpha(0.55f));
        }
    }

    /// <summary>A flat glowing ellipse, the ground circle a marker stands on.</summary>
    static void Ring(Canvas c)
    {
        var m = c.Centre;
        // Reaches 124 by 60 from the centre, 4 pixels short of each canvas edge.
        c.Fill(Shapes.Ellipse(m, 124, 60), Paint.Radial(m, 124, new Stop(0, Palette.Cyan.WithAlpha(0.35f)), new Stop(1, Palette.Cyan.WithAlpha(0))), Blend.Add);
        c.Fill(Shapes.Ellipse(m, 110, 50).Outline(7), Palette.Cyan.WithAlpha(0.9f));
        c.Fill(Shapes.Ellipse(m, 82, 36).Outline(3), Palette.Text.WithAlpha(0.5f));
    }

    /// <summary>A soft dark band fading out at both ends, behind the place names.</summary>
    static void Band(Canvas c)
    {
        c.Fill(Shapes.Rect(0, 0, c.Width, c.Height), Paint.Linear(V(0, 0), V(c.Width, 0),
            new Stop(0, Palette.SpaceDeep.WithAlpha(0)), new Stop(0.35f, Palette.SpaceDeep.WithAlpha(0.7f)),
            new Stop(0.65f, Palette.SpaceDeep.WithAlpha(0.7f)), new Stop(1, Palette.SpaceDeep.WithAlpha(0))));
        // Unlike the dark fill, this line peaks at the centre, so its brightness still changes
        // across the middle piece: alpha is about 0.53 at x = 96 and 0.7 at 128.
        c.Fill(Shapes.Rect(0, 2, c.Width, 2), Paint.Linear(V(0, 0), V(c.Width, 0),
            new Stop(0, Palette.Cyan.WithAlpha(0)), new Stop(0.5f, Palette.Cyan.WithAlpha(0.7f)), new Stop(1, Palette.Cyan.WithAlpha(0))));
        c.Fill(Shapes.Rect(0, c.Height - 4, c.Width, 2), Paint.Linear(V(0, 0), V(c.Width, 0),
            new Stop(0, Palette.Cyan.WithAlpha(0)), new Stop(0.5f, Palette.Cyan.WithAlpha(0.7f)), new Stop(1, Palette.Cyan.WithAlpha(0))));
    }
}
