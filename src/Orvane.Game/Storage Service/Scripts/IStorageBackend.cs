namespace Orvane.Storage_Service.Scripts;

/// <summary>A medium that keeps one JSON value per key.</summary>
public interface IStorageBackend
{
    void Save(string key, object? value, Action<bool>? done);
    void LoadAsync<T>(string key, Action<T?> callback);
    /// <summary>The stored value, or T's default when the key is absent or its text does not parse.</summary>
    T? Load<T>(string key);
    bool HasKey(string key);
    void Delete(string key);
}
