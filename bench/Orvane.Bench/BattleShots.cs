/*
 * Plays four scripted battles one after another, each in a fresh GameEngine that Shot boots inside
 * the capture callback and disposes once the picture is written. A script moves its game only
 * through Advance, ShootDown and ClearRound, all of which step fixed frames, and the draw list is
 * built from whatever state the script leaves. The scripts reach the running battle through
 * statics such as Context.instance and VoyageController.instance, so the shots must not overlap.
 */
using Orvane.Engine;
using Orvane.Engine.Platform;
using Orvane.Engine.Raylib;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Entity;
using Orvane.PopUpService.Scripts;
using Orvane.SCENE_FLY;
using Orvane.SceneDefinitions;

namespace Orvane.Bench;

/// <summary>
/// Pictures of the battle rendered through the window backend: a round in full swing, the asteroid rain of the first
/// flight, the perk choice after the second round and the pause popup. Written as battle.png, asteroids.png,
/// perks.png and pause.png into the given folder.
/// </summary>
static class BattleShots
{
    const float Dt = 1f / 60;

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var ok = Shot(folder, "battle", normal: true, engine =>
        {
            Advance(engine, 3.2f);
            ShootDown(engine, 3);
            Advance(engine, 0.35f);
        });
        // The &= operator does not short-circuit, so this shot is still taken when an earlier one
        // failed to save, and one failure makes the exit code 1.
        ok &= Shot(folder, "asteroids", normal: false, engine =>
        {
            Advance(engine, 2.2f);
            ClearRound(engine);
            Advance(engine, 5.5f);
        });
        ok &= Shot(folder, "perks", normal: true, engine =>
        {
            for (var round = 0; round < 2; round++)
            {
                Advance(engine, 2.2f);
                ClearRound(engine);
            }
            Advance(engine, 1.2f);
        });
        ok &= Shot(folder, "pause", normal: true, engine =>
        {
            Advance(engine, 3f);
            Context.instance!.PopUpService.ShowPopUp(PopUpTypes.PausePopup);
            Time.TimeScale = 0;
            // Advance counts its own seconds rather than reading Time, so these frames still run
            // with the time scale at zero.
            Advance(engine, 0.3f);
        });
        return ok ? 0 : 1;
    }

    static bool Shot(string folder, string name, bool normal, Action<GameEngine> play)
    {
        var path = Path.Combine(folder, name + ".png");
        GameEngine? engine = null;
        try
        {
            var saved = RaylibCapture.RenderToPng(measurer =>
            {
                var scene = normal ? GameScenes.Name(SCENES.Fly) : GameScenes.FirstFlight;
                engine = new GameEngine(GameContent.CreateOptions(scene), new TestPlatform { Text = measurer, Random = new SeededRandom(7) });
                engine.Boot();
                // Context.instance is read only after Boot, and the flag must be set before the
                // script plays its first frame.
                if (normal) Context.instance!.ExtensionService.Set(ExtensionType.OpenedRoadMap, true);
                play(engine);
                var list = new DrawList();
                engine.BuildDrawList(list);
                return list;
            }, path, null, new ConsoleLogSink());
            Console.WriteLine($"{name}: {(saved ? path : "not saved")}");
            return saved;
        }
        finally { engine?.Dispose(); }
    }

    static void Advance(GameEngine engine, float seconds)
    {
        for (var t = 0f; t < seconds; t += Dt) engine.Frame(Dt);
    }

    /// <summary>Shoots down up to <paramref name="count"/> of the round's enemies that can be hit.</summary>
    static void ShootDown(GameEngine engine, int count)
    {
        // Damage equal to the enemy's current hit points is dealt, and only enemies actually shot
        // use up the count. The closing frame runs even if none was hit.
        foreach (var enemy in Scenes.FindObjectsOfType<Enemy>())
        {
            if (count == 0) break;
            if (!enemy.hittable || !enemy.isAlive) continue;
            enemy.TakeShot(enemy.GetHp());
            count--;
        }
        engine.Frame(Dt);
    }

    static void ClearRound(GameEngine engine)
    {
        var round = VoyageController.currentRound;
        // Repeated passes catch enemies that become hittable later. Each pass steps two frames,
        // one in ShootDown and one here, so 600 tries stop after 1200 frames, or 20 seconds of
        // game time. Called outside the Battle state, it returns at once.
        for (var tries = 0; tries < 600 && VoyageController.currentRound == round && VoyageController.instance!.roundState == RoundState.Battle; tries++)
        {
            ShootDown(engine, int.MaxValue);
            engine.Frame(Dt);
        }
    }
}
