namespace Orvane.Engine.Storage;

/// <summary>
/// Where saves, the log and analytics live: a folder given on the command line, else <c>ORVANE_DATA_DIR</c>, else
/// the user's data folder (<c>$XDG_DATA_HOME</c> or <c>~/.local/share</c> on Linux, the roaming application data
/// folder elsewhere) under <c>Orvane/&lt;product&gt;</c>.
/// </summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "ORVANE_DATA_DIR";

    /// <param name="given">The command line's folder, if any.</param>
    /// <param name="environment">Reads environment variables; the process's own when left out.</param>
    public static string Resolve(string? given = null, string product = "Orvane", Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(given)) return Path.GetFullPath(given);
        if (environment(EnvironmentVariable) is { Length: > 0 } fromEnvironment) return Path.GetFullPath(fromEnvironment);
        return Path.Combine(UserDataRoot(environment), "Orvane", product);
    }

    /// <summary>Resolves and creates the folder.</summary>
    public static string Ensure(string? given = null, string product = "Orvane")
    {
        var folder = Resolve(given, product);
        Directory.CreateDirectory(folder);
        return folder;
    }

    static string UserDataRoot(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
        // Relative values are to be ignored, as the base-directory convention says.
        if (environment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)) return xdg;
        var home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share");
    }
}
