namespace Orvane.Engine.Input;

/// <summary>Samples the pointer once per frame into touches and button states.</summary>
internal sealed class InputSystem
{
    public void Sample(IInputSource source, float unscaledDelta) { }
}
