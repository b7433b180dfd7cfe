/*
 * Turns the persistent bonus levels into JSON and back for Newtonsoft, which picks this converter
 * through the attribute on PlayerEffectsData. Reading is strict about the outer shape and lenient
 * inside: a missing "levels" object throws, while a single bad entry is skipped and the rest still
 * load. Names go through TryParseBonus, which tries a number before the name table.
 */
using System.Collections.Frozen;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvane.PlayerExperience;

/// <summary>
/// Writes the bonus levels as <c>{"levels":{"30":3,"50":1}}</c>, members named by the bonus's number.
/// Reading also takes member names ("Damage", "Сapacity" with its Cyrillic first letter, exact case).
/// A record of the wrong shape is refused like unreadable text, so the caller keeps its starting levels.
/// </summary>
public sealed class PlayerEffectsDataConverter : JsonConverter<PlayerEffectsData>
{
    public const string LevelsMember = "levels";

    static readonly FrozenDictionary<string, PlayerBonus> BonusByName = Enum.GetValues<PlayerBonus>()
        .ToFrozenDictionary(b => b.ToString(), StringComparer.Ordinal);

    public override void WriteJson(JsonWriter writer, PlayerEffectsData? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartObject();
        writer.WritePropertyName(LevelsMember);
        writer.WriteStartObject();
        foreach (var (bonus, level) in value.levels)
        {
            writer.WritePropertyName(((int)bonus).ToString(CultureInfo.InvariantCulture));
            writer.WriteValue(level);
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    public override PlayerEffectsData? ReadJson(JsonReader reader, Type objectType, PlayerEffectsData? existingValue,
        bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        if (reader.TokenType != JsonToken.StartObject)
        {
            // Kept before the read below, which moves the reader on and changes its TokenType.
            var found = reader.TokenType;
            // Consumes the whole wrong value, such as a nested array, so the reader is left at its
            // end when the exception leaves.
            JToken.ReadFrom(reader);
            throw new JsonSerializationException($"bonus levels must be an object, found {found}");
        }
        var record = JObject.Load(reader);
        if (record[LevelsMember] is not JObject levels)
            throw new JsonSerializationException($"bonus levels have no '{LevelsMember}' object");

        var data = new PlayerEffectsData();
        foreach (var member in levels.Properties())
        {
            // Newtonsoft holds whole numbers as long and larger ones as BigInteger, so 3.0, "3"
            // and numbers beyond long all fail this pattern.
            if (member.Value is not JValue { Type: JTokenType.Integer, Value: long raw }) continue;
            if (raw < int.MinValue || raw > int.MaxValue) continue;
            if (!TryParseBonus(member.Name, out var bonus)) continue;
            // Assigned by indexer, so if "30" and the name of bonus 30 both occur, the later one
            // wins instead of throwing.
            data.levels[bonus] = (int)raw;
        }
        return data;
    }

    static bool TryParseBonus(string name, out PlayerBonus bonus)
    {
        // A number is accepted without checking that PlayerBonus defines it, so a level under an
        // unknown number survives a load and save.
        if (int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            bonus = (PlayerBonus)number;
            return true;
        }
        return BonusByName.TryGetValue(name, out bonus);
    }
}
