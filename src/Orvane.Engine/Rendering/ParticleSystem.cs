using System.Numerics;

namespace Orvane.Engine.Rendering;

/// <summary>A value picked uniformly between two bounds for each particle (equal bounds: a constant).</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float v) => new(v, v);
}

public enum StopAction { None, Disable, Destroy }

public enum ParticleSpace { Local, World }

public enum EmitShape
{
    /// <summary>From a random point of a disc, flying away from its centre.</summary>
    Circle,
    /// <summary>From a segment of width 2 × radius, flying up (local +y) within ± angle.</summary>
    Cone,
}

public sealed record ParticleMain
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; init; } = 1f;
    public bool Looping { get; init; } = true;
    public MinMax StartLifetime { get; init; } = 1f;
    public MinMax StartSpeed { get; init; } = 1f;
    /// <summary>Edge length in world units.</summary>
    public MinMax StartSize { get; init; } = 0.2f;
    /// <summary>Degrees.</summary>
    public MinMax StartRotation { get; init; } = 0f;
    public Color StartColor { get; init; } = Color.White;
    /// <summary>Multiplies a downward pull of 9.81 units/s².</summary>
    public float GravityModifier { get; init; }
    public int MaxParticles { get; init; } = 500;
    public bool PlayOnEnable { get; init; } = true;
    public ParticleSpace SimulationSpace { get; init; } = ParticleSpace.World;
    /// <summary>Runs on real time (keeps going while the game is paused).</summary>
    public bool UnscaledTime { get; init; }
    public StopAction StopAction { get; init; }
}

public readonly record struct ParticleBurst(float Time, int Count);

public sealed record ParticleEmission
{
    public float RateOverTime { get; init; } = 10f;
    public IReadOnlyList<ParticleBurst> Bursts { get; init; } = [];
}

public sealed record ParticleShape
{
    public EmitShape Kind { get; init; } = EmitShape.Cone;
    public float Radius { get; init; } = 0.5f;
    /// <summary>Cone half-angle in degrees.</summary>
    public float Angle { get; init; } = 25f;
}

/// <summary>Multipliers of size and colour from birth (start) to death (end).</summary>
public sealed record ParticleOverLifetime
{
    public float StartSize { get; init; } = 1f;
    public float EndSize { get; init; } = 1f;
    public Color StartColor { get; init; } = Color.White;
    public Color EndColor { get; init; } = Color.White;
}

/// <summary>
/// Cosmetic particles: emitted by rate and bursts from a circle or cone, moved every frame in its own update,
/// drawn as sprites. Its randomness comes from its own generator, so effects never disturb the game's rolls.
/// Plays when enabled unless told otherwise. <see cref="Stop"/> ends emission and lets the living particles finish;
/// when the last one dies the stop action runs (nothing, deactivate the object, or destroy it).
/// </summary>
public sealed class ParticleSystem : Renderer
{
    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age, Lifetime, Size, Rotation;
    }

    Particle[] _particles = [];
    int _count;
    uint _rng;
    float _time, _emitDebt;
    int _nextBurst;
    bool _emitting, _ran;

    public ParticleMain Main { get; set; } = new();
    public ParticleEmission Emission { get; set; } = new();
    public ParticleShape Shape { get; set; } = new();
    public ParticleOverLifetime OverLifetime { get; set; } = new();
    /// <summary>The particle picture (the material's main texture when unset; a plain square without either).</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>Seeds the cosmetic generator; 0 picks one from the component's identity.</summary>
    public uint RandomSeed { get; set; }

    /// <summary>True from <see cref="Play"/> until stopped, or until a one-shot cycle has fully died out.</summary>
    public bool IsPlaying { get; private set; }
    public bool IsEmitting => _emitting;
    public int ParticleCount => _count;
    /// <summary>Emitting or with particles still alive.</summary>
    public bool IsRunning => _emitting || _count > 0;

    public void Play()
    {
        if (IsPlaying && _emitting) return;
        Seed();
        IsPlaying = true;
        _emitting = true;
        _ran = true;
        _time = 0;
        _emitDebt = 0;
        _nextBurst = 0;
    }

    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        _emitting = false;
        if (clear) _count = 0;
    }

    public void Clear() => _count = 0;

    void Seed()
    {
        if (_rng == 0) _rng = RandomSeed != 0 ? RandomSeed : (uint)Id * 2654435761u | 1u;
    }

    /// <summary>Emits <paramref name="count"/> particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        Seed();
        for (var i = 0; i < count; i++) Spawn();
        _ran = true;
    }

    protected override void OnEnable()
    {
        if (Main.PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop(clear: true);
        _ran = false;
    }

    protected override void OnUpdate()
    {
        var dt = Main.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (dt <= 0) return;
        if (_emitting) RunEmission(dt);
        Simulate(dt);
        if (!_emitting && _count == 0 && _ran)
        {
            _ran = false;
            IsPlaying = false;
            switch (Main.StopAction)
            {
                case StopAction.Disable:
                    Object.SetActive(false);
                    break;
                case StopAction.Destroy:
                    Destroy(Object);
                    break;
            }
        }
    }

    void RunEmission(float dt)
    {
        var duration = MathF.Max(1e-3f, Main.Duration);
        var start = _time;
        _time += dt;
        var bursts = Emission.Bursts;
        EmitBursts(bursts);
        var emitTime = MathF.Min(_time, duration) - MathF.Min(start, duration);
        _emitDebt += Emission.RateOverTime * emitTime;
        while (_emitDebt >= 1f)
        {
            _emitDebt -= 1f;
            Spawn();
        }
        if (_time < duration - 1e-6f) return;
        if (Main.Looping)
        {
            _time -= duration;
            _nextBurst = 0;
            EmitBursts(bursts);
        }
        else _emitting = false;
    }

    // bursts are listed in time order
    void EmitBursts(IReadOnlyList<ParticleBurst> bursts)
    {
        while (_nextBurst < bursts.Count && bursts[_nextBurst].Time <= _time + 1e-6f) Emit(bursts[_nextBurst++].Count);
    }

    void Simulate(float dt)
    {
        var gravity = new Vector3(0, -9.81f * Main.GravityModifier * dt, 0);
        var i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    void Spawn()
    {
        var max = Math.Max(0, Main.MaxParticles);
        if (_count >= max) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(max, Math.Max(16, _particles.Length * 2)));
        Vector2 pos, dir;
        if (Shape.Kind == EmitShape.Circle)
        {
            var a = Next() * MathF.Tau;
            dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            pos = dir * (Shape.Radius * MathF.Sqrt(Next()));
        }
        else
        {
            var a = (Next() * 2 - 1) * Shape.Angle * MathF.PI / 180f;
            dir = new Vector2(-MathF.Sin(a), MathF.Cos(a));
            pos = new Vector2((Next() * 2 - 1) * Shape.Radius, 0);
        }
        var speed = Pick(Main.StartSpeed);
        var local = new Vector3(pos, 0);
        var velocity = new Vector3(dir * speed, 0);
        if (Main.SimulationSpace == ParticleSpace.World)
        {
            local = Transform.TransformPoint(local);
            velocity = Vector3.Transform(velocity, Transform.Rotation);
        }
        _particles[_count++] = new Particle
        {
            Position = local, Velocity = velocity, Lifetime = MathF.Max(1e-3f, Pick(Main.StartLifetime)),
            Size = Pick(Main.StartSize), Rotation = Pick(Main.StartRotation),
        };
    }

    float Pick(MinMax v) => v.Min == v.Max ? v.Min : v.Min + (v.Max - v.Min) * Next();

    /// <summary>xorshift32 in [0, 1).</summary>
    float Next()
    {
        var x = _rng;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _rng = x;
        return (x >> 8) * (1f / 16777216f);
    }

    internal override void Draw(DrawList list, in Projection projection)
    {
        if (_count == 0) return;
        var sprite = Sprite ?? SharedMaterial?.MainTexture;
        var tint = Main.StartColor * MaterialColor;
        var local = Main.SimulationSpace == ParticleSpace.Local;
        var m = Transform.LocalToWorld;
        var over = OverLifetime;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            var t = p.Age / p.Lifetime;
            var color = tint * Color.Lerp(over.StartColor, over.EndColor, t);
            if (color.A <= 0) continue;
            var half = p.Size * (over.StartSize + (over.EndSize - over.StartSize) * t) * 0.5f * projection.Scale;
            var centre = projection.ToScreen(local ? Vector3.Transform(p.Position, m) : p.Position);
            var r = p.Rotation * MathF.PI / 180f;
            var ax = new Vector2(MathF.Cos(r), MathF.Sin(r)) * half;
            var ay = new Vector2(-ax.Y, ax.X);
            list.Quad(sprite, centre - ax - ay, centre + ax - ay, centre + ax + ay, centre - ax + ay, new Vector4(0, 0, 1, 1), color);
        }
    }
}
