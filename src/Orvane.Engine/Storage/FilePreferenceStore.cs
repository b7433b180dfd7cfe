using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Orvane.Engine.Storage;

/// <summary>
/// Preferences kept in one file, <c>prefs.json</c>, as a flat JSON object: whole numbers are ints, numbers with a
/// decimal point floats, texts strings. Every <see cref="Save"/> writes a temporary file, flushes it to disk and
/// renames it over the old one, so a crash mid-write leaves the previous file whole. A file that cannot be read
/// is moved aside (never lost) and reported, and the store starts empty.
/// </summary>
public sealed class FilePreferenceStore : PreferenceValues
{
    public const string FileName = "prefs.json";

    readonly ILogSink? _log;

    /// <param name="log">Where load and save problems go; the engine's log when left out.</param>
    public FilePreferenceStore(string folder, ILogSink? log = null)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        TempPath = FilePath + ".tmp";
        _log = log;
        LoadFile();
    }

    public string Folder { get; }
    public string FilePath { get; }
    internal string TempPath { get; }

    /// <summary>Where an unreadable file was moved at load, or null.</summary>
    public string? SetAsidePath { get; private set; }

    public override void Save()
    {
        if (!Dirty && File.Exists(FilePath)) return;
        try
        {
            Directory.CreateDirectory(Folder);
            WriteTemp(Serialize());
            File.Move(TempPath, FilePath, overwrite: true);
            Dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The old file is untouched; the values stay in memory and the next save tries again.
            Report(LogLevel.Error, $"Could not save preferences to {FilePath}: {e.Message}");
            TryDelete(TempPath);
        }
    }

    /// <summary>Writes and flushes the temporary file; a seam for tests that simulate a failing disk.</summary>
    internal Action<string, byte[]> WriteTempFile { get; set; } = static (path, bytes) =>
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    };

    void WriteTemp(byte[] bytes) => WriteTempFile(TempPath, bytes);

    byte[] Serialize()
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var w = new JsonTextWriter(text) { Formatting = Formatting.Indented, FloatFormatHandling = FloatFormatHandling.Symbol })
        {
            w.WriteStartObject();
            foreach (var (key, value) in Values.OrderBy(static p => p.Key, StringComparer.Ordinal))
            {
                w.WritePropertyName(key);
                switch (value)
                {
                    case int i: w.WriteValue(i); break;
                    // Always with a decimal point, so the value reads back as a float.
                    case float f: w.WriteValue(f); break;
                    default: w.WriteValue((string)value); break;
                }
            }
            w.WriteEndObject();
        }
        return new UTF8Encoding(false).GetBytes(text.ToString());
    }

    void LoadFile()
    {
        if (File.Exists(TempPath))
        {
            // A save that died before its rename; the file it would have replaced is still whole.
            Report(LogLevel.Warning, $"Discarding an unfinished preferences write {TempPath}; keeping {FilePath}");
            TryDelete(TempPath);
        }
        if (!File.Exists(FilePath)) return;

        string text;
        try { text = File.ReadAllText(FilePath, Encoding.UTF8); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside($"cannot be read ({e.Message})");
            return;
        }

        var skipped = new List<string>();
        try
        {
            ParseInto(text, skipped);
        }
        catch (JsonException e)
        {
            DeleteAll();
            Dirty = false;
            SetAside($"is not valid ({e.Message})");
            return;
        }
        if (skipped.Count > 0)
        {
            // Keep the whole original, since the next save would drop the entries we could not read.
            SetAside($"has entries that are not a text or a number: {string.Join(", ", skipped)}", copy: true);
        }
    }

    void ParseInto(string text, List<string> skipped)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Double };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            throw new JsonReaderException("the file does not hold a JSON object");
        while (reader.Read())
        {
            if (reader.TokenType == JsonToken.EndObject)
            {
                if (reader.Read()) throw new JsonReaderException($"unexpected text after the object at line {reader.LineNumber}");
                return;
            }
            if (reader.TokenType != JsonToken.PropertyName) throw new JsonReaderException($"unexpected {reader.TokenType} at line {reader.LineNumber}");
            var key = (string)reader.Value!;
            if (!reader.Read()) break;
            switch (reader.TokenType)
            {
                case JsonToken.String:
                    Load(key, (string)reader.Value!);
                    break;
                case JsonToken.Integer when reader.Value is long l && l is >= int.MinValue and <= int.MaxValue:
                    Load(key, (int)l);
                    break;
                case JsonToken.Float:
                    Load(key, (float)(double)reader.Value!);
                    break;
                default:
                    skipped.Add(key);
                    reader.Skip();
                    break;
            }
        }
        throw new JsonReaderException("the file ends before its object is closed");
    }

    void SetAside(string problem, bool copy = false)
    {
        var aside = $"{FilePath}.corrupt-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{DateTime.UtcNow:yyyyMMdd-HHmmss}-{n}";
        try
        {
            if (copy) File.Copy(FilePath, aside);
            else File.Move(FilePath, aside);
            SetAsidePath = aside;
            Report(LogLevel.Warning, copy
                ? $"Preferences file {FilePath} {problem}; those entries are ignored and the original is kept as {aside}"
                : $"Preferences file {FilePath} {problem}; it was kept as {aside} and the game starts with empty preferences");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report(LogLevel.Error, $"Preferences file {FilePath} {problem}, and it could not be kept aside ({e.Message})");
        }
    }

    void Report(LogLevel level, string message)
    {
        if (_log is not null) _log.Write(level, message);
        else if (level == LogLevel.Error) Log.Error(message);
        else Log.Warning(message);
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
