/*
 * Checks the order in which DataFolder.Resolve picks a folder, reading variables from a dictionary
 * so that no case depends on the machine's real environment.
 */
using Orvane.Engine.Storage;

namespace Orvane.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// A relative XDG_DATA_HOME counts as unset, and so do blank or empty values, so those rows
    /// fall back to .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData("/given", "/env", "/xdg", "/given")]
    [InlineData(null, "/env", "/xdg", "/env")]
    [InlineData(null, null, "/xdg", "/xdg/Orvane/Orvane")]
    [InlineData(null, null, "relative/xdg", "/home/pilot/.local/share/Orvane/Orvane")]
    [InlineData(null, null, null, "/home/pilot/.local/share/Orvane/Orvane")]
    [InlineData("  ", "", "", "/home/pilot/.local/share/Orvane/Orvane")]
    public void The_command_line_wins_then_the_variable_then_the_user_data_folder(string? given, string? env, string? xdg, string expected)
    {
        if (!OperatingSystem.IsLinux()) return; // the user data folder differs elsewhere
        var vars = new Dictionary<string, string?> { [DataFolder.EnvironmentVariable] = env, ["XDG_DATA_HOME"] = xdg, ["HOME"] = "/home/pilot" };
        Assert.Equal(expected, DataFolder.Resolve(given, "Orvane", name => vars.GetValueOrDefault(name)));
    }
}
