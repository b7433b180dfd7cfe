using Newtonsoft.Json;
using Orvane.Engine;
using Orvane.Engine.Storage;

namespace Orvane.Storage_Service.Scripts;

/// <summary>Reading saved JSON text without ever failing the caller: a text that is not a T loads as T's default.</summary>
internal static class SaveJson
{
    /// <summary>Parses, or logs a warning naming <paramref name="what"/> and yields T's default.</summary>
    public static T? ReadOrDefault<T>(string json, string what)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(json)) throw new JsonReaderException("the stored text is empty");
            return Json.Read<T>(json);
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            Log.Warning($"Saved value {what} is not a {typeof(T).Name} and loads as the default: {e.Message}");
            return default;
        }
    }
}
