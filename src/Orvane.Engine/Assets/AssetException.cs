namespace Orvane.Engine.Assets;

/// <summary>
/// A data file that cannot be used. <see cref="Problems"/> lists every problem found, each a line naming the file
/// and the JSON path; <see cref="JsonPath"/> and <see cref="Line"/> locate the first.
/// </summary>
public sealed class AssetException : Exception
{
    public AssetException(string file, string jsonPath, string message, int line = 0)
        : this(file, jsonPath, line, [FormatProblem(file, jsonPath, message, line)]) { }

    AssetException(string file, string jsonPath, int line, IReadOnlyList<string> problems)
        : base(string.Join(Environment.NewLine, problems))
    {
        File = file;
        JsonPath = jsonPath;
        Line = line;
        Problems = problems;
    }

    /// <summary>The file as shown in messages, e.g. <c>assets/data/items.json</c>.</summary>
    public string File { get; }
    public string JsonPath { get; }
    /// <summary>1-based line in the file, 0 when unknown.</summary>
    public int Line { get; }
    public IReadOnlyList<string> Problems { get; }

    internal static AssetException FromCheck(AssetCheck check) =>
        new(check.File, check.FirstPath ?? "$", 0, check.Errors.ToArray());

    static string FormatProblem(string file, string jsonPath, string message, int line) =>
        line > 0 ? $"{file} {jsonPath} (line {line}): {message}" : $"{file} {jsonPath}: {message}";
}
