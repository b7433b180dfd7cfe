/*
 * Checks how a boss picks its next attack and which animation follows. Most tests call
 * BossBehaviorSetup.ChooseAttack directly: the percent passed in selects a stage, and a roll
 * against the running sum of the weights selects an attack in it. The last test goes through
 * BossController.NextAttack, with RecordingAnim noting which play method was called. Each test
 * starts a BattleHost first, since the roll comes from its random source and the warning goes to
 * its log.
 */
using Orvane.Enemies.Boss01.Scripts;
using Orvane.Engine;
using Orvane.Engine.Animation;

namespace Orvane.Game.Tests.Battle.Bosses;

/// <summary>
/// xUnit does not run classes of one collection side by side. That matters because ChooseAttack is
/// handed no host and so reaches the random source through shared state.
/// </summary>
[Collection("engine")]
public sealed class BossAttackChoiceTests
{
    static EnemyAttackChance Attack(BossState state, float weight) => new() { chance = weight, bossState = state };

    static EnemyBehaviorStage Stage(float finish, params EnemyAttackChance[] attacks) =>
        new() { finishPercent = finish, availableAttacks = [.. attacks] };

    /// <summary>
    /// A percent of 100 passes over the first stage, which ends at 50, and lands in the second,
    /// where the weights are 3 and 1.
    /// </summary>
    static BossBehaviorSetup TwoStages() => new()
    {
        stages = [Stage(50, Attack(BossState.Attack1, 1)), Stage(100, Attack(BossState.Attack2, 3), Attack(BossState.Attack3, 1))],
    };

    [Fact]
    public void Full_progress_draws_only_from_the_stage_that_reaches_it_three_to_one_by_weight()
    {
        // The fixed seed makes all the draws repeatable, so the ratio below cannot fail by chance
        // on some runs.
        using var host = BattleHost.Start(o => o.Seed = 20261230);
        var setup = TwoStages();
        var counts = new Dictionary<BossState, int>();
        const int draws = 8000;
        for (var i = 0; i < draws; i++)
        {
            var s = setup.ChooseAttack(100);
            counts[s] = counts.GetValueOrDefault(s) + 1;
        }

        // Attack1 exists only in the first stage, so its absence shows that this stage was not
        // used.
        Assert.Equal([BossState.Attack2, BossState.Attack3], counts.Keys.Order());
        var ratio = counts[BossState.Attack2] / (double)counts[BossState.Attack3];
        // The expected split of 8000 draws is 6000 to 2000.
        Assert.InRange(ratio, 2.7, 3.3);
    }

    /// <summary>
    /// The weights add up to 4: Attack2 owns rolls from 0 up to but not including 3, and Attack3
    /// those from 3 up to 4.
    /// </summary>
    [Theory]
    [InlineData(0f, BossState.Attack2)]
    [InlineData(2.999f, BossState.Attack2)]
    [InlineData(3f, BossState.Attack3)]
    [InlineData(3.999f, BossState.Attack3)]
    public void The_roll_picks_the_first_attack_whose_running_weight_it_is_below(float roll, BossState expected)
    {
        using var host = BattleHost.Start();
        // The queued number is the roll itself, in units of weight and not as a fraction of one.
        host.Random.EnqueueFloat(roll);
        Assert.Equal(expected, TwoStages().ChooseAttack(100));
    }

    [Fact]
    public void A_single_stage_ending_below_the_percent_is_used_as_the_last_stage()
    {
        using var host = BattleHost.Start();
        // No stage reaches 100 here, so the choice must fall back to the last one instead of
        // finding nothing.
        var setup = new BossBehaviorSetup { stages = [Stage(10, Attack(BossState.Attack3, 2))] };
        Assert.Equal(BossState.Attack3, setup.ChooseAttack(100));
    }

    /// <summary>
    /// The string only labels the case in the test's name; the test itself ignores it.
    /// </summary>
    public static TheoryData<string, BossBehaviorSetup> NothingToDraw => new()
    {
        { "no stages", new BossBehaviorSetup() },
        { "only zero weights", new BossBehaviorSetup { stages = [Stage(100, Attack(BossState.Attack2, 0), Attack(BossState.Attack3, 0))] } },
        { "an empty stage", new BossBehaviorSetup { stages = [Stage(100)] } },
    };

    [Theory]
    [MemberData(nameof(NothingToDraw))]
    public void With_nothing_to_draw_the_boss_idles_with_a_warning(string _, BossBehaviorSetup setup)
    {
        using var host = BattleHost.Start();
        Assert.Equal(BossState.Idle, setup.ChooseAttack(100));
        Assert.Single(host.Log.Warnings);
    }

    /// <summary>
    /// Notes the number of the method called and then runs the real one, so a test can check both
    /// the call and the animator state it leads to.
    /// </summary>
    sealed class RecordingAnim : BossAnimController
    {
        public readonly List<int> played = [];
        public override void PlayAttack1() { played.Add(1); base.PlayAttack1(); }
        public override void PlayAttack2() { played.Add(2); base.PlayAttack2(); }
        public override void PlayAttack3() { played.Add(3); base.PlayAttack3(); }
        public override void PlayAttack4() { played.Add(4); base.PlayAttack4(); }
    }

    /// <summary>
    /// There are three animation states for five attacks: Attack4 and Attack5 share one play
    /// method, which uses the state of Attack3, and Idle plays the first attack.
    /// </summary>
    [Theory]
    [InlineData(BossState.Idle, 1, BossAnimController.Attack1State)]
    [InlineData(BossState.Attack1, 1, BossAnimController.Attack1State)]
    [InlineData(BossState.Attack2, 2, BossAnimController.Attack2State)]
    [InlineData(BossState.Attack3, 3, BossAnimController.Attack3State)]
    [InlineData(BossState.Attack4, 4, BossAnimController.Attack3State)]
    [InlineData(BossState.Attack5, 4, BossAnimController.Attack3State)]
    public void Each_chosen_attack_plays_its_animation_state(BossState chosen, int playMethod, string state)
    {
        using var host = BattleHost.Start(o => o.Strict = false);
        var boss = new SceneObject("Boss");
        var clip = new AnimationClip("Any", 1f);
        var controller = new AnimatorController();
        foreach (var name in new[] { BossAnimController.Attack1State, BossAnimController.Attack2State, BossAnimController.Attack3State })
            controller.AddState(name, clip);
        // With no default state, the state found at the end must come from NextAttack.
        controller.DefaultState = null;
        var animator = boss.AddComponent<Animator>(a => a.Controller = controller);
        var anim = boss.AddComponent<RecordingAnim>(a => a._animator = animator);
        var bossController = boss.AddComponent<BossController>(c =>
        {
            c._bossAnimationController = anim;
            // An empty setup is how ChooseAttack is made to return Idle. Otherwise the chosen
            // attack is the only one in its stage, so the roll cannot pick another.
            c._bossBehaviorSetup = chosen == BossState.Idle
                ? new BossBehaviorSetup()
                : new BossBehaviorSetup { stages = [Stage(100, Attack(chosen, 1))] };
        });

        bossController.NextAttack();

        Assert.Equal([playMethod], anim.played);
        Assert.True(animator.IsInState(state));
    }
}
