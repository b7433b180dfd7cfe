/*
 * Tests the log sink that writes each line both to a file and to a console writer. A StringWriter
 * plays the console and a temporary folder holds the files. No engine is booted; the tests drive
 * the sink directly. They also cover a restart, a folder that cannot be used and a write after
 * disposal, where the console must keep working.
 */
using System.Text.RegularExpressions;
using Orvane.Engine.Tests.Storage;

namespace Orvane.Engine.Tests.Platform;

public sealed class FileLogSinkTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly StringWriter _console = new();

    public void Dispose() => _folder.Dispose();

    static string ReadShared(string path)
    {
        // The sink still has the file open for writing, so the reader must allow that;
        // File.ReadAllText shares for reading only and can be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    [Fact]
    public void Every_line_reaches_the_file_at_once_and_the_console_with_time_stamp_and_level()
    {
        using var sink = new FileLogSink(_folder.Path, _console);
        sink.Write(LogLevel.Info, "started");
        sink.Write(LogLevel.Warning, "careful");
        sink.Write(LogLevel.Error, "broken");

        // Read while the sink is still open, so a line held back in a buffer would be missing.
        var lines = ReadShared(sink.FilePath).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        string[] levels = ["INFO started", "WARN careful", "ERROR broken"];
        // Doubled braces stand for single ones in an interpolated string. The $ anchor does not
        // match before a carriage return, so lines must end in a bare line feed.
        for (var i = 0; i < 3; i++)
            Assert.Matches(new Regex($@"^\d{{4}}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{{3}} {levels[i]}$"), lines[i]);
        Assert.Equal(lines, _console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void The_previous_run_is_kept_aside()
    {
        // Disposed before the second sink opens the same folder, as when one run ends and the next
        // starts.
        using (var first = new FileLogSink(_folder.Path, _console)) first.Write(LogLevel.Info, "run one");
        using var second = new FileLogSink(_folder.Path, _console);
        second.Write(LogLevel.Info, "run two");
        Assert.Contains("run one", File.ReadAllText(_folder.File(FileLogSink.PreviousFileName)));
        Assert.DoesNotContain("run one", ReadShared(second.FilePath));
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_file_leaves_the_console_and_never_throws()
    {
        File.WriteAllText(_folder.File("not-a-folder"), "");
        // A plain file stands where the parent folder should be. The constructor must swallow the
        // failure, report it on the console and leave WritesFile false.
        using var sink = new FileLogSink(Path.Combine(_folder.File("not-a-folder"), "logs"), _console);
        sink.Write(LogLevel.Error, "still heard");
        Assert.False(sink.WritesFile);
        Assert.Contains("Cannot write the log file", _console.ToString());
        Assert.Contains("ERROR still heard", _console.ToString());
    }

    [Fact]
    public void Writing_after_dispose_goes_to_the_console_only()
    {
        var sink = new FileLogSink(_folder.Path, _console);
        sink.Dispose();
        // Must not throw, even though the file is already closed.
        sink.Write(LogLevel.Info, "late");
        Assert.Contains("INFO late", _console.ToString());
    }
}
