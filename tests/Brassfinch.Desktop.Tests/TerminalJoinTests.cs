/*
 * Plays one scripted story through TerminalFront with the subsystems from TerminalJoin attached,
 * then checks what they left in the save folder. Test data is copied from disk into a
 * MemoryFileStore, which the run and the join share, so saves and analytics can be read back from
 * it. Seed, replies and clock are fixed, which keeps the outcome repeatable.
 */
using System.Runtime.CompilerServices;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story.Terminal;

namespace Brassfinch.Desktop.Tests;

public class TerminalJoinTests
{
    private const string DATA = "/data";
    private const string SAVE = "/save";

    /// <summary>
    /// The compiler fills in thisFile with the path of the calling source file, so the data is
    /// found beside the sources and the tests need the source tree at run time.
    /// </summary>
    private static MemoryFileStore TestBed([CallerFilePath] string thisFile = "")
    {
        var files = new MemoryFileStore();
        var root = Path.GetFullPath(Path.Join(Path.GetDirectoryName(thisFile), "..", "data"));
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            // Relative paths come with backslashes on Windows, while the paths asked for below use
            // forward slashes.
            var path = DATA + "/" + Path.GetRelativePath(root, file).Replace('\\', '/');
            files.CreateDirectory(Path.GetDirectoryName(path)!);
            files.WriteAllBytes(path, File.ReadAllBytes(file));
        }
        files.CreateDirectory(SAVE);
        return files;
    }

    [Fact]
    public void AWonTerminalStoryRecordsItsEndingAchievementsSnapshotsAndAnalytics()
    {
        var files = TestBed();
        var output = new StringWriter();
        var now = new DateTime(2025, 1, 2, 3, 4, 5);

        TerminalFront.Run(
            new TerminalOptions { DataFolder = DATA, SaveFolder = SAVE, Language = "EN", AutoplaySeed = 1, Choices = [1, 2, 2, 1] },
            new TerminalEnvironment
            {
                Files = files,
                Input = new StringReader(""),
                Output = output,
                Log = new MemoryLog(),
                LocalNow = () => now,
                JoinSubsystems = run => TerminalJoin.Build(run, files, SAVE, () => now),
            });

        // Only the last line that is not empty is checked, so the story text printed before the
        // result may change freely.
        Assert.StartsWith("RESULT: SUCCESS chapter=00_BaseTesting2 node=90 ", output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1], StringComparison.Ordinal);
        var user = files.ReadAllText(SAVE + "/Saves/User.json");
        // This matches the JSON text with its line breaks and indentation, so a change to how
        // User.json is laid out fails here too.
        Assert.Contains("\"test_success\",\n        \"IsRevealed\": true,\n        \"IsCompleted\": true", user, StringComparison.Ordinal);
        Assert.Contains("test_magpie_1", user, StringComparison.Ordinal);
        Assert.True(files.FileExists(SAVE + "/Saves/Snapshots/00_BaseTesting2/States/Quest.json"));
        Assert.Contains("\"OnChapterBegin\",\"Name\":\"00_BaseTesting2\"", files.ReadAllText(SAVE + "/Analytics.log"), StringComparison.Ordinal);
    }
}
