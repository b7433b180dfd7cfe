using Orvane.Engine.Assets;

namespace Orvane.Engine.Localization;

/// <summary>
/// Translated texts of the current language. The table is read from the assets on first use (or given by
/// <see cref="Use"/>); the current language lives for the process and is not saved. No parameter substitution.
/// </summary>
[ProcessStatic]
public static class Localization
{
    static TermTable? _table;
    static int _language;
    static readonly HashSet<string> MissingSet = new(StringComparer.Ordinal);
    static readonly List<string> Missing = [];

    /// <summary>Installs a table (tests, tools); the current language goes back to the first one.</summary>
    public static void Use(TermTable table) => Reset(table);

    /// <summary>The table in use, read from the assets on first use.</summary>
    public static TermTable Terms => Table;

    static TermTable Table => _table ??= LoadFromAssets();

    public static IReadOnlyList<string> Languages => Table.Languages;

    public static bool HasLanguage(string language) => Table.LanguageIndex(language) >= 0;

    /// <summary>The first listed language until set; setting an unknown language is refused with a warning.</summary>
    public static string CurrentLanguage
    {
        get => _language < Table.Languages.Count ? Table.Languages[_language] : "";
        set
        {
            var index = Table.LanguageIndex(value);
            if (index < 0) { Log.Warning($"Unknown language '{value}'; staying with '{CurrentLanguage}'"); return; }
            _language = index;
        }
    }

    /// <summary>The term's text in the current language; an unknown term, or one without a text in this language,
    /// gives the empty text and is listed in <see cref="MissingTerms"/>.</summary>
    public static string GetTranslation(string term)
    {
        if (Table.Find(term, _language) is { } text) return text;
        if (!MissingSet.Add(term)) return "";
        Missing.Add(term);
        Log.Warning($"No {CurrentLanguage} text for the localization term '{term}'");
        return "";
    }

    /// <summary>Terms asked for that had no text, in the order first asked.</summary>
    public static IReadOnlyList<string> MissingTerms => Missing;

    static void ResetStatics() => Reset(null);

    static void Reset(TermTable? table)
    {
        _table = table;
        _language = 0;
        MissingSet.Clear();
        Missing.Clear();
    }

    static TermTable LoadFromAssets()
    {
        try { return AssetLoader.Load<TermTable>(TermTable.AssetPath); }
        catch (AssetException e)
        {
            Log.Error($"Localized texts are unavailable: {e.Message}");
            return TermTable.Empty;
        }
    }
}
