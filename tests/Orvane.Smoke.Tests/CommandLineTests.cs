/*
 * Runs the built app with different command lines and checks its exit code and what it prints: 0
 * for help and asset validation, 2 for arguments it rejects, 1 when it has no display. Each test
 * starts a fresh process through AppProcess.Run and searches stdout and stderr together, so it
 * does not matter which of them a message goes to.
 */
namespace Orvane.Smoke.Tests;

/// <summary>The app's options as a user meets them; none of these open a window.</summary>
public class CommandLineTests
{
    /// <summary>
    /// A run that takes longer is killed and reported with exit code -1, so a hang fails the exit
    /// code check.
    /// </summary>
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    [Fact]
    public void Help_prints_every_option_and_exits_zero()
    {
        var result = AppProcess.Run(AppProcess.AppDll, ["--help"], Timeout);

        Assert.Equal(0, result.ExitCode);
        foreach (var option in new[] { "--data-dir", "--scene", "--window", "--no-audio", "--ads-unavailable", "--font",
                     "--screenshot", "--after", "--frames", "--validate-assets" })
            Assert.Contains(option, result.Output);
    }

    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("stray", "unexpected argument 'stray'")]
    [InlineData("--window 100", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window 0x960", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window axb", "--window expects WIDTHxHEIGHT")]
    [InlineData("--screenshot s.png --after -1", "--after expects seconds")]
    [InlineData("--screenshot s.png --after soon", "--after expects seconds")]
    [InlineData("--after 1", "--after needs --screenshot")]
    [InlineData("--frames 0", "--frames expects a whole number")]
    [InlineData("--frames 2.5", "--frames expects a whole number")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--data-dir --no-audio", "--data-dir needs a value")]
    [InlineData("--no-audio=yes", "--no-audio takes no value")]
    [InlineData("--scene Nowhere", "unknown scene 'Nowhere'")]
    public void A_bad_option_is_named_with_the_usage_and_exits_two(string args, string message)
    {
        // Splitting at spaces turns "--window 100" into the two arguments --window and 100, so no
        // argument in the table can contain a space itself.
        var result = AppProcess.Run(AppProcess.AppDll, args.Split(' '), Timeout);

        Assert.True(result.ExitCode == 2, result.ToString());
        Assert.Contains(message, result.Output);
        // An unknown scene must also exit with 2 and be named, but its output is not checked for
        // the usage text.
        if (!args.StartsWith("--scene", StringComparison.Ordinal)) Assert.Contains("Usage:", result.Output);
    }

    [Fact]
    public void Validate_assets_passes_on_the_shipped_data_without_a_window()
    {
        var result = AppProcess.Run(AppProcess.AppDll, ["--validate-assets"], Timeout);

        Assert.True(result.ExitCode == 0, result.ToString());
        Assert.Contains("All data files are valid", result.Output);
    }

    [Fact]
    public void Without_a_display_the_app_says_so_and_exits_instead_of_crashing()
    {
        // On other systems the test returns here and counts as passed, not as skipped.
        if (!OperatingSystem.IsLinux()) return;
        var data = Directory.CreateTempSubdirectory("orvane-nodisplay-").FullName;
        try
        {
            var result = AppProcess.Run(AppProcess.AppDll, ["--data-dir", data, "--frames", "1"], Timeout, display: "");

            Assert.True(result.ExitCode == 1, result.ToString());
            Assert.Contains("ERROR No display to open the window on", result.Output);
        }
        finally { Directory.Delete(data, recursive: true); }
    }
}
