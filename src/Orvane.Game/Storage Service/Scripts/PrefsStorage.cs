using Orvane.Engine;
using Orvane.Engine.Storage;

namespace Orvane.Storage_Service.Scripts;

/// <summary>One preference entry per key holding the value's JSON text; every write is flushed at once.</summary>
public sealed class PrefsStorage : IStorageBackend
{
    static IPreferenceStore Prefs =>
        GameEngine.Current?.Platform.Prefs ?? throw new InvalidOperationException("No game engine is running");

    public void Save(string key, object? value, Action<bool>? done)
    {
        var prefs = Prefs;
        prefs.SetString(key, SaveJson.Write(value));
        prefs.Save();
    }

    public T? Load<T>(string key)
    {
        var prefs = Prefs;
        if (!prefs.HasKey(key)) return default;
        return SaveJson.ReadOrDefault<T>(prefs.GetString(key), $"'{key}'");
    }

    public void LoadAsync<T>(string key, Action<T?> callback) => callback(Load<T>(key));

    public bool HasKey(string key) => Prefs.HasKey(key);

    public void Delete(string key)
    {
        var prefs = Prefs;
        prefs.DeleteKey(key);
        prefs.Save();
    }
}
