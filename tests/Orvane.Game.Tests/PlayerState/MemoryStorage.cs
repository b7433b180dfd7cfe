/*
 * Turns each saved value into JSON text at once and parses it again on every load, so services
 * share text and not objects. Tests plant or read that text in Texts, while Writes logs the key of
 * each save.
 */
using Orvane.Engine.Storage;
using Orvane.Storage_Service.Scripts;

namespace Orvane.Game.Tests.PlayerState;

/// <summary>A storage medium in memory that keeps exactly the JSON text the real one would write.</summary>
sealed class MemoryStorage : IStorageBackend
{
    public readonly Dictionary<string, string> Texts = [];
    public readonly List<string> Writes = [];

    public StorageService Service() => new(this);

    public void Save(string key, object? value, Action<bool>? done)
    {
        Texts[key] = Json.Write(value);
        Writes.Add(key);
    }

    /// <summary>
    /// The callback runs before this returns, so tests need no waiting.
    /// </summary>
    public void LoadAsync<T>(string key, Action<T?> callback) => callback(Load<T>(key));

    public T? Load<T>(string key) => Texts.TryGetValue(key, out var text) ? SaveJson.ReadOrDefault<T>(text, key) : default;

    public bool HasKey(string key) => Texts.ContainsKey(key);

    public void Delete(string key) => Texts.Remove(key);
}
