using System.Text.RegularExpressions;
using Brassfinch.Engine.IO;
using Brassfinch.Story;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using Brassfinch.Story.Notes;
using Brassfinch.Story.Services;
using StoryTool.Checking;

namespace StoryTool.Loading;

/// <summary>
/// Everything the story is made of, read from a data folder with the game's own loaders. A file the
/// game could not load becomes a fault naming it; what did load is kept for the other checks.
/// </summary>
internal sealed partial class StoryFolder
{
    public const string STRINGS_FILE = "Strings.json";
    public const string CONTENT_FILE = "Content.json";
    public const string NOTEPAD_FILE = "Notepad.json";
    public const string ACHIEVEMENTS_FILE = "Achievements.json";

    private StoryFolder(IFileStore files, FileSystem gameFiles, StringsProject strings)
    {
        Files = files;
        GameFiles = gameFiles;
        Strings = strings;
    }

    public IFileStore Files { get; }
    public FileSystem GameFiles { get; }
    public StringsProject Strings { get; }

    /// <summary>The dialogue chapters by name, in file-name order.</summary>
    public SortedDictionary<string, Dialogue> Chapters { get; } = new(StringComparer.Ordinal);

    public Reactions Reactions { get; private set; } = new();
    /// <summary>The logical chapters as the game's catalogue read them.</summary>
    public LogicalChapterData[] Content { get; private set; } = [];

    /// <summary>The notes as the game's notepad read them.</summary>
    public NotepadData Notepad { get; private set; } = new();

    public Achievement[] Achievements { get; private set; } = [];

    /// <summary>The platform's achievement ids the deployment ships; nothing when there is no settings file.</summary>
    public HashSet<string>? PlatformAchievementIDs { get; private set; }

    /// <summary>The file name of a chapter, for the messages.</summary>
    public static string ChapterFile(string chapter) => chapter + ".json";

    /// <summary>Reads the folder; returns nothing when not even the string table loads.</summary>
    public static StoryFolder? Load(IFileStore files, string root, FaultList faults)
    {
        var gameFiles = new FileSystem(root);
        StringsProject strings;
        try
        {
            strings = StringsProject.Load(files, gameFiles.GetPath(STRINGS_FILE), new ToolPreferences(), "en");
        }
        catch (Exception e) when (e is GameDataException or FileNotFoundException)
        {
            faults.Add(STRINGS_FILE, "", "", e.Message);
            return null;
        }

        var story = new StoryFolder(files, gameFiles, strings);
        story.LoadChapters(faults);
        story.Reactions = Read(faults, Reactions.FILE_NAME, () => new Reactions(files, gameFiles.GetPath(Reactions.FILE_NAME))) ?? new Reactions();
        story.Content = Read(faults, CONTENT_FILE, () => LoadContent(files, gameFiles.GetPath(CONTENT_FILE))) ?? [];
        story.Notepad = Read(faults, NOTEPAD_FILE, () => LoadNotepad(files, gameFiles.GetPath(NOTEPAD_FILE))) ?? new NotepadData();
        story.Achievements = Read(faults, ACHIEVEMENTS_FILE, () => AchievementsLoader.Load(files, gameFiles.GetPath(ACHIEVEMENTS_FILE))) ?? [];
        var services = gameFiles.GetPath(ServicesSettings.FILE_NAME);
        if (files.FileExists(services))
            story.PlatformAchievementIDs = Read(faults, ServicesSettings.FILE_NAME, () => ServicesSettings.Load(files, services).AchievementIDs.ToHashSet(StringComparer.Ordinal));
        return story;
    }

    /// <summary>The chapter files: two digits, an underscore and a name, directly in the data folder.</summary>
    [GeneratedRegex(@"^\d\d_[A-Za-z0-9_]+\.json$")]
    private static partial Regex ChapterFileName();

    private void LoadChapters(FaultList faults)
    {
        foreach (var path in Files.EnumerateFiles(GameFiles.Root, "*.json"))
        {
            var fileName = Path.GetFileName(path);
            if (!ChapterFileName().IsMatch(fileName))
                continue;
            var dialogue = Read(faults, fileName, () => Dialogue.Parse(Files.ReadAllBytes(path), fileName, Strings));
            if (dialogue is null)
                continue;
            var expected = Path.GetFileNameWithoutExtension(fileName);
            if (dialogue.Name != expected)
                faults.Add(fileName, "", "Name", $"the chapter is called \"{dialogue.Name}\" but the file is \"{fileName}\"; the game finds chapters by file name");
            Chapters[expected] = dialogue;
        }
    }

    // The catalogue builds itself with the game's checks; the tool then looks at its records.
    private static LogicalChapterData[] LoadContent(IFileStore files, string path)
    {
        var content = new Content(files);
        content.Initialize(path);
        return [.. content.Chapters.Select(c => c.Data)];
    }

    private static NotepadData LoadNotepad(IFileStore files, string path)
    {
        new Notepad(files, () => DateTime.Now).Initialize(path);
        return JsonDataLoader.Load<NotepadData>(files, path);
    }

    private static T? Read<T>(FaultList faults, string file, Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is GameDataException or FileNotFoundException or System.Text.Json.JsonException)
        {
            faults.Add(file, "", "", e.Message);
            return null;
        }
    }
}
