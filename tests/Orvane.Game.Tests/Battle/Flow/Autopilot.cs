using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Entity;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.SCENE_FLY;

namespace Orvane.Game.Tests.Battle.Flow;

/// <summary>
/// Flies the ship with the finger: every frame it holds the touch under the nearest enemy that can still be hit,
/// at the ship's height, so the ship's own gun does the shooting; it lets go while a popup covers the battle. Each shot is made deadly, whatever perk is taken.
/// </summary>
sealed class Autopilot : Script
{
    public const long DeadlyDamage = 1_000_000;

    public ScriptedInput? touch;
    public bool deadly = true;
    public bool dodge;

    protected override void OnUpdate()
    {
        var voyage = VoyageController.instance;
        if (touch is null || voyage is null || !voyage.playerController.Alive() || Camera.Main is not { } camera) return;
        // a popup over the battle gets the finger
        if (voyage.flightStopped)
        {
            if (touch.IsDown) touch.Up();
            return;
        }
        if (deadly && BattleBonusStats.damage < DeadlyDamage)
        {
            BattleBonusStats.damage = DeadlyDamage;
            Context.instance!.RecalculateStats();
        }
        var ship = voyage.playerController.Transform.Position;
        Enemy? target = null;
        foreach (var enemy in Scenes.FindObjectsOfType<Enemy>())
        {
            if (!enemy.isAlive || enemy.HasLeft || enemy.Transform.Position.Y > 4.5f) continue;
            if (target is null || enemy.Transform.Position.Y < target.Transform.Position.Y) target = enemy;
        }
        var aim = target is null ? ship : new Vector3(target.Transform.Position.X, ship.Y, 0);
        // a careful pilot steps aside from a diving ship that comes close
        foreach (var enemy in Scenes.FindObjectsOfType<Enemy>())
        {
            if (!dodge || !enemy.diving || enemy.HasLeft) continue;
            var p = enemy.Transform.Position;
            if (p.Y < ship.Y + 3f && MathF.Abs(p.X - aim.X) < 1.1f) aim.X = p.X > 0 ? p.X - 1.6f : p.X + 1.6f;
        }
        var screen = camera.WorldToScreenPoint(aim);
        touch.Down(new Vector2(screen.X, screen.Y));
    }
}
