/*
 * Checks how an animator advances its states, fires clip events and poses objects through tracks.
 * Most tests build an object with MakeBoss, start a state with Play, run frames on the host and
 * compare the list of events heard, each tagged with its frame number. A default host step
 * advances 0.01 s, which is why an event at 0.25 s is expected in frame 25. Event tests share the
 * 0.3 s attack clip, so one pass takes 30 frames.
 */
using System.Numerics;
using Orvane.Engine.Animation;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tests.Tweening;

namespace Orvane.Engine.Tests.Animation;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// Time.TimeScale is static and one test changes it.
/// </summary>
[Collection("engine")]
public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test has its own host and
    /// frame numbers start again at 1.
    /// </summary>
    readonly FrameHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>Stands in for the boss: notes every event with the frame it arrived in.</summary>
    sealed class Boss : Script
    {
        public readonly List<string> Heard = [];
        public Func<int> Frame = () => 0;
        public Action<string>? OnHeard;

        void Note(string e)
        {
            Heard.Add($"{e}@{Frame()}");
            // Runs inside the event call, after the event is noted, so a test can change the
            // animator's state in the middle of a pass.
            OnHeard?.Invoke(e);
        }

        /// <summary>
        /// These three handlers are reached only by name, through the strings in the clip's events;
        /// renaming one means changing AttackClip too.
        /// </summary>
        void ActivateAttack() => Note("activate");
        void StopAttack() => Note("stop");
        void NextAttack() => Note("next");
    }

    /// <summary>
    /// The events are listed out of time order, while the tests expect activate, stop, next: firing
    /// follows the event times, not the list.
    /// </summary>
    static AnimationClip AttackClip(bool loop) => new("Attack", 0.3f, loop)
    {
        Events = [new(0.25f, "StopAttack"), new(0f, "ActivateAttack"), new(0.3f, "NextAttack")],
    };

    (Animator Animator, Boss Boss) MakeBoss(AnimationClip clip, Action<Animator>? configure = null)
    {
        var o = new SceneObject("Boss");
        var boss = o.AddComponent<Boss>(b => b.Frame = () => _host.Frames + 1);   // the frame being run
        var controller = new AnimatorController().AddState("Attack", clip).AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        // Without a default state nothing plays until the test calls Play, so frame counts start
        // from that call.
        controller.DefaultState = null;
        var animator = o.AddComponent<Animator>(a =>
        {
            a.Controller = controller;
            configure?.Invoke(a);
        });
        return (animator, boss);
    }

    [Fact]
    public void Events_fire_once_per_pass_in_time_order()
    {
        var (animator, boss) = MakeBoss(AttackClip(loop: false));
        animator.Play("Attack");
        _host.Step(60);
        Assert.Equal(["activate@1", "stop@25", "next@30"], boss.Heard);
        Assert.False(animator.IsPlaying);
        // Sixty frames are twice the clip's length, yet a state that does not loop stops at 1
        // instead of reaching 2.
        Assert.Equal(1f, animator.NormalizedTime);
    }

    [Fact]
    public void A_looping_state_fires_its_events_again_on_every_pass()
    {
        var (animator, boss) = MakeBoss(AttackClip(loop: true));
        animator.Play("Attack");
        _host.Step(61);
        // Frame 30 ends one pass and begins the next, so the event at 0.3 s comes first and the
        // one at 0 s follows in the same frame.
        Assert.Equal(["activate@1", "stop@25", "next@30", "activate@30", "stop@55", "next@60", "activate@60"], boss.Heard);
        Assert.True(animator.IsPlaying);
        // Normalized time keeps counting whole passes: 0.61 s / 0.3 s is about 2.033, not 0.033.
        Assert.Equal(61 / 30f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_long_frame_fires_every_event_it_passed_in_order()
    {
        var (animator, boss) = MakeBoss(AttackClip(loop: true));
        animator.Play("Attack");
        _host.Step(1, dt: 0.1f);
        _host.Step(1, dt: 0.1f);
        _host.Step(1, dt: 0.1f);
        _host.Step(1, dt: 0.1f);
        // The third frame goes from 0.2 s to 0.3 s, passing stop and next and wrapping into
        // activate; the second and fourth pass no event.
        Assert.Equal(["activate@1", "stop@3", "next@3", "activate@3"], boss.Heard);
    }

    [Fact]
    public void Play_restarts_the_state_even_when_it_is_already_playing()
    {
        var (animator, boss) = MakeBoss(AttackClip(loop: false));
        animator.Play("Attack");
        _host.Step(20);
        animator.Play("Attack");
        // Play resets the time at once, but the event at 0 s waits for the next frame, hence
        // activate@21.
        Assert.Equal(0f, animator.NormalizedTime);
        _host.Step(40);
        // The new pass counts from frame 20: stop at 20 + 25 and next at 20 + 30.
        Assert.Equal(["activate@1", "activate@21", "stop@45", "next@50"], boss.Heard);
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_old_pass_there()
    {
        var (animator, boss) = MakeBoss(AttackClip(loop: false));
        boss.OnHeard = e => { if (e == "stop") animator.Play("Idle"); };
        animator.Play("Attack");
        _host.Step(40);
        // The switch in frame 25 drops the rest of the attack pass, so next@30 is never heard
        // although 15 more frames run.
        Assert.Equal(["activate@1", "stop@25"], boss.Heard);
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void Speed_zero_freezes_and_one_resumes()
    {
        var (animator, boss) = MakeBoss(AttackClip(loop: false));
        animator.Play("Attack");
        _host.Step(10);
        animator.Speed = 0f;
        _host.Step(100);
        Assert.Equal(0.1f / 0.3f, animator.NormalizedTime, 3);
        Assert.True(animator.IsPlaying);
        animator.Speed = 1f;
        _host.Step(20);
        // Ten frames ran before the freeze and 100 during it, so stop needs 15 more (125) and next
        // 20 more (130).
        Assert.Equal(["activate@1", "stop@125", "next@130"], boss.Heard);
    }

    [Fact]
    public void A_missing_receiver_is_logged_as_an_error()
    {
        var clip = new AnimationClip("Odd", 0.1f) { Events = [new(0.05f, "NoSuchMethod")] };
        var (animator, _) = MakeBoss(clip);
        // MakeBoss registers its clip as "Attack", so the clip is added again under the name this
        // test plays.
        animator.Controller!.AddState("Odd", clip);
        animator.Play("Odd");
        _host.Step(10);
        Assert.Single(_host.Errors, e => e.Contains("NoSuchMethod"));
        _host.Platform.CapturedLog.Clear();
    }

    [Fact]
    public void Playing_an_unknown_state_is_logged_and_keeps_the_current_one()
    {
        var (animator, _) = MakeBoss(AttackClip(loop: false));
        animator.Play("Attack");
        animator.Play("Nope");
        Assert.True(animator.IsInState("Attack"));
        Assert.Single(_host.Errors, e => e.Contains("Nope"));
        _host.Platform.CapturedLog.Clear();
    }

    [Fact]
    public void Scaled_animators_stand_still_at_time_scale_zero_and_unscaled_ones_run()
    {
        var (scaled, _) = MakeBoss(AttackClip(loop: false));
        var (real, _) = MakeBoss(AttackClip(loop: false), a => a.Unscaled = true);
        scaled.Play("Attack");
        real.Play("Attack");
        Time.TimeScale = 0f;
        try { _host.Step(15); }
        finally { Time.TimeScale = 1f; }
        Assert.Equal(0f, scaled.NormalizedTime);
        // Fifteen frames are 0.15 s, half of the 0.3 s clip.
        Assert.Equal(0.5f, real.NormalizedTime, 3);
    }

    [Fact]
    public void Tracks_pose_the_object_and_its_children()
    {
        var root = new SceneObject("Arm");
        var tint = root.AddComponent<Tint>();
        var glow = new SceneObject("Glow", root.Transform);
        // Starts inactive, so the later ActiveSelf check passes only if the track finds the child
        // by its path and switches it on at 0.3 s.
        glow.SetActive(false);
        var blue = new Sprite("blue", 4, 4);
        var red = new Sprite("red", 4, 4);
        Sprite? shown = null;
        var clip = new AnimationClip("Reach", 1f)
        {
            Tracks =
            [
                new LocalPositionTrack(new(0f, Vector3.Zero), new(1f, new Vector3(2, 0, 0))),
                new LocalScaleTrack(new(0f, Vector3.One), new(0.5f, new Vector3(2)), new(1f, Vector3.One)),
                new LocalEulerZTrack(new(0f, 0f), new(1f, 90f)),
                new ColorTrack(new(0f, Color.White), new(1f, Color.Black)),
                new SpriteTrack((_, s) => shown = s, new(0f, blue), new(0.6f, red)),
                new ActiveTrack(new(0f, false), new(0.3f, true)) { Path = "Glow" },
            ],
        };
        var animator = root.AddComponent<Animator>(a => a.Controller = new AnimatorController().AddState("Reach", clip));
        // No Play call is needed here: unlike in MakeBoss the default state is left alone, and the
        // only state added is already current.
        Assert.True(animator.IsInState("Reach"));
        _host.Step(50);
        // At 0.5 s position, angle and colour are halfway between their keys and scale is at its
        // middle key. Sprite and active tracks hold the last key passed, so blue stays until 0.6
        // s.
        Assert.Equal(1f, root.Transform.LocalPosition.X, 4);
        Assert.Equal(2f, root.Transform.LocalScale.X, 4);
        Assert.Equal(45f, root.Transform.LocalEulerAngles.Z, 2);
        Assert.Equal(0.5f, tint.Color.R, 3);
        Assert.Same(blue, shown);
        Assert.True(glow.ActiveSelf);
        _host.Step(60);
        // At 1.1 s the clip is over, and the pose of its last keys stays in place.
        Assert.Equal(new Vector3(2, 0, 0), root.Transform.LocalPosition);
        Assert.Same(red, shown);
        Assert.Equal(Color.Black, tint.Color);
    }

    sealed class Tint : Script, IHasColor
    {
        public Color Color { get; set; } = Color.White;
    }

    [Fact]
    public void An_animator_on_an_inactive_object_does_not_advance()
    {
        var (animator, boss) = MakeBoss(AttackClip(loop: false));
        animator.Play("Attack");
        animator.Object.SetActive(false);
        _host.Step(50);
        Assert.Empty(boss.Heard);
        animator.Object.SetActive(true);
        _host.Step(1);
        // The 50 inactive frames add no time, so the event at 0 s is still pending and fires in
        // the first active frame.
        Assert.Equal(["activate@51"], boss.Heard);
    }
}
