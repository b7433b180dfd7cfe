/*
 * Starts an engine host with the game's own options and checks that every name in the sprite
 * library ended up registered, then looks at the size, scale and art of one ship.
 */
using Orvane.Art;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;

namespace Orvane.Tests.Art;

[Collection("engine")]
public class SpriteRegistrationTests
{
    [Fact]
    public void A_game_run_knows_every_library_sprite_by_name()
    {
        using var host = TestHost.Start(GameContent.CreateOptions());
        foreach (var name in GameSprites.Names) Assert.True(SpriteRegistry.Contains(name), $"'{name}' is not registered");
        var ship = SpriteRegistry.Get("ship/player/equipmentShip1");
        Assert.Equal((256, 256, 256f), (ship.Width, ship.Height, ship.PixelsPerUnit));
        Assert.NotNull(ship.Art);
    }
}
