/*
 * Checks the draw commands that images produce: their screen corners, texture range, border scale
 * and colour. Each test adds an image to a 400 × 100 box at the centre of a canvas, builds the
 * draw list and reads the command. The centre is (540, 960) with y up, so the unscaled box spans
 * 340 to 740 across and 910 to 1010 upwards.
 */
using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;

namespace Orvane.Engine.Tests.UI;

[Collection("engine")]
public sealed class ImageTests : IDisposable
{
    readonly UiWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The type of setup tells AddComponent to create an Image.
    /// </summary>
    Image MakeImage(Action<Image> setup)
    {
        var canvas = _w.Canvas();
        var o = UiWorld.Box("Bar", canvas, 0, 0, 400, 100);
        return o.AddComponent(setup);
    }

    /// <summary>
    /// A quarter of 400 is 100 pixels. Origin 0 keeps the left end, 340 to 440 with u from 0 to
    /// 0.25; origin 1 keeps the right end, 640 to 740 with u from 0.75 to 1. The sprite is cut, not
    /// squeezed.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 340f, 440f, 0f, 0.25f)]
    [InlineData(0.25f, 1, 640f, 740f, 0.75f, 1f)]
    [InlineData(1f, 0, 340f, 740f, 0f, 1f)]
    public void A_filled_bar_shows_the_filled_part_of_the_rect_and_of_the_sprite(float amount, int origin, float left, float right, float u0, float u1)
    {
        MakeImage(i =>
        {
            i.Sprite = new Sprite("ui/slider-fill", 64, 16);
            i.Type = ImageType.Filled;
            i.FillAmount = amount;
            i.FillOrigin = origin;
        });
        var quad = _w.Build().Commands.Single(c => c.Kind == DrawKind.Quad);
        Assert.Equal(left, quad.P0.X, 3);
        Assert.Equal(right, quad.P2.X, 3);
        Assert.Equal(u0, quad.Uv.X, 4);
        Assert.Equal(u1, quad.Uv.Z, 4);
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        MakeImage(i => { i.Type = ImageType.Filled; i.FillAmount = 0; });
        Assert.Empty(_w.Build().Commands);
    }

    [Fact]
    public void A_sliced_image_draws_one_nine_slice_over_its_screen_rect()
    {
        var panel = new Sprite("ui/panel", 64, 64) { NineSlice = new Borders(16, 16, 16, 16) };
        var image = MakeImage(i => { i.Sprite = panel; i.Type = ImageType.Sliced; });
        // Half scale shrinks the box about its centre to 200 × 50, hence 440 to 640 and 935 to
        // 985, and the borders shrink with it.
        image.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var cmd = _w.Build().Commands.Single();
        Assert.Equal(DrawKind.NineSlice, cmd.Kind);
        Assert.Equal(new Vector2(440, 935), cmd.P0);
        Assert.Equal(new Vector2(640, 985), cmd.P2);
        Assert.Equal(0.5f, cmd.BorderScale, 4);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rect()
    {
        // The height of 100 limits a square sprite, so it becomes 100 × 100, centred in the wide
        // box.
        MakeImage(i => { i.Sprite = new Sprite("icon", 50, 50); i.PreserveAspect = true; });
        var quad = _w.Build().Commands.Single();
        Assert.Equal(new Vector2(490, 910), quad.P0);
        Assert.Equal(new Vector2(590, 1010), quad.P2);
    }

    [Fact]
    public void The_drawn_colour_multiplies_the_tint_the_material_and_the_group_alpha()
    {
        var image = MakeImage(i =>
        {
            i.Color = new Color(1, 0.5f, 1, 0.8f);
            i.Material = new Material { Color = new Color(0.5f, 1, 1) };
        });
        // The group sits on the canvas, the image's parent, so its alpha has to reach down to the
        // child: 0.8 × 0.5 = 0.4. Red is 1 × 0.5 from the material and green 0.5 × 1 from the
        // tint.
        image.Object.Parent!.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        var quad = _w.Build().Commands.Single();
        Assert.Equal(new Color(0.5f, 0.5f, 1, 0.4f), quad.Color);
    }
}
