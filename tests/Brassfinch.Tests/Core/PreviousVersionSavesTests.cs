using System.Text.Json;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.Core;

/// <summary>
/// A player who unpacks a newer version keeps the saves in the user's data folder. The fixture is the save
/// folder of version 1.38.4 in the middle of "03_Forest", kept as that version wrote it: this version reads
/// every part of it, the user record and the story, as it was.
/// </summary>
public sealed class PreviousVersionSavesTests : IDisposable
{
    private const string FIXTURE = "Saves-1.38.4";
    private readonly string _folder = Directory.CreateTempSubdirectory("brassfinch-old-saves-").FullName;

    public PreviousVersionSavesTests()
    {
        var source = Path.Join(TestGame.RepositoryData(), "..", "tests", "data", FIXTURE);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Join(_folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_saves_of_version_1_38_4_load_with_their_progress_intact()
    {
        var storage = new SaveStorage(new RealFileStore(), new MemoryLog(), () => DateTime.Now);
        var saves = new SavesManager(storage, SavesManager.GetUserSavePath(_folder));

        Assert.True(saves.IsGameStarted);
        Assert.False(saves.IsGameCompleted);
        Assert.Contains(saves.GameSave.Achievements.Achievements, a => a.ID == "wrong_number");

        var progress = new QuestProgress(storage, saves.SavesRoot);
        progress.Load();

        Assert.Equal(["03_Forest"], progress.ChaptersNames);
        Assert.Equal("adventure", progress.MusicID);
        var saved = JsonDocument.Parse(File.ReadAllText(Path.Join(_folder, "Saves", "Chapters", "03_Forest.json")))
            .RootElement.GetProperty("States").EnumerateArray()
            .Select(s => (s.GetProperty("Type").GetInt32(), s.GetProperty("ID").GetInt32(), s.GetProperty("Index").GetInt32()));
        Assert.Equal(saved, progress.GetChapterState("03_Forest")!.Select(s => ((int)s.Type, s.ID, s.Index)));
        Assert.DoesNotContain(Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories), f => f.Contains(".corrupt-"));
    }
}
