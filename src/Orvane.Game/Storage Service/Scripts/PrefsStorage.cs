using Orvane.Engine.Storage;

namespace Orvane.Storage_Service.Scripts;

/// <summary>One preference entry per key holding the value's JSON text; every write is flushed at once.</summary>
public sealed class PrefsStorage : IStorageBackend
{
    public void Save(string key, object? value, Action<bool>? done)
    {
        Prefs.SetString(key, Json.Write(value));
        Prefs.Save();
    }

    public T? Load<T>(string key) =>
        Prefs.HasKey(key) ? SaveJson.ReadOrDefault<T>(Prefs.GetString(key), $"'{key}'") : default;

    public void LoadAsync<T>(string key, Action<T?> callback) => callback(Load<T>(key));

    public bool HasKey(string key) => Prefs.HasKey(key);

    public void Delete(string key)
    {
        Prefs.DeleteKey(key);
        Prefs.Save();
    }
}
