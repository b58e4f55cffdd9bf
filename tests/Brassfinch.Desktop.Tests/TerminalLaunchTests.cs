/*
 * Covers the way from command-line arguments to a terminal run: whether the terminal is asked for,
 * how a parsed command line becomes TerminalOptions, and which exit status Run returns. The tests
 * use real temporary folders, removed in a finally block even when an assertion fails. Status 2
 * means the arguments were refused, and 1 means the data could not be used.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.Desktop.Tests;

public class TerminalLaunchTests
{
    [Theory]
    [InlineData(new[] { "--text" }, true)]
    [InlineData(new[] { "--data-dir", "d", "--autoplay", "3" }, true)]
    [InlineData(new[] { "--screenshot", "a.png" }, false)]
    public void TheTerminalIsUsedForTextAndAutoplay(string[] args, bool expected) =>
        Assert.Equal(expected, TerminalLaunch.IsRequested(args));

    [Fact]
    public void TheRepliesFileIsReadAndTheFoldersAreTheOnesGiven()
    {
        var folder = Directory.CreateTempSubdirectory("brassfinch-launch").FullName;
        try
        {
            var choices = Path.Join(folder, "choices.txt");
            File.WriteAllText(choices, "1\n2\n\n2\n");
            // The parsed command line keeps only the path of the replies file. ToTerminalOptions
            // reads the file on each call, so the same launch can be used again after the file is
            // rewritten below.
            var launch = CommandLine.Parse(["--autoplay", "4", "--choices", choices, "--data-dir", folder, "--save-dir", folder, "--chapter", "02_Cellar"]);

            var options = TerminalLaunch.ToTerminalOptions(launch, new RealFileStore());

            // The blank third line is skipped and does not count as a reply.
            Assert.Equal([1, 2, 2], options.Choices);
            Assert.Equal((4, "02_Cellar"), (options.AutoplaySeed, options.Chapter));
            Assert.Equal(Path.GetFullPath(folder), Path.GetFullPath(options.DataFolder));

            File.WriteAllText(choices, "1\nthree\n");
            var error = Assert.Throws<GameDataException>(() => TerminalLaunch.ToTerminalOptions(launch, new RealFileStore()));
            // The message has to name the line at fault: "three" is the second line and not a
            // number.
            Assert.Contains("line 2", error.Message, StringComparison.Ordinal);

            // Binary bytes are shown escaped, and a long line is cut, never sent raw to the terminal.
            File.WriteAllBytes(choices, [(byte)'1', (byte)'\n', 0x1B, (byte)'[', (byte)'2', (byte)'J', 0x07, 0xFF, .. Enumerable.Repeat((byte)'x', 100_000)]);
            var binary = Assert.Throws<GameDataException>(() => TerminalLaunch.ToTerminalOptions(launch, new RealFileStore()));
            Assert.Contains("\\u001B[2J\\u0007\\uFFFD", binary.Message, StringComparison.Ordinal);
            Assert.DoesNotContain(binary.Message, char.IsControl);
            // The faulty line is over 100,000 characters long, so the limit of 300 holds only if
            // the quoted text is cut.
            Assert.InRange(binary.Message.Length, 1, 300);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ABadCommandLineGivesStatusTwoAndAMissingOrBrokenDataFolderOne()
    {
        // Text play and autoplay exclude each other, so this is refused as a bad command line.
        Assert.Equal(2, TerminalLaunch.Run(["--text", "--autoplay", "1"]));

        var folder = Directory.CreateTempSubdirectory("brassfinch-launch").FullName;
        try
        {
            Assert.Equal(1, TerminalLaunch.Run(["--autoplay", "1", "--data-dir", Path.Join(folder, "none"), "--save-dir", folder]));
            File.WriteAllText(Path.Join(folder, "Strings.json"), "{ \"Strings\": {} }");
            // The chapter names 1 as its start but holds no nodes, so the folder exists and parses
            // as JSON yet cannot be played.
            File.WriteAllText(Path.Join(folder, "01_Cellar.json"), "{ \"StartID\": 1, \"Name\": \"01_Cellar\" }");
            Assert.Equal(1, TerminalLaunch.Run(["--autoplay", "1", "--data-dir", folder, "--save-dir", folder]));
            // A player at the terminal needs the word puzzle's tiles: a folder without them is named, not a crash.
            Assert.Equal(1, TerminalLaunch.Run(["--text", "--data-dir", folder, "--save-dir", folder]));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
