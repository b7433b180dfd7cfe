using System.Numerics;

namespace Orvane.Engine.Input;

/// <summary>The primary pointer as the window sees it, in logical pixels with y up.</summary>
public readonly record struct PointerState(Vector2 Position, bool Down, bool Focused = true);

public interface IInputSource
{
    PointerState Read();
}

public sealed class NoInput : IInputSource
{
    public PointerState Read() => default;
}
