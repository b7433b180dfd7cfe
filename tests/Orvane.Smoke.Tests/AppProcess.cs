/*
 * Starts a built .NET program as a child process and returns its exit code, its combined output
 * and whether it ran out of time. Run finds the dotnet host, builds the exec command line and
 * hands it to RunProcess, which collects the output and waits. The DLL paths are worked out from
 * the folder the tests run in, so the solution has to be built first in the same configuration as
 * the tests.
 */
using System.Diagnostics;
using System.Text;

namespace Orvane.Smoke.Tests;

public sealed record ProcessResult(int ExitCode, string Output, bool TimedOut)
{
    public override string ToString() => $"exit {ExitCode}{(TimedOut ? " (timed out)" : "")}\n{Output}";
}

/// <summary>Runs the built app (or the bench's render check) as its own process, under an X server when asked.</summary>
public static class AppProcess
{
    static readonly Lazy<string> RepoRoot = new(() =>
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Orvane.slnx"))) return dir.FullName;
        throw new InvalidOperationException("Cannot find the repository root above " + AppContext.BaseDirectory);
    });

    /// <summary>The same build configuration as these tests (…/bin/&lt;Configuration&gt;/net10.0/).</summary>
    static string Configuration => new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Name;

    public static string AppDll => Built("src/Orvane.App", "Orvane.dll");
    public static string BenchDll => Built("bench/Orvane.Bench", "Orvane.Bench.dll");

    static string Built(string project, string dll)
    {
        var path = Path.Combine(RepoRoot.Value, project, "bin", Configuration, "net10.0", dll);
        if (!File.Exists(path)) throw new FileNotFoundException($"{dll} is not built; build the solution first", path);
        return path;
    }

    static string DotnetHost =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";

    /// <summary>
    /// A null display leaves the child with the DISPLAY it inherits from the test process; a value
    /// replaces it for that child alone.
    /// </summary>
    public static ProcessResult Run(string dll, IEnumerable<string> args, TimeSpan timeout, string? display = null)
    {
        var start = new ProcessStartInfo(DotnetHost)
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (display is not null) start.Environment["DISPLAY"] = display;
        return RunProcess(start, timeout);
    }

    internal static ProcessResult RunProcess(ProcessStartInfo start, TimeSpan timeout)
    {
        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        // The two streams raise their events on other threads, so the shared builder is also the
        // lock. A null line marks the end of a stream and is dropped.
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var timedOut = !process.WaitForExit(timeout);
        if (timedOut) process.Kill(entireProcessTree: true);
        // Unlike the timed wait, this one also waits until both redirected streams have ended, so
        // the last lines are in the builder before it is read.
        process.WaitForExit();
        lock (output) return new ProcessResult(timedOut ? -1 : process.ExitCode, output.ToString(), timedOut);
    }
}
