using Newtonsoft.Json;
using Orvane.Engine;

namespace Orvane.Storage_Service.Scripts;

/// <summary>
/// Saved records use the JSON writer's default settings (100.0, enums as integers, enum-keyed dictionaries by
/// member name); a fresh serializer each time so no process-wide default can change the saved form.
/// </summary>
internal static class SaveJson
{
    public static string Write(object? value)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        JsonSerializer.Create().Serialize(text, value);
        return text.ToString();
    }

    /// <summary>Parses <paramref name="json"/> as a T; throws when it is not a T.</summary>
    public static T? Read<T>(string json)
    {
        if (string.IsNullOrWhiteSpace(json)) throw new JsonReaderException("the stored text is empty");
        using var reader = new JsonTextReader(new StringReader(json));
        var value = JsonSerializer.Create().Deserialize<T>(reader);
        // trailing text after the value ("2 3", "{}x") is not a T either
        if (reader.Read() && reader.TokenType != JsonToken.Comment)
            throw new JsonReaderException($"unexpected text after the value at position {reader.LinePosition}");
        return value;
    }

    /// <summary>Parses, or logs a warning naming <paramref name="what"/> and yields T's default.</summary>
    public static T? ReadOrDefault<T>(string json, string what)
    {
        try { return Read<T>(json); }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            Log.Warning($"Saved value {what} is not a {typeof(T).Name} and loads as the default: {e.Message}");
            return default;
        }
    }
}
