using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Assets;
using Orvane.Entity;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>A boss's shield: its hit points, the seconds until it is back after breaking, and its reach.</summary>
public sealed class BossShieldData
{
    [JsonRequired] public float maxHp { get; init; }
    [JsonRequired] public float regenTime { get; init; }
    [JsonRequired] public float radius { get; init; }
    /// <summary>Seconds a hit flash stays on the shield.</summary>
    public float hitLifetime { get; init; } = 0.35f;
}

/// <summary>A point on the boss, in units from its centre.</summary>
public sealed class BossPoint
{
    [JsonRequired] public float x { get; init; }
    [JsonRequired] public float y { get; init; }

    public System.Numerics.Vector3 ToVector() => new(x, y, 0);
}

/// <summary>The boss's bullet emitter: its reload, the muzzle offset and the two side points of the double fire.</summary>
public sealed class BossEmitterData
{
    [JsonRequired] public float timeReload { get; init; }
    [JsonRequired] public BossPoint muzzle { get; init; } = new();
    [JsonRequired] public BossPoint left { get; init; } = new();
    [JsonRequired] public BossPoint right { get; init; } = new();
    public float bulletSpeed { get; init; } = 1.3f;
}

/// <summary>One beam: where it leaves the boss and where it ends, both relative to the boss.</summary>
public sealed class BossBeamData
{
    [JsonRequired] public BossPoint from { get; init; } = new();
    [JsonRequired] public BossPoint to { get; init; } = new();
}

/// <summary>An attack's clip: its state, length, and when its weapon is switched on and off.</summary>
public sealed class BossClipData
{
    [JsonRequired] public BossState attack { get; init; }
    [JsonRequired] public float length { get; init; }
    [JsonRequired] public float activateAt { get; init; }
    [JsonRequired] public float stopAt { get; init; }
}

/// <summary>Everything that makes an enemy model a boss: its attack choice, shield, weapons and clips.</summary>
public sealed class BossData
{
    [JsonRequired] public EnemyModel model { get; init; }
    [JsonRequired] public BossBehaviorSetup behaviour { get; init; } = new();
    [JsonRequired] public BossShieldData shield { get; init; } = new();
    [JsonRequired] public BossEmitterData emitter { get; init; } = new();
    [JsonRequired] public List<BossBeamData> beams { get; init; } = [];
    /// <summary>Width of the beams where they leave the boss.</summary>
    [JsonRequired] public float beamWidth { get; init; }
    /// <summary>Seconds of the entry clip, which ends by asking for the first attack.</summary>
    [JsonRequired] public float appearLength { get; init; }
    [JsonRequired] public List<BossClipData> clips { get; init; } = [];

    public BossClipData? Clip(BossState attack)
    {
        foreach (var c in clips)
            if (c.attack == attack) return c;
        return null;
    }
}

/// <summary>The bosses of the game (<c>assets/data/boss-behaviour.json</c>), each keyed by its enemy model.</summary>
[ProcessStatic]
public sealed class BossesSetup : IValidatedAsset
{
    public const string AssetPath = "data/boss-behaviour.json";

    /// <summary>Attacks with a clip of their own; the fourth and fifth play the third's.</summary>
    public static readonly IReadOnlyList<BossState> ClipAttacks = [BossState.Attack1, BossState.Attack2, BossState.Attack3];

    static BossesSetup? _current;

    [JsonRequired] public List<BossData> _bosses { get; init; } = [];

    /// <summary>The running game's bosses, read once per process.</summary>
    public static BossesSetup Current => _current ??= AssetLoader.Load<BossesSetup>(AssetPath);

    static void ResetStatics() => _current = null;

    public BossData? Get(EnemyModel model)
    {
        foreach (var b in _bosses)
            if (b.model == model) return b;
        return null;
    }

    public void Validate(AssetCheck c)
    {
        c.UniqueKeys(_bosses, b => b.model, "$._bosses", nameof(BossData.model));
        for (var i = 0; i < _bosses.Count; i++)
        {
            var b = _bosses[i];
            var path = AssetCheck.At("$._bosses", i);
            c.Require(b.model is >= EnemyModel.boss_01 and <= EnemyModel.boss_05, $"{path}.model", $"{b.model} is not a boss");
            b.behaviour.Validate(c, $"{path}.behaviour");
            c.Require(b.shield.maxHp > 0, $"{path}.shield.maxHp", "a shield needs hit points above 0");
            c.Require(b.shield.regenTime > 0, $"{path}.shield.regenTime", "a broken shield needs time to come back");
            c.Require(b.shield.radius > 0, $"{path}.shield.radius", "the shield needs a radius above 0");
            c.Require(b.emitter.timeReload > 0, $"{path}.emitter.timeReload", "the emitter needs a reload above 0");
            c.Require(b.emitter.bulletSpeed > 0, $"{path}.emitter.bulletSpeed", "bullets need a fall time above 0");
            c.Count(b.beams, 2, $"{path}.beams");
            c.Require(b.beamWidth > 0, $"{path}.beamWidth", "the beams need a width above 0");
            c.Require(b.appearLength > 0, $"{path}.appearLength", "the entry clip needs a length above 0");
            foreach (var attack in ClipAttacks)
                c.Require(b.Clip(attack) is not null, $"{path}.clips", $"no clip for {attack}");
            c.UniqueKeys(b.clips, k => k.attack, $"{path}.clips", nameof(BossClipData.attack));
            for (var k = 0; k < b.clips.Count; k++)
            {
                var clip = b.clips[k];
                var at = AssetCheck.At($"{path}.clips", k);
                c.Require(Contains(clip.attack), $"{at}.attack", $"{clip.attack} has no clip of its own");
                c.Require(clip.activateAt >= 0 && clip.activateAt < clip.stopAt && clip.stopAt < clip.length, at,
                    "the weapon must come on, then go off, before the clip ends");
            }
        }
    }

    static bool Contains(BossState attack)
    {
        foreach (var a in ClipAttacks)
            if (a == attack) return true;
        return false;
    }
}
