/*
 * Plays the test story by autoplay through a write-behind store over a disk that can be made to
 * fail, and compares it with a run on a working disk. The story, the single warning and the files
 * written once the disk has room are checked in turn.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Story.Terminal;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Terminal;

public class TerminalSaveFailureTests
{
    /// <summary>
    /// Seed and replies are fixed, so two calls differ only by store and language.
    /// </summary>
    private static (List<string> Lines, TestLog Log) Autoplay(IFileStore files, string language = "EN")
    {
        var output = new StringWriter();
        var log = new TestLog();
        TerminalFront.Run(
            new TerminalOptions { DataFolder = TestBed.DATA, SaveFolder = TestBed.SAVE, Language = language, AutoplaySeed = 1, Choices = [1, 2, 2, 1] },
            new TerminalEnvironment
            {
                Files = files,
                Input = new StringReader(""),
                Output = output,
                Log = log,
                Clock = new ManualTerminalClock(),
                LocalNow = () => new DateTime(2025, 1, 2, 3, 4, 5),
            });
        return ([.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)], log);
    }

    [Fact]
    public void A_disk_that_is_full_from_the_first_save_plays_the_same_story_says_so_once_and_gets_every_file_when_it_has_room()
    {
        var healthy = new TestFileStore();
        var healthyWriter = new WriteBehindFileStore(new SlowDisk(TestBed.Load(healthy)));
        var (expected, _) = Autoplay(healthyWriter);
        // Disposing writes what is still waiting, so the healthy files are complete before they
        // are compared.
        healthyWriter.Dispose();

        var files = TestBed.Load();
        var disk = new SlowDisk(files);
        // The system's own code for a full disk: 0x70 on Windows, 28 elsewhere.
        disk.FailWith(() => SlowDisk.SystemError(OperatingSystem.IsWindows() ? 0x70 : 28, "No space left on device"));
        var writer = new WriteBehindFileStore(disk);
        var (lines, log) = Autoplay(writer, "RU");

        // The second run is in Russian, so only the line count and the language-free result line
        // can match.
        Assert.Equal(expected.Count, lines.Count);
        Assert.Equal(expected[^1], lines[^1]);
        var told = Assert.Single(log.Warnings);
        Assert.StartsWith("Прогресс не сохраняется. Диск заполнен", told, StringComparison.Ordinal);
        Assert.DoesNotContain(files.AllFiles, f => f.StartsWith(TestBed.SAVE + "/Saves", StringComparison.Ordinal));

        // Room again: closing the game writes everything it kept, as the healthy run wrote it.
        disk.Heal();
        writer.Dispose();
        var saved = healthy.AllFiles.Where(f => f.StartsWith(TestBed.SAVE + "/Saves", StringComparison.Ordinal)).ToList();
        Assert.Equal(saved, files.AllFiles.Where(f => f.StartsWith(TestBed.SAVE + "/Saves", StringComparison.Ordinal)));
        Assert.Equal(healthy.Text(TestBed.SAVE + "/Saves/States/Quest.json"), files.Text(TestBed.SAVE + "/Saves/States/Quest.json"));
    }
}
