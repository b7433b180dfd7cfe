using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.Assets;

/// <summary>
/// Collects the broken rules of one data file, each with its JSON path, so that all of them are reported together:
/// <c>assets/data/items.json $.details[17].sprite: unknown sprite 'icon/x'</c>.
/// </summary>
public sealed class AssetCheck
{
    readonly List<string> _errors = [];
    readonly Func<string, bool>? _spriteExists;

    /// <param name="file">The file as shown in messages.</param>
    /// <param name="spriteExists">Sprite names known to the game; the running engine's registry when left out.
    /// With neither, sprite names are not checked.</param>
    /// <param name="terms">Localization terms to check against; with none, terms are not checked.</param>
    public AssetCheck(string file, Func<string, bool>? spriteExists = null, TermTable? terms = null)
    {
        File = file;
        _spriteExists = spriteExists ?? (GameEngine.Current is not null ? SpriteRegistry.Contains : null);
        Terms = terms;
    }

    public string File { get; }
    public TermTable? Terms { get; }
    public IReadOnlyList<string> Errors => _errors;
    public bool HasErrors => _errors.Count > 0;
    internal string? FirstPath { get; private set; }

    public void Error(string path, string message)
    {
        FirstPath ??= path;
        _errors.Add($"{File} {path}: {message}");
    }

    /// <summary>Adds <paramref name="message"/> when <paramref name="ok"/> is false; returns <paramref name="ok"/>.</summary>
    public bool Require(bool ok, string path, string message)
    {
        if (!ok) Error(path, message);
        return ok;
    }

    /// <summary>A list that must hold exactly <paramref name="expected"/> entries.</summary>
    public bool Count<T>(IReadOnlyCollection<T>? list, int expected, string path) =>
        Require(list is not null && list.Count == expected, path, $"{list?.Count ?? 0} entries, {expected} expected");

    /// <summary>Reports every key that appears more than once, at its second and later places.</summary>
    /// <param name="listPath">Path of the list, e.g. <c>$._stepSetups</c>.</param>
    /// <param name="member">The key's member name, e.g. <c>stepType</c>.</param>
    public void UniqueKeys<T, TKey>(IReadOnlyList<T>? items, Func<T, TKey> key, string listPath, string member) where TKey : notnull
    {
        if (items is null) return;
        var seen = new HashSet<TKey>();
        for (var i = 0; i < items.Count; i++)
        {
            var k = key(items[i]);
            if (!seen.Add(k)) Error($"{listPath}[{i}].{member}", $"'{k}' listed twice");
        }
    }

    /// <summary>The named sprite exists; an empty name is allowed only when <paramref name="optional"/>.</summary>
    public bool SpriteExists(string? name, string path, bool optional = false)
    {
        if (string.IsNullOrEmpty(name)) return Require(optional, path, "no sprite given");
        if (_spriteExists is null) return true;
        return Require(_spriteExists(name), path, $"unknown sprite '{name}'");
    }

    /// <summary>The term exists with a text in every language.</summary>
    public bool TermExists(string? term, string path)
    {
        if (string.IsNullOrEmpty(term)) return Require(false, path, "no localization term given");
        if (Terms is null) return true;
        if (!Terms.Contains(term)) return Require(false, path, $"unknown localization term '{term}'");
        var missing = Terms.LanguagesMissing(term);
        return Require(missing.Count == 0, path, $"localization term '{term}' has no {string.Join(" or ", missing)} text");
    }

    /// <summary>Path of a list entry, <c>$.list[3]</c>.</summary>
    public static string At(string listPath, int index) => $"{listPath}[{index}]";
}
