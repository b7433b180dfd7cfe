/*
 * Supplies the arithmetic for values that animate, one struct per value type. ValueTween takes a
 * struct as its TMath type argument and calls the static members through it, so no instance is
 * created. Its Capture uses Add for a relative end and Subtract for the change; its Apply uses
 * Lerp, plus Scale and Add to shift incremental loops.
 */
using System.Numerics;

namespace Orvane.Engine.Tweening;

/// <summary>The arithmetic a tweened or animated value needs. Lerp returns the exact ends at 0 and 1.</summary>
internal interface ITweenMath<T>
{
    /// <summary>
    /// The end checks matter because a + (b - a) * t can round: with floats a = 1e8 and b = 0.1, t
    /// = 1 would give 0, not 0.1. Other t values, including those an overshooting ease pushes
    /// outside 0 to 1, go through the formula.
    /// </summary>
    static abstract T Lerp(T a, T b, float t);
    static abstract T Add(T a, T b);
    static abstract T Subtract(T a, T b);
    /// <summary>
    /// Here k is the loop index of an incremental tween. From 2 to 5 the change is 3, so loop 2
    /// shifts by 6 and runs from 8 to 11.
    /// </summary>
    static abstract T Scale(T a, int k);
}

internal readonly struct FloatMath : ITweenMath<float>
{
    public static float Lerp(float a, float b, float t) => t == 0f ? a : t == 1f ? b : a + (b - a) * t;
    public static float Add(float a, float b) => a + b;
    public static float Subtract(float a, float b) => a - b;
    public static float Scale(float a, int k) => a * k;
}

internal readonly struct DoubleMath : ITweenMath<double>
{
    public static double Lerp(double a, double b, float t) => t == 0f ? a : t == 1f ? b : a + (b - a) * t;
    public static double Add(double a, double b) => a + b;
    public static double Subtract(double a, double b) => a - b;
    public static double Scale(double a, int k) => a * k;
}

internal readonly struct LongMath : ITweenMath<long>
{
    /// <summary>
    /// Rounds the offset, not the sum, and Math.Round sends halves to the even number: from 10 to
    /// 15 at t = 0.5 the offset 2.5 becomes 2, giving 12.
    /// </summary>
    public static long Lerp(long a, long b, float t) =>
        t == 0f ? a : t == 1f ? b : a + (long)Math.Round((b - a) * (double)t);
    public static long Add(long a, long b) => a + b;
    public static long Subtract(long a, long b) => a - b;
    public static long Scale(long a, int k) => a * k;
}

internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => t == 0f ? a : t == 1f ? b : a + (b - a) * t;
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public static Vector2 Scale(Vector2 a, int k) => a * k;
}

internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => t == 0f ? a : t == 1f ? b : a + (b - a) * t;
    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public static Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public static Vector3 Scale(Vector3 a, int k) => a * k;
}

internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color Lerp(Color a, Color b, float t) => t == 0f ? a : t == 1f ? b : Color.Lerp(a, b, t);
    public static Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color Scale(Color a, int k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
