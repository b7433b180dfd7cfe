/*
 * Checks how asteroid rounds release their rocks and how a rock flies, scales its hp, spins and
 * leaves. xUnit creates the class anew for each test, so every test has its own EnemyArena,
 * disposed afterwards. Most tests queue the random floats for one rock, start the rain and step
 * the arena's frames. The queued values are consumed in order (x, flight time, turn, size, spin),
 * so a changed order of draws in the game breaks these tests.
 */
using System.Numerics;
using Orvane.Engine;
using Orvane.Entity;
using Orvane.SCENE_FLY;
using Setups;

namespace Orvane.Game.Tests.Battle.Enemies;

[Collection("engine")]
public sealed class AsteroidRainTests : IDisposable
{
    readonly EnemyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Rocks that have left are no longer live, so removals are added to keep the total from
    /// falling while early rocks fly off.
    /// </summary>
    int Released => EnemyArena.Live<AsteroidsView>().Count + _arena.Battle.Removed;

    [Fact]
    public void An_asteroid_round_releases_sixty_asteroids_one_every_fifth_of_a_second_and_ends_when_all_have_left()
    {
        _arena.Spawner.SpawnRound(new RoundDefinition { roundType = RoundType.asteroids });
        Assert.Equal(60, _arena.Battle.LeftEnemy);
        Assert.Equal(0, _arena.Battle.TimersStarted);

        // Released at 0, 0.2, ... 11.8 s after the round was spawned.
        var now = 0.0;
        // Takes a time since the round was spawned and advances by the difference, so calls must
        // come in rising order.
        void At(double t)
        {
            _arena.Seconds(t - now);
            now = t;
        }
        At(0.02);
        Assert.Equal(1, Released);
        // Samples lie 0.02 s either side of a release: the second is due at 0.2, the sixtieth at
        // 59 x 0.2 = 11.8.
        At(0.18);
        Assert.Equal(1, Released);
        At(0.22);
        Assert.Equal(2, Released);
        At(11.78);
        Assert.Equal(59, Released);
        At(11.82);
        Assert.Equal(60, Released);
        Assert.Empty(_arena.Battle.Formation);

        // Long enough for the last rock, released at 11.8 s, to finish its flight.
        _arena.Seconds(8.1);
        Assert.Equal(60, _arena.Battle.Removed);
        Assert.Equal(0, _arena.Battle.LeftEnemy);
        Assert.Empty(EnemyArena.Live<AsteroidsView>());
        Assert.Empty(EnemyArena.Live<EnemyExplosion>());
    }

    [Fact]
    public void An_asteroid_crosses_on_a_slanted_line_and_leaves_without_a_blast_when_it_arrives()
    {
        _arena.Battle.SetEnemiesLeft(1);
        // x, flight time, then the view's turn, size and spin.
        _arena.Rolls.EnqueueFloat(0f, 5f, 0f, 0.5f, 25f);
        _arena.Spawner.StartAsteroidRain(1f);
        _arena.Frame();
        var asteroid = Assert.Single(EnemyArena.Live<Enemy>());
        Assert.Equal(RoundType.asteroids, asteroid.enemyType);
        Assert.Equal(new Vector3(-1f, 6.86f, 1f), asteroid.Transform.Position);

        // Half of the 5 s flight: x has gone from -1 to 0, and y is midway between 6.86 and -10,
        // about -1.57.
        _arena.Seconds(2.5);
        var half = asteroid.Transform.Position;
        Assert.Equal(0f, half.X, 0.02f);
        Assert.Equal((6.86f - 10f) / 2, half.Y, 0.05f);

        // The total of 5.04 s passes the flight time. Arrival counts as a removal but makes
        // neither explosion nor sound.
        _arena.Seconds(2.54);
        Assert.False(asteroid.IsAlive);
        Assert.Equal(1, _arena.Battle.Removed);
        Assert.Empty(EnemyArena.Live<EnemyExplosion>());
        Assert.Empty(_arena.Host.Audio.Played);
    }

    /// <summary>
    /// The rows fit hp x size x 3 with the fraction dropped: 30 x 0.5 x 3 = 45. With 0.7 the float
    /// product falls just short of 210 and 63, hence 209 and 62.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30, 45)]
    [InlineData(0.2f, 100, 60)]
    [InlineData(0.7f, 100, 209)]
    [InlineData(0.7f, 30, 62)]
    public void An_asteroids_size_scales_its_hp_in_single_precision(float size, long hpAfterSetup, long hp)
    {
        _arena.Battle.SetEnemiesLeft(1);
        _arena.Rolls.EnqueueFloat(0f, 6f, 0f, size, 25f);
        _arena.Spawner.StartAsteroidRain(1f);
        _arena.Frame();
        var asteroid = Assert.Single(EnemyArena.Live<Enemy>());
        Assert.Equal(30, asteroid.GetHp());
        // The first frame leaves the hp unscaled and the second scales it, so replacing it between
        // them gives each row its own starting value.
        asteroid._hp = hpAfterSetup;
        _arena.Frame();
        Assert.Equal(hp, asteroid.GetHp());
        var view = asteroid.GetComponent<AsteroidsView>()!;
        Assert.Equal(new Vector3(size), view._transform!.LocalScale);
        Assert.Equal(new Vector3(2.2f * size), view._transformSmoke!.LocalScale);
    }

    [Fact]
    public void An_asteroid_keeps_spinning_about_its_centre()
    {
        _arena.Battle.SetEnemiesLeft(1);
        _arena.Rolls.EnqueueFloat(0f, 8f, 0f, 0.5f, 20f);
        _arena.Spawner.StartAsteroidRain(0f);
        _arena.Frame(2);
        var body = Assert.Single(EnemyArena.Live<AsteroidsView>())._transform!;
        // The result fits a spin of 20 meaning 20 s per turn: 5 s is a quarter, 90 degrees. The
        // tolerance covers the two earlier frames, and the 8 s flight keeps the rock alive.
        _arena.Seconds(5.0);
        Assert.Equal(90f, body.EulerAngles.Z, 1f);
    }
}
