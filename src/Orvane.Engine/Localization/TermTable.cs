using Newtonsoft.Json;
using Orvane.Engine.Assets;

namespace Orvane.Engine.Localization;

/// <summary>
/// Translated texts by term, read from <c>localization/terms.json</c>:
/// <c>{"languages":["English","Russian"],"terms":{"term":["English text","Russian text"]}}</c>,
/// one text per language, in the order of <c>languages</c>.
/// </summary>
public sealed class TermTable : IValidatedAsset
{
    public const string AssetPath = "localization/terms.json";

    [JsonProperty("languages"), JsonRequired]
    public List<string> Languages { get; init; } = [];

    [JsonProperty("terms"), JsonRequired]
    public Dictionary<string, List<string>> Terms { get; init; } = new(StringComparer.Ordinal);

    public static TermTable Empty => new() { Languages = [], Terms = new(StringComparer.Ordinal) };

    public bool Contains(string term) => Terms.ContainsKey(term);

    public int LanguageIndex(string language) => Languages.IndexOf(language);

    /// <summary>The text of <paramref name="term"/> in the language at <paramref name="languageIndex"/>; null when the
    /// term is unknown or has no text in that language.</summary>
    public string? Find(string term, int languageIndex)
    {
        if (languageIndex < 0 || !Terms.TryGetValue(term, out var texts) || languageIndex >= texts.Count) return null;
        var text = texts[languageIndex];
        return string.IsNullOrEmpty(text) ? null : text;
    }

    /// <summary>The languages in which <paramref name="term"/> has no text (all of them for an unknown term).</summary>
    public IReadOnlyList<string> LanguagesMissing(string term)
    {
        var missing = new List<string>();
        for (var i = 0; i < Languages.Count; i++)
            if (Find(term, i) is null) missing.Add(Languages[i]);
        return missing;
    }

    /// <summary>Every term lacking a text in <paramref name="language"/>, in file order.</summary>
    public IReadOnlyList<string> TermsMissingIn(string language)
    {
        var index = LanguageIndex(language);
        var missing = new List<string>();
        foreach (var term in Terms.Keys)
            if (Find(term, index) is null) missing.Add(term);
        return missing;
    }

    public void Validate(AssetCheck c)
    {
        if (!c.Require(Languages.Count > 0, "$.languages", "no languages listed")) return;
        for (var i = 0; i < Languages.Count; i++)
        {
            c.Require(!string.IsNullOrWhiteSpace(Languages[i]), $"$.languages[{i}]", "empty language name");
            if (Languages.IndexOf(Languages[i]) < i) c.Error($"$.languages[{i}]", $"'{Languages[i]}' listed twice");
        }
        foreach (var (term, texts) in Terms)
        {
            var path = $"$.terms{MemberPath(term)}";
            if (texts is null || texts.Count != Languages.Count)
            {
                c.Error(path, $"{texts?.Count ?? 0} texts, {Languages.Count} expected ({string.Join(", ", Languages)})");
                continue;
            }
            for (var i = 0; i < texts.Count; i++)
                c.Require(!string.IsNullOrEmpty(texts[i]), $"{path}[{i}]", $"no {Languages[i]} text");
        }
    }

    // Plain names as ".name", anything else as "['name']", the way the serializer writes paths.
    static string MemberPath(string name)
    {
        foreach (var ch in name)
            if (!char.IsAsciiLetterOrDigit(ch) && ch != '_')
                return $"['{name.Replace("'", "\\'")}']";
        return name.Length > 0 ? "." + name : "['']";
    }
}
