/*
 * Turns the raw arguments into an immutable settings record, or into null plus an error text for
 * the caller to print. Parse walks the list once, splitting the --name=value form, and each
 * accepted option replaces the record with a changed copy, so a repeated option keeps its last
 * value. The first bad argument ends the walk. Rules that span two options are checked after the
 * loop, so the order of options does not matter to them. Scene names, folders and files are not
 * looked up here, only the shape of the text is judged.
 */
using System.Globalization;

namespace Orvane.App;

/// <summary>The app's command line, parsed strictly: an unknown option or a bad value is an error, never ignored.</summary>
public sealed record CommandLine
{
    public string? DataDir { get; init; }
    /// <summary>
    /// Null means the launch scene. Parse accepts any non-blank name; AppMain.Run compares it with
    /// the known scenes.
    /// </summary>
    public string? Scene { get; init; }
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;
    public bool NoAudio { get; init; }
    public bool AdsUnavailable { get; init; }
    public string? FontPath { get; init; }
    public string? ScreenshotPath { get; init; }
    public float ScreenshotAfter { get; init; }
    /// <summary>
    /// 0 means no limit. Parse refuses an explicit 0, so the value is 0 only when --frames was not
    /// given.
    /// </summary>
    public int Frames { get; init; }
    public bool ValidateAssets { get; init; }
    public bool Help { get; init; }

    public const string Usage = """
        Usage: Orvane [options]

          --data-dir DIR         where saves, log.txt and analytics.log live
                                 (default: $ORVANE_DATA_DIR, else $XDG_DATA_HOME/Orvane/Orvane,
                                 else ~/.local/share/Orvane/Orvane)
          --scene NAME           start in this scene instead of the launch scene
          --window WxH           window size in pixels (default 540x960; at least 270x480)
          --no-audio             run silent
          --ads-unavailable      rewarded videos never load
          --font PATH            draw text with this TTF/OTF font (default: found on the machine)
          --screenshot PATH      save the 1080x1920 game frame as PNG, then quit
          --after SECONDS        game time before the screenshot (default 0: the first frame)
          --frames N             quit after N frames
          --validate-assets      check every data file, print each problem, exit 1 if any
          --help                 show this help
        """;

    /// <summary>Parses the arguments; on failure returns null and a message naming the bad option.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var result = new CommandLine();
        // ScreenshotAfter is 0 both by default and after "--after 0", so a separate flag has to
        // remember that the option was given.
        var afterGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inline = null;
            var eq = arg.IndexOf('=');
            // Splits at the first '=' only, so "--font=a=b" gives the value "a=b". Requiring eq >
            // 2 means a name must stand between the dashes and the sign: "--=x" stays whole and
            // ends as an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            // Returns the inline value, or else takes the next argument and moves the loop's own
            // index past it, so it must be called once per option. A next argument starting with
            // "--" is left alone as another option: "--scene --no-audio" reports a missing value,
            // while "--scene=--x" is accepted. A single dash passes, so "--after -1" reaches the
            // range check.
            string? Value()
            {
                if (inline is not null) return inline;
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }

            // Rejects a value on a plain switch: "--no-audio=1" fails with "--no-audio takes no
            // value". On success it sets the caller's error to null.
            bool Flag(out string? problem)
            {
                problem = inline is null ? null : $"{arg} takes no value";
                return problem is null;
            }

            switch (arg)
            {
                case "--help" or "-h":
                    // Returns at once, so later arguments are not checked; a bad argument before
                    // this one has already failed.
                    return result with { Help = true };
                case "--no-audio":
                    if (!Flag(out error)) return null;
                    result = result with { NoAudio = true };
                    break;
                case "--ads-unavailable":
                    if (!Flag(out error)) return null;
                    result = result with { AdsUnavailable = true };
                    break;
                case "--validate-assets":
                    if (!Flag(out error)) return null;
                    result = result with { ValidateAssets = true };
                    break;
                case "--data-dir" or "--scene" or "--font" or "--screenshot" or "--window" or "--after" or "--frames":
                    var value = Value();
                    // Catches both a missing value (null) and an empty one, as in "--font=", where
                    // the inline text is "".
                    if (string.IsNullOrWhiteSpace(value))
                    {
                        error = $"{arg} needs a value";
                        return null;
                    }
                    switch (arg)
                    {
                        case "--data-dir": result = result with { DataDir = value }; break;
                        case "--scene": result = result with { Scene = value }; break;
                        case "--font": result = result with { FontPath = value }; break;
                        case "--screenshot": result = result with { ScreenshotPath = value }; break;
                        case "--window":
                            if (!TryParseSize(value, out var w, out var h))
                            {
                                error = $"--window expects WIDTHxHEIGHT in pixels, such as 540x960 (got '{value}')";
                                return null;
                            }
                            result = result with { WindowWidth = w, WindowHeight = h };
                            break;
                        case "--after":
                            // The invariant culture makes "1.5" mean the same on every machine.
                            // "NaN" and infinities can parse as floats, so the finite test is
                            // needed besides the sign test.
                            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                                || !float.IsFinite(seconds) || seconds < 0)
                            {
                                error = $"--after expects seconds of game time, 0 or more (got '{value}')";
                                return null;
                            }
                            result = result with { ScreenshotAfter = seconds };
                            afterGiven = true;
                            break;
                        case "--frames":
                            // NumberStyles.None allows digits only, so "+5", "-5" and " 5" fail,
                            // as does a number too large for an int.
                            if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                            {
                                error = $"--frames expects a whole number of frames, 1 or more (got '{value}')";
                                return null;
                            }
                            result = result with { Frames = frames };
                            break;
                    }
                    break;
                default:
                    error = arg.StartsWith('-') ? $"unknown option '{arg}'" : $"unexpected argument '{arg}'";
                    return null;
            }
        }
        // Checked after the loop so that --after may come before --screenshot. Even "--after 0"
        // alone is refused.
        if (afterGiven && result.ScreenshotPath is null)
        {
            error = "--after needs --screenshot PATH";
            return null;
        }
        return result;
    }

    static bool TryParseSize(string text, out int width, out int height)
    {
        // Both outputs need a value before the && chain, which can stop before either TryParse
        // runs.
        width = height = 0;
        // Lower-casing first lets "540X960" through. "540x960x2" splits into three parts and
        // fails, and "540x" fails on its empty second part. Each side must be from 1 to 16384.
        var parts = text.ToLowerInvariant().Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width > 0 && height > 0 && width <= 16384 && height <= 16384;
    }
}
