namespace Orvane.Engine.Storage;

/// <summary>Preferences held in memory; counts flushes so tests can see when the game saved.</summary>
public sealed class MemoryPreferenceStore : PreferenceValues
{
    public int SaveCount { get; private set; }

    public override void Save()
    {
        SaveCount++;
        Dirty = false;
    }
}
