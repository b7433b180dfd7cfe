/*
 * Produces repeatable pseudo-random numbers, either looked up by position or drawn in sequence.
 * For lookups, Hash scrambles a seed with whole-number coordinates, Value blends the hashes at the
 * corners of the cell around a point, and Fractal sums Value at doubling frequencies. Those calls
 * keep no state, so their order is free. SeededRandom advances its own state on each draw, so
 * there the order decides the results.
 */
using System.Runtime.CompilerServices;
namespace Orvane.Engine.Rendering.Raster;

/// <summary>
/// Seeded value noise, smooth and deterministic: the same seed and point give the same value on every machine
/// (integer hashing only, no shared state). Values lie in 0..1.
/// </summary>
public static class Noise
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Hash(int seed, int x, int y = 0, int z = 0)
    {
        uint h = (uint)seed * 0x9E3779B1u;
        h ^= (uint)x * 0x85EBCA77u; h = (h << 13 | h >> 19) * 5 + 0xE6546B64u;
        h ^= (uint)y * 0xC2B2AE3Du; h = (h << 13 | h >> 19) * 5 + 0xE6546B64u;
        h ^= (uint)z * 0x27D4EB2Fu;
        h ^= h >> 16; h *= 0x85EBCA6Bu; h ^= h >> 13; h *= 0xC2B2AE35u; h ^= h >> 16;
        return h;
    }

    /// <summary>A hash as a float in 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float HashFloat(int seed, int x, int y = 0, int z = 0) => (Hash(seed, x, y, z) >> 8) * (1f / 16777216f);

    /// <summary>
    /// Quintic ease whose slope and curvature are zero at both ends, so neighbouring cells join
    /// without creases.
    /// </summary>
    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>
    /// The second remainder keeps negative cells in range: with period 4, cell -1 gives -1, then 3.
    /// </summary>
    static int Wrap(int i, int period) => period > 0 ? ((i % period) + period) % period : i;

    /// <summary>2D value noise; with a period &gt; 0 it repeats every <paramref name="period"/> units in x and y.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Value(int seed, float x, float y, int period = 0)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Fade(x - x0), fy = Fade(y - y0);
        // Only the corners wrap, not the fractions: with period 4, x = 3.5 blends corners 3 and 0,
        // so opposite edges meet.
        int xa = Wrap(x0, period), xb = Wrap(x0 + 1, period), ya = Wrap(y0, period), yb = Wrap(y0 + 1, period);
        float a = HashFloat(seed, xa, ya), b = HashFloat(seed, xb, ya);
        float c = HashFloat(seed, xa, yb), d = HashFloat(seed, xb, yb);
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fy);
    }

    /// <summary>
    /// The fourth argument's type picks the overload: an int is a period, a float is z.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Value(int seed, float x, float y, float z)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y), z0 = (int)MathF.Floor(z);
        float fx = Fade(x - x0), fy = Fade(y - y0), fz = Fade(z - z0);
        float c000 = HashFloat(seed, x0, y0, z0), c100 = HashFloat(seed, x0 + 1, y0, z0);
        float c010 = HashFloat(seed, x0, y0 + 1, z0), c110 = HashFloat(seed, x0 + 1, y0 + 1, z0);
        float c001 = HashFloat(seed, x0, y0, z0 + 1), c101 = HashFloat(seed, x0 + 1, y0, z0 + 1);
        float c011 = HashFloat(seed, x0, y0 + 1, z0 + 1), c111 = HashFloat(seed, x0 + 1, y0 + 1, z0 + 1);
        float z0v = Lerp(Lerp(c000, c100, fx), Lerp(c010, c110, fx), fy);
        float z1v = Lerp(Lerp(c001, c101, fx), Lerp(c011, c111, fx), fy);
        return Lerp(z0v, z1v, fz);
    }

    /// <summary>Sum of octaves, normalised back to 0..1. A period makes every octave tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(int seed, float x, float y, int octaves = 5, float gain = 0.5f, int period = 0)
    {
        float sum = 0, amp = 1, norm = 0;
        for (int o = 0; o < octaves; o++)
        {
            sum += Value(seed + o * 1013, x, y, period) * amp;
            norm += amp;
            amp *= gain;
            x *= 2; y *= 2;
            // The period doubles with the coordinates, so the tile keeps its size: x = 4 with
            // period 4 becomes 8 with period 8, again cell 0.
            if (period > 0) period *= 2;
        }
        // Three octaves at gain 0.5 divide by 1.75; zero octaves give 0 / 0, which is NaN.
        return sum / norm;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(int seed, float x, float y, float z, int octaves = 5, float gain = 0.5f)
    {
        float sum = 0, amp = 1, norm = 0;
        for (int o = 0; o < octaves; o++)
        {
            sum += Value(seed + o * 1013, x, y, z) * amp;
            norm += amp;
            amp *= gain;
            x *= 2; y *= 2; z *= 2;
        }
        return sum / norm;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}

/// <summary>A small deterministic generator for placing stars, craters and sparks in recipes.</summary>
public struct SeededRandom(int seed)
{
    ulong _state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    /// <summary>
    /// Mutates the struct, so a copy repeats the same draws; pass it by ref to share one sequence.
    /// </summary>
    public ulong NextBits()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>0 inclusive to 1 exclusive.</summary>
    public float Next() => (NextBits() >> 40) * (1f / 16777216f);
    public float Range(float a, float b) => a + (b - a) * Next();
    /// <summary>
    /// Needs bExclusive above a, as equal bounds divide by zero. Range(3, 7) adds a remainder of 0
    /// to 3, giving 3 to 6.
    /// </summary>
    public int Range(int a, int bExclusive) => a + (int)(NextBits() % (ulong)(bExclusive - a));
}
