/*
 * Turns the laboratory scenery into a working machine. Equip finds or creates the well and the
 * arm, adds the swirl, the claw's sparks, the lamps and the prize, and returns the pieces the
 * window needs as one LaboratoryEnvironment. ArmClips builds the arm's motion in code, and its
 * work clip calls back into LaboratoryRoboArm at the bottom of each dip. BuildSparks serves two
 * uses: a looping system on the claw and a one-shot template, which Register must have stored
 * before Equip loads it.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Animation;
using Orvane.Engine.Rendering;
using Orvane.PANEL_MAIN.WINDOW_LABORATORY;
using Orvane.TemplateDefinitions.Main.Environments;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Main.Lab;

/// <summary>The laboratory scenery's moving parts, as the laboratory window drives them.</summary>
public sealed record LaboratoryEnvironment(
    LaboratoryRoboArm RoboArm,
    ParticleSystem HoleParticles,
    LaboratoryPrize Prize,
    SpriteRenderer PrizeSprite,
    SceneObject BlinkObject);

/// <summary>
/// Fits the laboratory scenery with its working parts: the robot arm's animator (it swings and welds while a
/// craft runs, stands frozen otherwise), the swirl of the well, the prize that rises from it and the warning
/// lamps that blink now and then.
/// </summary>
public static class LaboratoryEnvironmentParts
{
    public const string SparksTemplate = "LabArmSparks";
    /// <summary>
    /// The base of each position key in ArmClips as well as the arm's resting place, so changing it
    /// moves the whole animation.
    /// </summary>
    public static readonly Vector3 ArmRest = new(0, 4.2f, 0);
    public static readonly Vector3 WellCentre = new(0, 0.2f, 0);
    const float ArmScale = 1.6f;
    const float WorkLength = 2.4f;
    // The claw's tip below the arm's mount, in the arm's own units.
    static readonly Vector3 ClawTip = new(0, -1.86f, 0);

    public static void Register() => Templates.Register(SparksTemplate, () => BuildSparks(null, "Sparks", oneShot: true).Object);

    /// <summary>Adds the parts under <paramref name="environment"/>, reusing its "Arm" and "Hole" sprites when it has them.</summary>
    public static LaboratoryEnvironment Equip(SceneObject environment)
    {
        // Meant to run once per scenery: a second call would find Hole and Arm again but add
        // another set of the remaining parts.
        var t = environment.Transform;
        var hole = t.Find("Hole")?.Object ?? Sprite(t, "Hole", "env/lab-hole", WellCentre, 2.2f, 0).Object;
        var arm = t.Find("Arm")?.Object ?? Sprite(t, "Arm", "env/lab-arm", ArmRest, ArmScale, 1).Object;
        // A reused arm may stand elsewhere, and the clips write positions measured from ArmRest,
        // so without this it would jump once the animator takes over.
        arm.Transform.LocalPosition = ArmRest;

        var holeParticles = BuildSwirl(hole.Transform);
        var roboArm = EquipArm(arm);
        var lamps = BuildLamps(t);
        // Order 5 draws the prize over the hole at 0, the arm at 1 and the lamps at 3 and 4. It
        // has no sprite yet. The scale 1.3 is repeated in _initSize, so change the two together.
        var prize = Sprite(t, "Prize", null, WellCentre, 1.3f, 5);
        var prizeScript = prize.Object.AddComponent<LaboratoryPrize>(p => p._initSize = new Vector3(1.3f, 1.3f, 1));
        return new LaboratoryEnvironment(roboArm, holeParticles, prizeScript, prize, lamps);
    }

    static LaboratoryRoboArm EquipArm(SceneObject arm)
    {
        // An empty object marks the claw's tip and, as a child of the arm, follows its swing and
        // dip. At ArmScale the offset of 1.86 comes to about 2.98 in the scenery.
        var tip = new SceneObject("ClawTip", arm.Transform);
        tip.Transform.LocalPosition = ClawTip;
        var sparks = BuildSparks(tip.Transform, "Sparks", oneShot: false);
        // Hidden until the arm welds; the system plays on enable, so activating the object is
        // enough to start it.
        sparks.Object.SetActive(false);
        var animator = arm.AddComponent<Animator>(a => a.Controller = ArmClips());
        return arm.AddComponent<LaboratoryRoboArm>(r =>
        {
            r._particles = sparks.Object;
            r._transform = tip.Transform;
            r._animation = animator;
            r._particlesCopy = Templates.Load(SparksTemplate);
        });
    }

    /// <summary>Working: the arm swings over the well and dips to weld, throwing sparks at the bottom of each dip.
    /// Idle: the rest pose.</summary>
    static AnimatorController ArmClips()
    {
        var controller = new AnimatorController();
        // Idle writes both position and rotation, as the work state does, so going back to it
        // returns the arm to rest instead of leaving it in mid-swing.
        controller.AddState(LaboratoryRoboArm.IdleState, new AnimationClip(LaboratoryRoboArm.IdleState, 0.1f)
        {
            Tracks = [new LocalPositionTrack(new Keyframe<Vector3>(0, ArmRest)), new LocalEulerZTrack(new Keyframe<float>(0, 0))],
        });
        const float l = WorkLength;
        // With l = 2.4 the arm is at 12 degrees at 0.6 s, 0 at 1.2, -12 at 1.8 and 0 again at 2.4.
        // It is lowest, at 4.2 - 0.35 = 3.85, at 0.3 and 1.5 s, the times of the two events, so
        // move keys and events together. The first and last keys must stay equal or the loop
        // jumps.
        controller.AddState(LaboratoryRoboArm.WorkState, new AnimationClip(LaboratoryRoboArm.WorkState, l, loop: true)
        {
            Tracks =
            [
                new LocalEulerZTrack(Turn(0, 0), Turn(l * 0.25f, 12), Turn(l * 0.5f, 0), Turn(l * 0.75f, -12), Turn(l, 0)),
                new LocalPositionTrack(Dip(0, 0), Dip(l * 0.125f, -0.35f), Dip(l * 0.25f, 0), Dip(l * 0.625f, -0.35f), Dip(l * 0.75f, 0), Dip(l, 0)),
            ],
            Events =
            [
                new AnimationEvent(l * 0.125f, nameof(LaboratoryRoboArm.ShowParticles)),
                new AnimationEvent(l * 0.625f, nameof(LaboratoryRoboArm.ShowParticles)),
            ],
        });
        controller.DefaultState = LaboratoryRoboArm.IdleState;
        return controller;

        static Keyframe<float> Turn(float time, float degrees) => new(time, degrees);
        static Keyframe<Vector3> Dip(float time, float y) => new(time, ArmRest + new Vector3(0, y, 0));
    }

    static ParticleSystem BuildSparks(Transform? parent, string name, bool oneShot)
    {
        var o = new SceneObject(name, parent);
        var spark = Ui.SpriteOrNull("fx/spark");
        return o.AddComponent<ParticleSystem>(p =>
        {
            p.Sprite = spark;
            p.SortingLayer = GameLayers.FX;
            // Both forms start by themselves when enabled, and StopAction.Destroy removes a
            // one-shot copy once it has finished.
            p.Main = new ParticleMain
            {
                Duration = 0.5f,
                Looping = !oneShot,
                PlayOnEnable = true,
                StartLifetime = new MinMax(0.25f, 0.55f),
                StartSpeed = new MinMax(1.2f, 3f),
                StartSize = new MinMax(0.05f, 0.12f),
                StartColor = Palette.Gold,
                GravityModifier = 0.35f,
                MaxParticles = 60,
                StopAction = oneShot ? StopAction.Destroy : StopAction.None,
            };
            // The one-shot form throws 18 sparks at time 0 and no more; the looping one gives 12 a
            // second. Both stay well under the cap of 60.
            p.Emission = new ParticleEmission { RateOverTime = oneShot ? 0 : 12, Bursts = oneShot ? [new ParticleBurst(0, 18)] : [] };
            p.Shape = new ParticleShape { Kind = EmitShape.Circle, Radius = 0.06f };
            p.OverLifetime = new ParticleOverLifetime { EndSize = 0.3f, EndColor = Palette.Orange.WithAlpha(0) };
        });
    }

    /// <summary>Motes rising out of the well while the machine works; still until then.</summary>
    static ParticleSystem BuildSwirl(Transform hole)
    {
        var o = new SceneObject("HoleParticles", hole);
        var glow = Ui.SpriteOrNull("fx/glow");
        return o.AddComponent<ParticleSystem>(p =>
        {
            p.Sprite = glow;
            p.SortingLayer = GameLayers.FX;
            // Waits for an explicit start, unlike the sparks. At 48 a second and up to 1.6 s of
            // life at most about 77 motes are alive, under the cap of 120.
            p.Main = new ParticleMain
            {
                Duration = 2f,
                Looping = true,
                PlayOnEnable = false,
                StartLifetime = new MinMax(0.8f, 1.6f),
                StartSpeed = new MinMax(0.3f, 0.9f),
                StartSize = new MinMax(0.08f, 0.22f),
                StartColor = Palette.Cyan,
                MaxParticles = 120,
                SimulationSpace = ParticleSpace.Local,
            };
            p.Emission = new ParticleEmission { RateOverTime = 48 };
            p.Shape = new ParticleShape { Kind = EmitShape.Circle, Radius = 0.7f };
            p.OverLifetime = new ParticleOverLifetime { StartColor = Color.White, EndColor = Palette.Violet.WithAlpha(0), EndSize = 0.4f };
        });
    }

    /// <summary>Two warning lamps on the well's rim; the laboratory blinks them.</summary>
    static SceneObject BuildLamps(Transform parent)
    {
        var lamps = new SceneObject("Lamps", parent);
        foreach (var (name, x) in new[] { ("Left", -2.05f), ("Right", 2.05f) })
        {
            var glow = Sprite(lamps.Transform, name, "fx/glow", new Vector3(x, 0.2f, 0), 0.9f, 3, Palette.Red.WithAlpha(0.9f));
            // A child of the glow, so its scale of 0.4 is multiplied by the parent's 0.9 and comes
            // to 0.36.
            Sprite(glow.Transform, "Core", "fx/glow", Vector3.Zero, 0.4f, 4, Color.White);
        }
        return lamps;
    }

    static SpriteRenderer Sprite(Transform parent, string name, string? sprite, Vector3 at, float scale, int order, Color? color = null) =>
        WorldArt.Sprite(parent, name, sprite, at, scale, GameLayers.Environment, order, color);
}
