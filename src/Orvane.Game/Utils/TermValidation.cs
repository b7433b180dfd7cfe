using System.Reflection;
using Orvane.Engine;
using Orvane.Engine.Localization;

namespace Utils;

/// <summary>Finds the terms that code asks for by name but that lack a text in some language.</summary>
public static class TermValidation
{
    /// <summary>Every term code uses by a fixed name: the constants and lists of <see cref="GameTerms"/>.</summary>
    public static IReadOnlyList<string> TermsUsedByCode()
    {
        var terms = new List<string>();
        foreach (var f in typeof(GameTerms).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (f.IsLiteral && f.FieldType == typeof(string)) terms.Add((string)f.GetRawConstantValue()!);
            else if (f.GetValue(null) is IEnumerable<string> list) terms.AddRange(list);
        }
        return terms;
    }

    /// <summary>The terms file as messages name it.</summary>
    public const string File = "assets/" + TermTable.AssetPath;

    /// <summary>One line per missing text, naming the file, the term's path and the languages it lacks.</summary>
    public static IReadOnlyList<string> Problems(TermTable table, IEnumerable<string> terms)
    {
        var problems = new List<string>();
        foreach (var term in terms)
        {
            var at = $"{File} $.terms['{term}']";
            if (!table.Contains(term)) { problems.Add($"{at}: the term '{term}' used by the game is missing"); continue; }
            var missing = table.LanguagesMissing(term);
            if (missing.Count > 0) problems.Add($"{at}: the term '{term}' used by the game has no {string.Join(" or ", missing)} text");
        }
        return problems;
    }

    public static IReadOnlyList<string> Problems(TermTable table) => Problems(table, TermsUsedByCode());

    /// <summary>Start-up check of the running game's terms; each gap is logged as an error.</summary>
    public static void CheckLoadedTerms()
    {
        foreach (var p in Problems(Localization.Terms)) Log.Error(p);
    }
}
