/*
 * Builds the paths of the progress files by joining names, without touching the disk. The static
 * methods take the base folder as an argument, so the live saves and each snapshot share one
 * layout.
 */
namespace Brassfinch.Story;

/// <summary>Where the progress files lie below the saves folder.</summary>
internal sealed class QuestProgressFiles(string root)
{
    public const string STATES_FOLDER = "States";
    public const string CHAPTERS_FOLDER = "Chapters";
    public const string SNAPSHOTS_FOLDER = "Snapshots";

    public string Root { get; } = root;

    /// <summary>
    /// Holds the key points beside the quest state, so a snapshot restore that deletes this folder
    /// removes both.
    /// </summary>
    public string StatesFolder => Path.Join(Root, STATES_FOLDER);

    public string ChaptersFolder => Path.Join(Root, CHAPTERS_FOLDER);

    public string QuestState => QuestStateIn(Root);

    public string Chapter(string name) => ChapterIn(Root, name);

    /// <summary>"States/Quest_chapter_node.json".</summary>
    public string KeyPoint(string chapterName, int nodeID) =>
        Path.Join(StatesFolder, $"{QuestProgress.QUEST_FILE_NAME}_{chapterName}_{nodeID}.json");

    /// <summary>
    /// A folder that serves as the base for QuestStateIn and ChapterIn: "01_Cellar" gives
    /// "Snapshots/01_Cellar/Chapters/01_Cellar.json" for its own chapter file.
    /// </summary>
    public string Snapshot(string chapterName) => Path.Join(Root, SNAPSHOTS_FOLDER, chapterName);

    public static string QuestStateIn(string folder) => Path.Join(folder, STATES_FOLDER, QuestProgress.QUEST_FILE_NAME + ".json");

    public static string ChapterIn(string folder, string name) => Path.Join(folder, CHAPTERS_FOLDER, name + ".json");
}
