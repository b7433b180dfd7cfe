using System.Numerics;
using Orvane.Engine.Input;

namespace Orvane.Engine.Tests.Input;

/// <summary>A pointer whose state the test sets before each frame.</summary>
internal sealed class ScriptedPointer : IInputSource
{
    public PointerState State;

    public PointerState Read() => State;

    public void Down(float x, float y) => State = new PointerState(new Vector2(x, y), true);
    public void Up() => State = State with { Down = false };
    public void Focus(bool focused) => State = State with { Focused = focused };
}
