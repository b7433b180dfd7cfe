using Newtonsoft.Json;

namespace Orvane.Engine.Storage;

/// <summary>
/// JSON of saved records: the serializer's stock settings, so floats keep a decimal point (100.0), enums are
/// written as integers, enum-keyed dictionaries by member name, and enums read back from names or integers.
/// </summary>
public static class Json
{
    // Explicit settings, never the global JsonConvert.DefaultSettings, so nothing elsewhere can change how saves look.
    static readonly JsonSerializerSettings Settings = new();

    /// <summary>A fresh copy of the stock settings (changing it changes nothing here).</summary>
    public static JsonSerializerSettings SaveSettings => new();

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>Reads <paramref name="text"/>; throws <see cref="JsonException"/> on text that does not parse.</summary>
    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);
}
