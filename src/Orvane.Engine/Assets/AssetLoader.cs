using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Orvane.Engine.Localization;

namespace Orvane.Engine.Assets;

/// <summary>
/// Reads the game's data files into typed records with strict settings: enums by member name only, unknown
/// members and missing [JsonRequired] members refused. A file that fails to read throws an
/// <see cref="AssetException"/> naming the file, JSON path and line; then records that implement
/// <see cref="IValidatedAsset"/> check their own rules and every broken one is reported together.
/// Records are read afresh on every call; keeping them for the process is the caller's business.
/// </summary>
public static class AssetLoader
{
    /// <summary>The running engine's assets folder (relative folders are under the app's own folder).</summary>
    public static string Root => ResolveRoot(GameEngine.Require().Options.AssetsRoot);

    public static string ResolveRoot(string assetsRoot) =>
        Path.IsPathRooted(assetsRoot) ? assetsRoot : Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, assetsRoot));

    /// <summary>Strict settings for data files; a fresh copy each time.</summary>
    public static JsonSerializerSettings StrictSettings => new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = { new StringEnumConverter { AllowIntegerValues = false } },
        DateParseHandling = DateParseHandling.None,
    };

    static readonly JsonLoadSettings DuplicateCheck = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
        LineInfoHandling = LineInfoHandling.Load,
        CommentHandling = CommentHandling.Ignore,
    };

    /// <summary>Reads <paramref name="relativePath"/> (e.g. <c>data/items.json</c>) from the running engine's assets;
    /// sprite names are checked against its registry, terms against <paramref name="terms"/> when given
    /// (usually <see cref="Localization.Localization.Terms"/>).</summary>
    public static T Load<T>(string relativePath, TermTable? terms = null) where T : class => LoadFrom<T>(Root, relativePath, terms: terms);

    /// <summary>Reads a data file from <paramref name="root"/>; usable without a running engine.</summary>
    /// <param name="spriteExists">Known sprite names for <see cref="AssetCheck.SpriteExists"/>; the engine's registry when left out.</param>
    /// <param name="terms">Terms for <see cref="AssetCheck.TermExists"/>; unchecked when left out.</param>
    public static T LoadFrom<T>(string root, string relativePath, Func<string, bool>? spriteExists = null, TermTable? terms = null) where T : class
    {
        var file = DisplayName(root, relativePath);
        var path = Path.Combine(root, relativePath);
        string text;
        try { text = File.ReadAllText(path, Encoding.UTF8); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(file, "$", e is FileNotFoundException or DirectoryNotFoundException ? $"file not found at {path}" : e.Message);
        }
        return Parse<T>(text, file, spriteExists, terms);
    }

    /// <summary>Reads a record from JSON text; <paramref name="file"/> is the name used in messages.</summary>
    public static T Parse<T>(string text, string file, Func<string, bool>? spriteExists = null, TermTable? terms = null) where T : class
    {
        T? value;
        try
        {
            // A member written twice is an error, not a silent overwrite; the serializer itself cannot tell.
            using (var tree = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None })
                if (tree.Read()) JToken.ReadFrom(tree, DuplicateCheck);

            // Straight from the text (not the tree), so that 1.5 for a whole number stays an error.
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            value = JsonSerializer.Create(StrictSettings).Deserialize<T>(reader);
            // Text after the record is a broken file, not something to ignore.
            if (reader.Read() && reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException($"Additional text found after the end of the record. Path '{reader.Path}', line {reader.LineNumber}, position {reader.LinePosition}.");
        }
        catch (JsonReaderException e) { throw Wrap(file, e.Path, e.LineNumber, e.Message); }
        catch (JsonSerializationException e) { throw Wrap(file, e.Path, e.LineNumber, e.Message); }
        catch (JsonException e) { throw new AssetException(file, "$", e.Message); }

        if (value is null) throw new AssetException(file, "$", "the file holds no record");
        if (value is IValidatedAsset validated)
        {
            var check = new AssetCheck(file, spriteExists, terms);
            validated.Validate(check);
            if (check.HasErrors) throw AssetException.FromCheck(check);
        }
        return value;
    }

    /// <summary>The file as shown in messages: the assets folder's own name, then the relative path.</summary>
    public static string DisplayName(string root, string relativePath) =>
        $"{Path.GetFileName(Path.TrimEndingDirectorySeparator(root))}/{relativePath.Replace('\\', '/')}";

    static AssetException Wrap(string file, string? path, int line, string message) =>
        new(file, JsonPathOf(path), StripLocation(message), line);

    /// <summary>The serializer's path (<c>details[17].sprite</c>) written from the root (<c>$.details[17].sprite</c>).</summary>
    internal static string JsonPathOf(string? path) =>
        string.IsNullOrEmpty(path) ? "$" : path[0] == '[' ? "$" + path : "$." + path;

    // The serializer appends "Path '…', line n, position m." to its messages; we report those separately.
    static string StripLocation(string message)
    {
        var at = message.LastIndexOf(" Path '", StringComparison.Ordinal);
        if (at < 0) at = message.LastIndexOf(", line ", StringComparison.Ordinal);
        return (at > 0 ? message[..at] : message).TrimEnd('.', ' ', ',');
    }
}
