using System.Text.RegularExpressions;
using Brassfinch;
using Brassfinch.Engine.IO;
using StoryTool.Catalogues;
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
    public LogicalChapterRecord[] Content { get; private set; } = [];
    public NotepadRecord Notepad { get; private set; } = new();
    public AchievementRecord[] Achievements { get; private set; } = [];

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
        catch (Exception e) when (e is InvalidDataException or FileNotFoundException)
        {
            faults.Add(STRINGS_FILE, "", "", e.Message);
            return null;
        }

        var story = new StoryFolder(files, gameFiles, strings);
        story.LoadChapters(faults);
        story.Reactions = Read(faults, Reactions.FILE_NAME, () => new Reactions(files, gameFiles.GetPath(Reactions.FILE_NAME))) ?? new Reactions();
        story.Content = Read(faults, CONTENT_FILE, () => JsonDataLoader.LoadArray<LogicalChapterRecord>(files, gameFiles.GetPath(CONTENT_FILE))) ?? [];
        story.Notepad = Read(faults, NOTEPAD_FILE, () => LoadOptional<NotepadRecord>(files, gameFiles.GetPath(NOTEPAD_FILE))) ?? new NotepadRecord();
        story.Achievements = Read(faults, ACHIEVEMENTS_FILE, () => JsonDataLoader.LoadArray<AchievementRecord>(files, gameFiles.GetPath(ACHIEVEMENTS_FILE))) ?? [];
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

    private static T LoadOptional<T>(IFileStore files, string path)
        where T : new() => files.FileExists(path) ? JsonDataLoader.Load<T>(files, path) : new T();

    private static T? Read<T>(FaultList faults, string file, Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is InvalidDataException or JsonDataException or FileNotFoundException or System.Text.Json.JsonException)
        {
            faults.Add(file, "", "", e.Message);
            return null;
        }
    }
}
