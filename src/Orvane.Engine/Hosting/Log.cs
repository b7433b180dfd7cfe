namespace Orvane.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where log lines end up: the console and log file in the app, a capture in tests.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message) => Console.Error.WriteLine(Format(level, message));

    /// <summary>One log line: time stamp, level, message.</summary>
    public static string Format(LogLevel level, string message) =>
        $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {LevelName(level)} {message}";

    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        _ => "ERROR",
    };
}

/// <summary>Log facade. Goes to the running engine's sink, or to the console before an engine exists.</summary>
public static class Log
{
    static readonly ConsoleLogSink Fallback = new();

    static ILogSink Sink => GameEngine.Current?.Platform.Log ?? Fallback;

    public static void Info(string message) => Sink.Write(LogLevel.Info, message);
    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message);
    public static void Error(string message) => Sink.Write(LogLevel.Error, message);

    public static void Exception(Exception e, string? context = null) =>
        Sink.Write(LogLevel.Error, context is null ? e.ToString() : $"{context}: {e}");
}
