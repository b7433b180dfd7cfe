using System.Numerics;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.Testing;
using Orvane.Entity.EnemyWeapons;
using Orvane.TemplateDefinitions.Battle.Bosses;
using Orvane.TemplateDefinitions.Battle.Enemies;

namespace Orvane.Game.Tests.Battle.Bosses;

/// <summary>A host on one empty scene with the game's sprites, battle templates and data.</summary>
static class BattleHost
{
    public static TestHost Start(Action<TestHostOptions>? configure = null) =>
        TestHost.Start(new EngineOptions
        {
            FirstScene = "Empty",
            Scenes = [new DelegateScene("Empty", () => { })],
            RegisterContent = () =>
            {
                SortingLayers.Define([.. GameLayers.BackToFront]);
                Art.GameSprites.Register();
                EnemyTemplates.Register();
                EnemyWeaponTemplates.Register();
                BossTemplates.Register();
            },
        }, configure);

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed since the host started.</summary>
    public static void AdvanceTo(this TestHost host, double seconds)
    {
        var left = seconds - Time.Seconds;
        if (left > 0) host.Advance(left);
    }
}

/// <summary>Notes each bullet of a test template as it leaves its pool: when, and from where.</summary>
sealed class ShotLog : Script
{
    public List<(double Time, Vector3 At)>? shots;

    protected override void OnEnable() => shots?.Add((Time.Seconds, Transform.Position));

    /// <summary>A bullet template that records into <paramref name="shots"/>.</summary>
    public static Template Bullet(List<(double Time, Vector3 At)> shots, string name = "TestBullet") => new(name, () =>
    {
        var o = new SceneObject(name);
        o.AddComponent<ShotLog>(l => l.shots = shots);
        o.AddComponent<EnemyBulletController>();
        o.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
        return o;
    });
}
