/*
 * Turns the argument list into an immutable LaunchOptions record, or throws CommandLineException
 * with a message for the player. Parse walks the arguments from left to right and replaces the
 * record with a changed copy for each option, while the small Parse helpers check and convert the
 * values. Rules about which options go together are checked after the walk, so the order of
 * options does not matter to them. GameLauncher.Run catches the exception, prints its message with
 * USAGE and returns exit status 2.
 */
using System.Globalization;

namespace Brassfinch.Desktop;

/// <summary>How the game was asked to run, read from its command line.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// Null means the option was not given; GameLauncher passes both folders on to Folders.Resolve
    /// in that form.
    /// </summary>
    public string? DataDir { get; init; }
    public string? SaveDir { get; init; }
    public string? Lang { get; init; }
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;

    /// <summary>--window was given; otherwise the default size is fitted to the screen.</summary>
    public bool WindowSizeGiven { get; init; }
    public bool Fullscreen { get; init; }
    public string? ScreenshotFile { get; init; }
    /// <summary>
    /// Above 0 in every parsed record, because ParsePositive refuses the rest; --frames is also
    /// accepted without --screenshot.
    /// </summary>
    public int Frames { get; init; } = 120;

    /// <summary>--dump-texts: with --screenshot, where the texts the last frame shows in full are written, one a line.</summary>
    public string? DumpTextsFile { get; init; }
    public bool TextMode { get; init; }
    /// <summary>
    /// Nullable so that 0 and negative seeds count as given; null means no autoplay.
    /// </summary>
    public int? AutoplaySeed { get; init; }
    public string? ChoicesFile { get; init; }
    public string? Chapter { get; init; }
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>--chat: the window opens the chat where the save left the story, not the menu.</summary>
    public bool OpenChat { get; init; }

    /// <summary>--show history[:WORD]|map: opens the history (searching WORD) or the story map at start, for pictures and checks.</summary>
    public string? Show { get; init; }

    /// <summary>--transcript FILE: writes the story of the save as FILE.md and FILE.html, without a window.</summary>
    public string? TranscriptFile { get; init; }
}

/// <summary>Thrown for an unknown option or a bad value; the message says which.</summary>
public sealed class CommandLineException(string message) : Exception(message);

public static class CommandLine
{
    /// <summary>
    /// Kept by hand beside the switch in Parse: a new option or a changed default in LaunchOptions
    /// has to be repeated here.
    /// </summary>
    public const string USAGE = """
        Usage: Brassfinch.Desktop [options]
          --data-dir DIR        read the game's data from DIR (default: data/ beside the executable)
          --save-dir DIR        keep saves and preferences in DIR (default: the user's data folder)
          --lang RU|EN          play in this language (stored like the player's choice)
          --window WxH          window size in pixels (default 540x960)
          --fullscreen          start in fullscreen (F11 toggles)
          --screenshot FILE     run some frames, write the window as a PNG to FILE, exit
          --frames N            frames to run before the screenshot (default 120)
          --dump-texts FILE     with --screenshot: write the texts the last frame shows in full to FILE
          --text                play the story in the terminal
          --autoplay SEED       play headless with random replies chosen by SEED; print the transcript
          --choices FILE        with --autoplay: replies (1 or 2, one a line) to use first
          --chapter ID          start at the chapter ID
          --chat                open the chat where the save left the story, not the menu
          --show VIEW           open history, history:WORD (searching WORD) or map at start
          --transcript FILE     write the save's story as FILE.md and FILE.html and exit (no window)
          --version             print the game's version
          --help                show this text
        """;

    /// <summary>
    /// A repeated option overwrites the earlier one, so "--lang RU --lang EN" gives EN. Help and
    /// version only set flags, so a bad argument after --help still throws.
    /// </summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Moves the loop's own index onto the value, so the loop's i++ then lands on the next
            // option. With "--lang en --chat", i goes from 0 to 1 here and the next round reads
            // "--chat" at 2.
            string Value()
            {
                // Another option in the value's place counts as a missing value, so "--save-dir
                // --chat" fails instead of naming a folder "--chat". A single dash passes, which
                // lets "--autoplay -5" through.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new CommandLineException($"{name} needs a value");
                return args[++i];
            }

            // Only the matching arm runs, so Value() consumes an argument just for options that
            // take one. Names match exactly, including case.
            o = name switch
            {
                "--data-dir" => o with { DataDir = Value() },
                "--save-dir" => o with { SaveDir = Value() },
                "--lang" => o with { Lang = ParseLang(Value()) },
                "--window" => ParseWindow(o, Value()),
                "--fullscreen" => o with { Fullscreen = true },
                "--screenshot" => o with { ScreenshotFile = ParsePng(Value()) },
                "--frames" => o with { Frames = ParsePositive(name, Value()) },
                "--dump-texts" => o with { DumpTextsFile = Value() },
                "--text" => o with { TextMode = true },
                "--autoplay" => o with { AutoplaySeed = ParseInt(name, Value()) },
                "--choices" => o with { ChoicesFile = Value() },
                "--chapter" => o with { Chapter = Value() },
                "--chat" => o with { OpenChat = true },
                "--show" => ParseShow(o, Value()),
                "--transcript" => o with { TranscriptFile = Value() },
                "--help" or "-h" => o with { ShowHelp = true },
                "--version" => o with { ShowVersion = true },
                _ => throw new CommandLineException($"unknown option \"{name}\""),
            };
        }

        if (o.ChoicesFile is not null && o.AutoplaySeed is null)
            throw new CommandLineException("--choices goes with --autoplay");
        if (o.TextMode && o.AutoplaySeed is not null)
            throw new CommandLineException("--text and --autoplay exclude each other");
        if (o.ScreenshotFile is not null && (o.TextMode || o.AutoplaySeed is not null))
            throw new CommandLineException("--screenshot needs the window: not with --text or --autoplay");
        if (o.DumpTextsFile is not null && o.ScreenshotFile is null)
            throw new CommandLineException("--dump-texts goes with --screenshot");
        // OpenChat is also set by --show history, so that view is refused with --text or
        // --autoplay too.
        if (o.OpenChat && (o.TextMode || o.AutoplaySeed is not null))
            throw new CommandLineException("--chat opens the window's chat: not with --text or --autoplay");
        return o;
    }

    /// <summary>
    /// The history view sets OpenChat as well, which makes GameStartups begin in the chat's scene;
    /// map leaves OpenChat as it was.
    /// </summary>
    private static LaunchOptions ParseShow(LaunchOptions o, string value) =>
        value == "map" ? o with { Show = value }
        : value == "history" || value.StartsWith("history:", StringComparison.Ordinal) ? o with { Show = value, OpenChat = true }
        : throw new CommandLineException($"--show takes history, history:WORD or map, not \"{value}\"");

    /// <summary>
    /// Accepts any letter case but returns only "RU" or "EN", so later code need not normalise it.
    /// </summary>
    private static string ParseLang(string value) => value.ToUpperInvariant() switch
    {
        "RU" => "RU",
        "EN" => "EN",
        _ => throw new CommandLineException($"--lang takes RU or EN, not \"{value}\""),
    };

    private static LaunchOptions ParseWindow(LaunchOptions o, string value)
    {
        var parts = value.Split('x', 'X');
        // The length test comes first so that parts[1] exists: "800X600" gives 800 and 600, while
        // "800" or "1x2x3" falls through to the exception. NumberStyles.None also refuses signs
        // and spaces.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 100 and <= 16384 && h is >= 100 and <= 16384)
            return o with { WindowWidth = w, WindowHeight = h, WindowSizeGiven = true };
        throw new CommandLineException($"--window takes WxH with sides from 100 to 16384, not \"{value}\"");
    }

    /// <summary>
    /// Checks only the ending, in any case, and returns the name unchanged.
    /// </summary>
    private static string ParsePng(string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
            ? value
            : throw new CommandLineException($"--screenshot writes a PNG: the file name ends in .png, not \"{value}\"");

    /// <summary>
    /// Invariant culture reads the number alike on every system. A value outside int, such as
    /// 2147483648, fails to parse and gets the same message as a word.
    /// </summary>
    private static int ParseInt(string name, string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new CommandLineException($"{name} takes a whole number, not \"{value}\"");

    /// <summary>
    /// ParseInt runs first, so "abc" is reported as not a whole number and "0" as not above 0.
    /// </summary>
    private static int ParsePositive(string name, string value)
    {
        var n = ParseInt(name, value);
        return n > 0 ? n : throw new CommandLineException($"{name} takes a number above 0, not \"{value}\"");
    }
}
