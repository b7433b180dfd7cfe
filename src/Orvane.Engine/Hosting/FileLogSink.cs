using System.Text;

namespace Orvane.Engine;

/// <summary>
/// Log lines to the console and to <c>log.txt</c> in the data folder, in the console's format (time stamp, level,
/// message), each flushed at once so a crash keeps everything before it. The previous run's file is kept as
/// <c>log.previous.txt</c>. A file that cannot be written leaves the console alone; logging never throws.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    readonly Lock _lock = new();
    readonly TextWriter _console;
    StreamWriter? _file;

    public FileLogSink(string dataFolder, TextWriter? console = null)
    {
        _console = console ?? Console.Error;
        FilePath = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            if (File.Exists(FilePath)) File.Move(FilePath, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
            _file = new StreamWriter(new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e)
        {
            ConsoleOnly(e);
        }
    }

    public string FilePath { get; }

    /// <summary>False once the file could not be opened or written.</summary>
    public bool WritesFile => _file is not null;

    public void Write(LogLevel level, string message)
    {
        var line = ConsoleLogSink.Format(level, message);
        lock (_lock)
        {
            WriteConsole(line);
            if (_file is null) return;
            try { _file.WriteLine(line); }
            catch (Exception e)
            {
                DropFile();
                ConsoleOnly(e);
            }
        }
    }

    public void Dispose()
    {
        lock (_lock) DropFile();
    }

    void DropFile()
    {
        try { _file?.Dispose(); }
        catch (Exception) { /* already failing; the console still has every line */ }
        _file = null;
    }

    void ConsoleOnly(Exception e) =>
        WriteConsole(ConsoleLogSink.Format(LogLevel.Warning, $"Cannot write the log file {FilePath} ({e.Message}); logging to the console only"));

    void WriteConsole(string line)
    {
        try { _console.WriteLine(line); }
        catch (Exception) { /* nowhere left to report to */ }
    }
}
