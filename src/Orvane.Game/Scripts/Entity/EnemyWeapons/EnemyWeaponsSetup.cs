using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.Entity.EnemyWeapons;

/// <summary>The kinds of enemy weapon: single shots (gun, rifle) or bursts (minigun).</summary>
public enum EnemyWeaponKind
{
    gun,
    rifle,
    minigun,
}

/// <summary>A muzzle, in units from the enemy's centre.</summary>
public sealed class MuzzleData
{
    [JsonRequired] public float x { get; init; }
    [JsonRequired] public float y { get; init; }
}

/// <summary>One enemy weapon's tuning, found by the weapon name the enemy models give.</summary>
public sealed class EnemyWeaponData
{
    [JsonRequired] public string name { get; init; } = "";
    [JsonRequired] public EnemyWeaponKind kind { get; init; }
    public float timeReload { get; init; } = 0.5f;
    /// <summary>Minigun only: the pause after each bullet of a burst.</summary>
    public float timeShootingDelay { get; init; } = 0.5f;
    /// <summary>Minigun only: bullets per burst.</summary>
    public int cartridgeClipCount { get; init; }
    /// <summary>Guns and rifles fire from the first; a minigun uses them in turn.</summary>
    [JsonRequired] public List<MuzzleData> muzzles { get; init; } = [];
}

/// <summary>The enemy weapons (<c>assets/data/enemy-weapons.json</c>) and the bullet they fire.</summary>
[ProcessStatic]
public sealed class EnemyWeaponsSetup : IValidatedAsset
{
    public const string AssetPath = "data/enemy-weapons.json";

    static EnemyWeaponsSetup? _current;

    /// <summary>Seconds of an enemy bullet's 10-unit fall.</summary>
    [JsonRequired] public float bulletSpeed { get; init; }
    [JsonRequired] public float bulletSize { get; init; }
    [JsonRequired] public float bulletRadius { get; init; }
    [JsonRequired] public List<EnemyWeaponData> _weapons { get; init; } = [];

    /// <summary>The running game's enemy weapons, read once per process.</summary>
    public static EnemyWeaponsSetup Current => _current ??= AssetLoader.Load<EnemyWeaponsSetup>(AssetPath);

    static void ResetStatics() => _current = null;

    public EnemyWeaponData? Get(string name)
    {
        foreach (var w in _weapons)
            if (w.name == name) return w;
        return null;
    }

    public void Validate(AssetCheck c)
    {
        c.Require(bulletSpeed > 0, "$.bulletSpeed", "a bullet needs a fall time above 0");
        c.Require(bulletSize > 0, "$.bulletSize", "a bullet needs a size above 0");
        c.Require(bulletRadius > 0, "$.bulletRadius", "a bullet needs a hit radius above 0");
        c.UniqueKeys(_weapons, w => w.name, "$._weapons", nameof(EnemyWeaponData.name));
        for (var i = 0; i < _weapons.Count; i++)
        {
            var w = _weapons[i];
            var path = AssetCheck.At("$._weapons", i);
            c.Require(w.name.Length > 0, $"{path}.name", "no weapon name given");
            c.Require(w.timeReload > 0, $"{path}.timeReload", "the reload must be above 0");
            c.Require(w.muzzles.Count > 0, $"{path}.muzzles", "a weapon needs a muzzle");
            if (w.kind != EnemyWeaponKind.minigun) continue;
            c.Require(w.cartridgeClipCount > 0, $"{path}.cartridgeClipCount", "a burst needs at least one bullet");
            c.Require(w.timeShootingDelay > 0, $"{path}.timeShootingDelay", "the pause between burst bullets must be above 0");
        }
    }

    /// <summary>Every weapon an enemy model names has its tuning here.</summary>
    public IEnumerable<string> MissingWeapons(IEnumerable<string> named)
    {
        foreach (var name in named)
            if (name.Length > 0 && Get(name) is null) yield return $"assets/{AssetPath} $._weapons: no weapon '{name}'";
    }
}
