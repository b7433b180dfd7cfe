using System.Globalization;
using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.Entity;

/// <summary>The hit circle of an enemy, in the units of its unscaled template.</summary>
public sealed class EnemyColliderData
{
    [JsonRequired] public float radius { get; init; }
    public float offsetY { get; init; }
}

/// <summary>One enemy template's figures and look.</summary>
public sealed class EnemyModelData
{
    [JsonRequired] public EnemyModel model { get; init; }
    [JsonRequired] public long hp { get; init; }
    [JsonRequired] public long damage { get; init; }
    public float speedMoving { get; init; } = 1f;
    public long exp { get; init; }
    public AttackType attackType { get; init; } = AttackType.shoot;
    public AppearingType appearingType { get; init; } = AppearingType.top;
    /// <summary>The weapon the enemy carries, by its name in the enemy weapons data; empty for none.</summary>
    public string weapon { get; init; } = "";
    public bool isBoss { get; init; }
    [JsonRequired] public string sprite { get; init; } = "";
    /// <summary>Tint of the greyscale sprite, "#RRGGBB".</summary>
    public string tint { get; init; } = "#FFFFFF";
    /// <summary>World size of the drawn sprite, in units across.</summary>
    [JsonRequired] public float size { get; init; }
    [JsonRequired] public EnemyColliderData collider { get; init; } = new();

    public Color TintColor => EnemyModelsSetup.TryParseTint(tint, out var c) ? c : Color.White;
}

/// <summary>The asteroid of an asteroid rain: base figures before the place and its size scale them.</summary>
public sealed class AsteroidData
{
    [JsonRequired] public long hp { get; init; }
    [JsonRequired] public long damage { get; init; }
    [JsonRequired] public List<string> sprites { get; init; } = [];
    [JsonRequired] public float size { get; init; }
    [JsonRequired] public float colliderRadius { get; init; }
}

/// <summary>
/// Every enemy model's figures (HP, damage, weapon), sprite, tint and hit circle, and the asteroid. Every member
/// of <see cref="EnemyModel"/> but <c>none</c> has exactly one entry.
/// </summary>
[ProcessStatic]
public sealed class EnemyModelsSetup : IValidatedAsset
{
    public const string AssetPath = "data/enemies.json";

    static EnemyModelsSetup? _current;

    [JsonRequired] public List<EnemyModelData> _enemies { get; init; } = [];
    [JsonRequired] public AsteroidData _asteroid { get; init; } = new();

    /// <summary>The running game's enemy models, read once per process.</summary>
    public static EnemyModelsSetup Current => _current ??= AssetLoader.Load<EnemyModelsSetup>(AssetPath);

    static void ResetStatics() => _current = null;

    public EnemyModelData? Get(EnemyModel model)
    {
        foreach (var e in _enemies)
            if (e.model == model) return e;
        return null;
    }

    public bool Has(EnemyModel model) => Get(model) is not null;

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(_enemies, e => e.model, "$._enemies", nameof(EnemyModelData.model));
        for (var i = 0; i < _enemies.Count; i++)
        {
            var e = _enemies[i];
            var path = AssetCheck.At("$._enemies", i);
            c.Require(e.model != EnemyModel.none, $"{path}.model", "'none' is no enemy");
            c.Require(e.hp > 0, $"{path}.hp", "an enemy needs at least 1 HP");
            c.Require(e.damage >= 0, $"{path}.damage", "damage cannot be negative");
            c.Require(e.size > 0, $"{path}.size", "the sprite needs a size above 0");
            c.Require(e.collider.radius > 0, $"{path}.collider.radius", "the hit circle needs a radius above 0");
            c.SpriteExists(e.sprite, $"{path}.sprite");
            c.Require(TryParseTint(e.tint, out _), $"{path}.tint", $"'{e.tint}' is not a colour like #RRGGBB");
            c.Require(!e.isBoss || e.weapon.Length == 0, $"{path}.weapon", "a boss fires the weapons of its own rig");
            c.Require(e.isBoss == IsBossModel(e.model), $"{path}.isBoss",
                IsBossModel(e.model) ? $"{e.model} is a boss" : $"{e.model} is not a boss");
        }
        foreach (var model in Enum.GetValues<EnemyModel>())
            if (model != EnemyModel.none) c.Require(Has(model), "$._enemies", $"enemy model '{model}' has no entry");

        c.Require(_asteroid.hp > 0, "$._asteroid.hp", "an asteroid needs at least 1 HP");
        c.Require(_asteroid.size > 0, "$._asteroid.size", "the sprite needs a size above 0");
        c.Require(_asteroid.colliderRadius > 0, "$._asteroid.colliderRadius", "the hit circle needs a radius above 0");
        c.Require(_asteroid.sprites.Count > 0, "$._asteroid.sprites", "an asteroid needs a sprite");
        for (var i = 0; i < _asteroid.sprites.Count; i++) c.SpriteExists(_asteroid.sprites[i], AssetCheck.At("$._asteroid.sprites", i));
    }

    /// <summary>Bosses are the models from 100 to 104.</summary>
    public static bool IsBossModel(EnemyModel model) => model is >= EnemyModel.boss_01 and <= EnemyModel.boss_05;

    public static bool TryParseTint(string? text, out Color color)
    {
        color = Color.White;
        if (text is not { Length: 7 } || text[0] != '#') return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)) return false;
        color = Color.Hex(rgb);
        return true;
    }

    /// <summary>The weapon names the models carry, for the check against the enemy weapons data.</summary>
    public IEnumerable<string> WeaponNames()
    {
        foreach (var e in _enemies)
            if (e.weapon.Length > 0) yield return e.weapon;
    }
}
