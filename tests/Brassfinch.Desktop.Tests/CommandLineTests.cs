/*
 * Pins down how CommandLine.Parse maps an argument array to options, and which arrays it refuses
 * with CommandLineException. The tests call the static parser directly and compare the options it
 * returns. Options that depend on or exclude one another are covered by passing a valid pair in
 * one test and the incomplete or clashing set in another.
 */
namespace Brassfinch.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Defaults_without_arguments()
    {
        var o = CommandLine.Parse([]);
        Assert.Equal((540, 960, 120), (o.WindowWidth, o.WindowHeight, o.Frames));
        Assert.Null(o.DataDir);
        Assert.False(o.TextMode);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var o = CommandLine.Parse([
            "--data-dir", "d", "--save-dir", "s", "--lang", "ru", "--window", "720x1280", "--fullscreen",
            "--autoplay", "-7", "--choices", "c.txt", "--chapter", "02_Forest",
        ]);
        Assert.Equal(("d", "s", "RU", 720, 1280, true), (o.DataDir, o.SaveDir, o.Lang, o.WindowWidth, o.WindowHeight, o.Fullscreen));
        // The seed shows that a value may start with a dash: "-7" is read as a number, while
        // "--text" after "--data-dir" is refused as a missing value.
        Assert.Equal((-7, "c.txt", "02_Forest"), (o.AutoplaySeed, o.ChoicesFile, o.Chapter));
        Assert.Equal(("x.png", 5, "t.txt"), (CommandLine.Parse(["--screenshot", "x.png", "--frames", "5", "--dump-texts", "t.txt"]) is var s
            ? (s.ScreenshotFile, s.Frames, s.DumpTextsFile) : default));
    }

    [Theory]
    [InlineData("history", "history", true)]
    [InlineData("history:ёлка", "history:ёлка", true)]
    [InlineData("map", "map", false)]
    public void Show_opens_the_history_in_the_chat_or_the_map_in_the_menu(string value, string show, bool chat)
    {
        var o = CommandLine.Parse(["--show", value]);
        Assert.Equal((show, chat), (o.Show, o.OpenChat));
        Assert.Equal("story", CommandLine.Parse(["--transcript", "story"]).TranscriptFile);
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(["--show", "notes"]));
    }

    /// <summary>
    /// "--choices" and "--dump-texts" are refused here only for standing alone: the same values
    /// pass above beside "--autoplay" and "--screenshot".
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--lang", "DE")]
    [InlineData("--lang")]
    [InlineData("--window", "540")]
    [InlineData("--window", "10x10")]
    [InlineData("--frames", "0")]
    [InlineData("--autoplay", "seed")]
    [InlineData("--choices", "c.txt")]
    [InlineData("--text", "--autoplay", "1")]
    [InlineData("--data-dir", "--text")]
    [InlineData("--text", "--screenshot", "x.png")]
    [InlineData("--dump-texts", "t.txt")]
    public void Bad_arguments_are_refused(params string[] args)
    {
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
    }
}
