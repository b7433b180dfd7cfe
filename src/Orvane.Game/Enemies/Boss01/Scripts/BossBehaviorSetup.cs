using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Assets;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>One attack a stage may pick, with its weight (a share of the stage's total, not a percentage).</summary>
public sealed class EnemyAttackChance
{
    [JsonRequired] public float chance { get; init; }
    [JsonRequired] public BossState bossState { get; init; }
}

/// <summary>The attacks of a boss while its progress is at or below <see cref="finishPercent"/>.</summary>
public sealed class EnemyBehaviorStage
{
    public float finishPercent { get; init; } = 10;
    [JsonRequired] public List<EnemyAttackChance> availableAttacks { get; init; } = [];
}

/// <summary>Which attack a boss plays next: a weighted draw among the attacks of the stage that fits.</summary>
public sealed class BossBehaviorSetup
{
    [JsonRequired] public List<EnemyBehaviorStage> stages { get; init; } = [];

    /// <summary>
    /// The first stage whose finish percent is at least <paramref name="percent"/> (else the last stage) draws one of
    /// its attacks by weight; with nothing to draw from the boss idles, which plays its first attack.
    /// </summary>
    public BossState ChooseAttack(float percent)
    {
        var attacks = StageFor(percent)?.availableAttacks;
        if (attacks is not null)
        {
            var total = 0f;
            for (var i = 0; i < attacks.Count; i++) total += attacks[i].chance;
            var roll = Rand.Range(0f, total);
            var sum = 0f;
            for (var i = 0; i < attacks.Count; i++)
            {
                sum += attacks[i].chance;
                if (roll < sum) return attacks[i].bossState;
            }
        }
        Log.Warning($"Boss behaviour: no attack to choose at {percent}%; idling");
        return BossState.Idle;
    }

    EnemyBehaviorStage? StageFor(float percent)
    {
        for (var i = 0; i < stages.Count; i++)
            if (stages[i].finishPercent >= percent) return stages[i];
        return stages.Count > 0 ? stages[^1] : null;
    }

    /// <summary>Adds the broken rules under <paramref name="path"/>: a boss needs a stage with something to draw.</summary>
    public void Validate(AssetCheck c, string path)
    {
        c.Require(stages.Count > 0, $"{path}.stages", "no stage");
        for (var s = 0; s < stages.Count; s++)
        {
            var at = AssetCheck.At($"{path}.stages", s);
            var attacks = stages[s].availableAttacks;
            var total = 0f;
            for (var a = 0; a < attacks.Count; a++)
            {
                var chance = attacks[a].chance;
                c.Require(chance >= 0 && float.IsFinite(chance), $"{AssetCheck.At($"{at}.availableAttacks", a)}.chance", $"{chance} is not a weight of 0 or more");
                total += Math.Max(0, chance);
            }
            c.Require(total > 0, $"{at}.availableAttacks", "no attack with a weight above 0");
        }
    }
}
