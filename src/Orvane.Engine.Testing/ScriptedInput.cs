using System.Numerics;
using Orvane.Engine.Input;

namespace Orvane.Engine.Testing;

/// <summary>The finger as a test moves it, in logical pixels; the engine samples it at the start of each frame.</summary>
public sealed class ScriptedInput : IInputSource
{
    PointerState _state;

    public Vector2 Position => _state.Position;
    public bool IsDown => _state.Down;

    public void Down(Vector2 position) => _state = new PointerState(position, true);
    public void Move(Vector2 position) => _state = _state with { Position = position };
    public void Up() => _state = _state with { Down = false };
    public void Up(Vector2 position) => _state = new PointerState(position, false);

    public PointerState Read() => _state;
}
