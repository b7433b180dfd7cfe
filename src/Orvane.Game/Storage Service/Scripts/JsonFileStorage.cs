/*
 * Keeps each record as a JSON file in the persistent data folder. Save writes the whole text
 * beside the old file and then swaps it in; Load returns the default when the file is missing or
 * cannot be read, and otherwise leaves the parsing to SaveJson. All calls do their work before
 * they return, LoadAsync included.
 */
using System.Text;
using Orvane.Engine;
using Orvane.Engine.Storage;

namespace Orvane.Storage_Service.Scripts;

/// <summary>One file per key in the persistent data folder, named exactly as the key and holding its JSON text.</summary>
public sealed class JsonFileStorage : IStorageBackend
{
    static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    static string PathOf(string key) => Path.Combine(Application.PersistentDataPath, key);

    /// <summary>Written to a temporary file and renamed over the old one, so a crash leaves the previous save whole.</summary>
    public void Save(string key, object? value, Action<bool>? done)
    {
        var path = PathOf(key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The temporary file lies in the same folder, so the move is a rename on one volume: User
        // is written as User.tmp first.
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = Utf8NoBom.GetBytes(Json.Write(value));
            stream.Write(bytes);
            // The bytes are forced to the disk before the rename; otherwise a power cut could
            // leave the new name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        // Runs after the using block, because the stream must be closed before its file can be
        // moved.
        File.Move(temp, path, overwrite: true);
        // Reached only when the write and the move succeeded; an exception from them goes to the
        // caller instead.
        done?.Invoke(true);
    }

    public T? Load<T>(string key)
    {
        var path = PathOf(key);
        if (!File.Exists(path))
        {
            Log.Info($"No saved file for '{key}'");
            return default;
        }
        string text;
        try { text = File.ReadAllText(path, Utf8NoBom); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Saved file {path} could not be read and loads as the default: {e.Message}");
            return default;
        }
        return SaveJson.ReadOrDefault<T>(text, $"in {path}");
    }

    /// <summary>
    /// The callback runs before this method returns, on the caller's thread.
    /// </summary>
    public void LoadAsync<T>(string key, Action<T?> callback) => callback(Load<T>(key));

    public bool HasKey(string key)
    {
        if (File.Exists(PathOf(key))) return true;
        Log.Info($"No saved file for '{key}'");
        return false;
    }

    public void Delete(string key)
    {
        var path = PathOf(key);
        if (File.Exists(path)) File.Delete(path);
    }
}
