/*
 * Builds the boss-specific parts on top of an already built enemy and registers the small effect
 * templates those parts load by name. AddBossParts first moves the enemy's existing children under
 * an animated rig, then adds shield, emitter and beams beside it, and finally wires them to a
 * weapon component and a controller on the root. Clips and AddAttack turn the boss data into
 * animation states whose timed events drive the attacks. Register must have run before a boss is
 * built, because the shield and beam builders look up their effect templates by key.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Enemies.Boss01.Scripts;
using Orvane.Engine;
using Orvane.Engine.Animation;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Entity;
using Orvane.Entity.EnemyWeapons;
using Orvane.SCENE_FLY;

namespace Orvane.TemplateDefinitions.Battle.Bosses;

/// <summary>
/// Turns an enemy of a boss model into a boss: the animated rig with its attack states, the shield, the bullet
/// emitter and the two beams, as the boss data gives them.
/// </summary>
public static class BossTemplates
{
    /// <summary>
    /// The model's name is appended to these prefixes, giving one key per model: boss_02 has its
    /// shield hit under "Battle/Boss/ShieldHit/boss_02".
    /// </summary>
    const string ShieldHitPrefix = "Battle/Boss/ShieldHit/";
    const string BeamLinePrefix = "Battle/Boss/BeamLine/";
    public const string BeamStart = "Battle/Boss/BeamStart";
    public const string BeamEnd = "Battle/Boss/BeamEnd";

    static readonly Color ShieldTint = Palette.Cyan;
    static readonly Color ShieldRim = Color.Hex(0xA6F3FF);
    static readonly Color BeamGlow = Color.Hex(0xE0508C);

    public static string ShieldHitOf(EnemyModel model) => ShieldHitPrefix + model;
    public static string BeamLineOf(EnemyModel model) => BeamLinePrefix + model;

    /// <summary>The effect templates the bosses use; the bosses themselves are the enemy templates of their models.</summary>
    public static void Register()
    {
        // One builder serves both beam tips, with the far end larger (1.2 units) than the muzzle
        // end (0.9).
        Templates.Register(BeamStart, () => BuildBeamEnd("BeamStart", 0.9f));
        Templates.Register(BeamEnd, () => BuildBeamEnd("BeamEnd", 1.2f));
        for (var model = EnemyModel.boss_01; model <= EnemyModel.boss_05; model++)
        {
            // The builders below are lambdas that run later, and a for loop has a single shared
            // variable. Without this copy every lambda would see the value left after the loop,
            // one past boss_05.
            var m = model;
            // The boss data is read when the builder runs, not at registration; a model with no
            // data gets a lifetime of 0.35 here and a beam width of 0.4 below.
            Templates.Register(ShieldHitOf(m), () => BuildShieldHit(BossesSetup.Current.Get(m)?.shield.hitLifetime ?? 0.35f));
            Templates.Register(BeamLineOf(m), () => BuildBeamLine(BossesSetup.Current.Get(m)?.beamWidth ?? 0.4f));
        }
    }

    /// <summary>Adds the boss parts to <paramref name="root"/>, an enemy built from its model's figures and look.</summary>
    public static SceneObject AddBossParts(SceneObject root, BossData boss)
    {
        // Checked before anything is added, so a root without an Enemy is left unchanged when this
        // throws.
        var enemy = root.GetComponent<Enemy>() ?? throw new InvalidOperationException($"'{root.Name}' is no enemy");
        // The rig carries the animator and nothing else of the boss's, so a clip's event has one receiver.
        var rig = new SceneObject("Rig", root.Transform);
        // Runs backwards because re-parenting a child takes it out of the root's list, which would
        // make a forward loop skip its neighbour. It must also come before the shield, emitter and
        // beams are added, so that those stay on the root and do not move with the clips.
        for (var i = root.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = root.Transform.GetChild(i);
            // The rig itself is already a child of the root and is skipped. The others keep their
            // local placement, now measured from the rig.
            if (child != rig.Transform) child.SetParent(rig.Transform, keepWorld: false);
        }
        var animator = rig.AddComponent<Animator>(a => a.Controller = Clips(boss));
        var anim = rig.AddComponent<BossAnimController>(a => a._animator = animator);

        var shield = BuildShield(root.Transform, boss.shield, ShieldHitOf(boss.model));
        var emitter = BuildEmitter(root.Transform, boss.emitter);
        var beam1 = BuildBeam(root.Transform, "Beam1", boss.beams[0], BeamLineOf(boss.model));
        var beam2 = BuildBeam(root.Transform, "Beam2", boss.beams[1], BeamLineOf(boss.model));
        var weapons = root.AddComponent<B01WC>(w =>
        {
            w._bullet = emitter;
            w._enemyBeam1 = beam1;
            w._enemyBeam2 = beam2;
        });
        var controller = root.AddComponent<BossController>(c =>
        {
            // Health and damage are taken from the Enemy component, so its figures have to be set
            // before this method is called.
            c._maxHP = enemy._hp;
            c._initialDMG = enemy._damage;
            c._enemyShieldController = shield;
            c._bossAnimationController = anim;
            c._bossWeaponController = weapons;
            c._bossBehaviorSetup = boss.behaviour;
        });
        // The animation controller and the boss controller refer to each other. The first is
        // created earlier because the second needs it, so this link can only be closed here.
        anim._bossController = controller;
        return root;
    }

    /// <summary>The entry, then the three attack states; each clip ends by asking for the next attack.</summary>
    static AnimatorController Clips(BossData boss)
    {
        var controller = new AnimatorController();
        var appear = boss.appearLength;
        // The boss grows in with a slight overshoot. For an appearLength of 2 the scale goes from
        // 0.8 at 0 s to 1.04 at 1.2 s and settles at 1 at 2 s, where the event asks for the first
        // attack.
        controller.AddState(BossAnimController.AppearState, new AnimationClip(BossAnimController.AppearState, appear)
        {
            Tracks = [new LocalScaleTrack(Scale(0, 0.8f), Scale(appear * 0.6f, 1.04f), Scale(appear, 1f))],
            Events = [new AnimationEvent(appear, nameof(BossAnimController.NextAttack))],
        });
        // Attack 1 dips forward as it fires, attack 2 sways between its side guns, attack 3 swells while the beams burn.
        AddAttack(controller, BossAnimController.Attack1State, boss.Clip(BossState.Attack1)!, 1,
            l => new LocalPositionTrack(Move(0, 0), Move(l * 0.5f, -0.08f), Move(l, 0)));
        // Each shape starts and ends in the rest pose, so states can follow one another without a
        // jump. With a 4 s clip this one turns to 4 degrees at 1 s, to -4 at 3 s and back to 0 at
        // 4 s.
        AddAttack(controller, BossAnimController.Attack2State, boss.Clip(BossState.Attack2)!, 2,
            l => new LocalEulerZTrack(Turn(0, 0), Turn(l * 0.25f, 4), Turn(l * 0.75f, -4), Turn(l, 0)));
        AddAttack(controller, BossAnimController.Attack3State, boss.Clip(BossState.Attack3)!, 3,
            l => new LocalScaleTrack(Scale(0, 1f), Scale(l * 0.15f, 1.07f), Scale(l * 0.85f, 1.07f), Scale(l, 1f)));
        controller.DefaultState = BossAnimController.AppearState;
        return controller;

        static Keyframe<Vector3> Scale(float t, float s) => new(t, new Vector3(s, s, 1));
        static Keyframe<Vector3> Move(float t, float y) => new(t, new Vector3(0, y, 0));
        static Keyframe<float> Turn(float t, float degrees) => new(t, degrees);
    }

    /// <summary>
    /// The start and stop events are named from the attack number, so attack 2 raises
    /// ActivateAttack2 and StopAttack2. These are plain strings the compiler does not check:
    /// renaming the receiving methods means changing them here too. The times come from the data
    /// and are not tested against the clip's length.
    /// </summary>
    static void AddAttack(AnimatorController controller, string state, BossClipData clip, int attack, Func<float, AnimationTrack> shape) =>
        controller.AddState(state, new AnimationClip(state, clip.length)
        {
            Tracks = [shape(clip.length)],
            Events =
            [
                new AnimationEvent(clip.activateAt, $"ActivateAttack{attack}"),
                new AnimationEvent(clip.stopAt, $"StopAttack{attack}"),
                new AnimationEvent(clip.length, nameof(BossAnimController.NextAttack)),
            ],
        });

    static EnemyShieldController BuildShield(Transform boss, BossShieldData data, string hitTemplate)
    {
        var o = new SceneObject("Shield", boss) { Tag = BattleTags.SecondTarget };
        var collider = o.AddComponent<CircleCollider2D>(c => c.Radius = data.radius);
        // The sprites are sized by diameter while the collider takes the radius. A radius of 1
        // gives a size of 2, a bubble 2.16 across, a rim of 2.24 and a halo of 3, so each reaches
        // beyond the collider.
        var size = data.radius * 2f;
        // The view fades its layers to half strength, so they are tinted at double: a raised shield shows them in full.
        var bubble = BattleSprites.Add(o.Transform, "Bubble", "fx/shield", size * 1.08f, Double(Color.White, 0.38f), GameLayers.FX, 0);
        var halo = BattleSprites.Add(o.Transform, "Halo", "fx/glow", size * 1.5f, Double(ShieldTint, 0.3f), GameLayers.Enemies, -2);
        var rim = BattleSprites.Add(o.Transform, "Rim", "fx/shield", size * 1.12f, Double(ShieldRim, 0.55f), GameLayers.FX, 1);
        var view = o.AddComponent<EnemyShieldView>(v =>
        {
            v.targetRenderer = bubble;
            v.targetRenderer2 = halo;
            v.targetRenderer3 = rim;
        });
        return o.AddComponent<EnemyShieldController>(s =>
        {
            s._enemyShieldView = view;
            s._circleCollider2D = collider;
            s._shieldMaxHP = data.maxHp;
            s._shieldRegenTime = data.regenTime;
            s._objHit = Templates.Load(hitTemplate);
        });
    }

    /// <summary>
    /// Doubles the colour channels as well as alpha, so values can exceed 1: white at 0.38 becomes
    /// (2, 2, 2, 0.76).
    /// </summary>
    static Color Double(Color c, float alpha) => new(c.R * 2f, c.G * 2f, c.B * 2f, alpha * 2f);

    /// <summary>
    /// The side points are children of the boss and not of the emitter, so all three offsets in the
    /// data are measured from the boss's own origin.
    /// </summary>
    static BulletSpawner BuildEmitter(Transform boss, BossEmitterData data)
    {
        var o = new SceneObject("Emitter", boss);
        o.Transform.LocalPosition = data.muzzle.ToVector();
        var left = new SceneObject("Left", boss);
        left.Transform.LocalPosition = data.left.ToVector();
        var right = new SceneObject("Right", boss);
        right.Transform.LocalPosition = data.right.ToVector();
        return o.AddComponent<BulletSpawner>(b =>
        {
            b.SpawnPoint2 = left.Transform;
            b.SpawnPoint3 = right.Transform;
            b.prefab_bullet = Templates.Load(EnemyWeaponTemplates.EnemyBullet);
            b.timeReload = data.timeReload;
        });
    }

    /// <summary>
    /// The beam sits at its start point, and its end is a separate object under the boss, so "from"
    /// and "to" are both boss-relative. Moving the end object under the beam would add the two
    /// offsets together.
    /// </summary>
    static EnemyBeam BuildBeam(Transform boss, string name, BossBeamData data, string lineTemplate)
    {
        var o = new SceneObject(name, boss);
        o.Transform.LocalPosition = data.from.ToVector();
        var end = new SceneObject(name + "End", boss);
        end.Transform.LocalPosition = data.to.ToVector();
        return o.AddComponent<EnemyBeam>(b =>
        {
            b._finishBeam = end.Transform;
            b.beamLineRendererPrefa = Templates.Load(lineTemplate);
            b.beamStartPrefab = Templates.Load(BeamStart);
            b.beamEndPrefab = Templates.Load(BeamEnd);
        });
    }

    static SceneObject BuildBeamLine(float width)
    {
        var o = new SceneObject("BeamLine");
        o.AddComponent<LineRenderer>(l =>
        {
            l.SortingLayer = GameLayers.FX;
            l.SortingOrder = -1;
            // Narrowing and fading away from the boss, so the beam reads as burning off into the distance.
            l.StartWidth = width;
            // A width of 0.4 at the boss narrows to 0.28 at the far end.
            l.EndWidth = width * 0.7f;
            l.StartColor = Color.White;
            l.EndColor = Color.White.WithAlpha(0.6f);
            l.SharedMaterial = new Material("BossBeam") { MainTexture = SpriteRegistry.Get("fx/boss-beam") };
        });
        return o;
    }

    static SceneObject BuildBeamEnd(string name, float size)
    {
        var o = new SceneObject(name);
        BattleSprites.Add(o.Transform, "Glow", "fx/glow", size, BeamGlow.WithAlpha(0.7f), GameLayers.FX, 2);
        // The flare is drawn one order above the glow and at 80% of its size: 0.72 inside 0.9 for
        // the start tip.
        BattleSprites.Add(o.Transform, "Flare", "fx/boss-beam-flare", size * 0.8f, Color.White, GameLayers.FX, 3);
        return o;
    }

    static SceneObject BuildShieldHit(float lifetime)
    {
        var o = new SceneObject("ShieldHit");
        BattleSprites.Add(o.Transform, "Glow", "fx/glow", 0.5f, ShieldTint.WithAlpha(0.8f), GameLayers.FX, 4);
        BattleSprites.Add(o.Transform, "Spark", "fx/spark", 0.35f, Color.White, GameLayers.FX, 5);
        o.AddComponent<HitEffect>(h => h.lifetime = lifetime);
        return o;
    }
}
