using System.Numerics;
using Orvane.Engine.Rendering;
using Orvane.Engine.Rendering.Raster;

namespace Orvane.Art;

/// <summary>
/// The game's sprite library. Every picture is a recipe drawn on first use by the window; a headless run only
/// sees names and sizes, so building the library costs nothing.
/// </summary>
public static class GameSprites
{
    /// <summary>Screen pixels per world unit at the battle camera's orthographic size 5 (1920 / 10).</summary>
    public const float ScreenPixelsPerUnit = 192;

    /// <summary>Every sprite name of the library, for checking references in data files.</summary>
    public static IReadOnlyList<string> Names { get; } = BuildNames();

    /// <summary>Fresh sprite objects for the whole library (nothing is drawn yet).</summary>
    public static IReadOnlyList<Sprite> Create()
    {
        var book = new SpriteBook();
        UiArt.AddTo(book);
        IconArt.AddTo(book);
        PlanetArt.AddTo(book);
        ShipArt.AddTo(book);
        FxArt.AddTo(book);
        SceneryArt.AddTo(book);
        TutorArt.AddTo(book);
        MainHangarSprites.AddTo(book);
        BattlePlayerSprites.AddTo(book);
        BossSprites.AddTo(book);
        MainShellSprites.AddTo(book);
        MainMtradeSprites.AddTo(book);
        MainMmapSprites.AddTo(book);
        MainMdailySprites.AddTo(book);
        MainMsettingsSprites.AddTo(book);
        return book.Sprites;
    }

    /// <summary>Puts the library into the running engine's sprite registry.</summary>
    public static void Register()
    {
        foreach (var sprite in Create()) SpriteRegistry.Register(sprite);
    }

    static string[] BuildNames()
    {
        var sprites = Create();
        var names = new string[sprites.Count];
        for (int i = 0; i < names.Length; i++) names[i] = sprites[i].Name;
        return names;
    }
}

/// <summary>Collects sprite recipes with their sizes and layout facts.</summary>
sealed class SpriteBook
{
    readonly List<Sprite> _sprites = [];
    readonly HashSet<string> _names = new(StringComparer.Ordinal);

    public IReadOnlyList<Sprite> Sprites => _sprites;

    public void Add(string name, int width, int height, Action<Canvas> draw, float ppu = 100,
        Borders nineSlice = default, bool tiled = false, Vector2? pivot = null)
    {
        if (!_names.Add(name)) throw new InvalidOperationException($"sprite '{name}' is defined twice");
        _sprites.Add(new Sprite(name, width, height, () =>
        {
            var canvas = new Canvas(width, height);
            draw(canvas);
            return canvas.ToImage();
        })
        {
            PixelsPerUnit = ppu,
            NineSlice = nineSlice,
            Tiled = tiled,
            Pivot = pivot ?? new Vector2(0.5f, 0.5f),
        });
    }
}
