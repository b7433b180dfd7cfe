/*
 * Chooses the data folder from the command line, the environment and the platform's defaults, in
 * that order. It only builds the path; creating the folder is left to the caller. Environment
 * lookups go through the passed function, so the caller controls what they see.
 */
using Orvane.Engine;

namespace Orvane.App;

/// <summary>Where the game keeps its saves and logs on this machine.</summary>
public static class DataFolder
{
    public const string OverrideVariable = "ORVANE_DATA_DIR";

    /// <summary>--data-dir, else $ORVANE_DATA_DIR, else the user's data folder + Orvane/&lt;product&gt;.</summary>
    public static string Resolve(string? commandLine, Func<string, string?> env)
    {
        if (!string.IsNullOrWhiteSpace(commandLine)) return Path.GetFullPath(commandLine);
        if (env(OverrideVariable) is { Length: > 0 } overridden) return Path.GetFullPath(overridden);
        return Path.Combine(UserDataRoot(env), "Orvane", Application.ProductName);
    }

    static string UserDataRoot(Func<string, string?> env)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        // A relative XDG_DATA_HOME is ignored: "data" falls through to the home folder.
        if (env("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)) return xdg;
        var home = env("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share");
    }
}
