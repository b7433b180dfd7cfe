namespace Orvane.Engine.Audio;

/// <summary>Plays synthesised clips; a machine without sound gets the silent one.</summary>
public interface IAudioBackend
{
}

public sealed class NullAudio : IAudioBackend
{
}
