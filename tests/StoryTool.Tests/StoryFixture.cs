/*
 * Holds the parts of a small story as editable text and writes them into a new in-memory file
 * store. A test changes properties first and then calls Build, which compiles the scripts, merges
 * their strings into the table, writes the catalogues and lastly draws the map from the finished
 * files. The parts refer to each other by id, so a change to a node, note, photo or achievement
 * has to be matched wherever that id occurs. Later changes to the fixture do not reach a store
 * already built.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using StoryTool.Script;

namespace StoryTool.Tests;

/// <summary>
/// A tiny, valid story in memory: one chapter written as a script, its catalogues, one photo and
/// the word puzzle's settings. A test breaks one thing and expects the check to name it.
/// </summary>
public sealed class StoryFixture
{
    public const string ROOT = "/data";

    /// <summary>Where the chapter scripts are kept, for the continuity facts.</summary>
    public const string SCRIPTS = "/scripts";

    /// <summary>
    /// Both replies of node 4 meet again at node 7. No arrow leads to 701 or 702: node 8 reaches
    /// them through the attitude levels in Reactions. Tests replace exact lines of this text and
    /// expect certain line numbers, so an edit here can break them.
    /// </summary>
    public string Script { get; set; } = """
        chapter 01_Cellar start 1 prefix c01
        1 MainNpc MUSIC alone -> 2
        2 MainNpc ONLINE true -> 3
        ru: в сети
        en: online
        3 MainNpc -> 4
        ru: привет
        en: hi
        4 Player -> 5 | 6
        ru: да | нет
        en: yes | no
        react 0 Magpie Like 1
        5 MainNpc ADD_NOTE magpie_one -> 7
        6 MainNpc PHOTO P1 -> 7
        ru: фото
        en: photo
        7 MainNpc KEY_POINT -> 8
        ru: шаги
        en: steps
        8 MainNpc ENDING KARMA
        701 MainNpc ENDING FAIL
        ru: конец
        en: the end
        702 MainNpc M.WORD PICA -> 703
        ru: собери
        en: assemble
        703 MainNpc ENDING SUCCESS
        ru: победа
        en: victory
        """;

    /// <summary>Further chapter scripts, imported like the first.</summary>
    public List<string> MoreScripts { get; } = [];

    /// <summary>Strings besides the chapter's, by id: (RU, EN).</summary>
    public Dictionary<string, (string RU, string EN)> Strings { get; } = new()
    {
        ["content_name_a"] = ("Погреб", "The Cellar"),
        ["attitude_magpie_0"] = ("не верит", "no trust"),
        ["attitude_magpie_1"] = ("верит", "trust"),
        ["notepad_note_magpie_one"] = ("заметка", "a note"),
        ["notepad_note_helga_one"] = ("заметка", "a note"),
        ["achievement_name_win"] = ("Победа", "Victory"),
        ["achievement_desc_win"] = ("Выиграть", "Win"),
    };

    /// <summary>
    /// The two levels meet without gap or overlap: -1 still leads to the lost ending 701, and 0
    /// already leads to 702 and the win.
    /// </summary>
    public string Reactions { get; set; } = """
        { "ReactionEntries": [], "Attitudes": [
          { "InterlocutorType": 0, "Description": "attitude_magpie_0", "LowBorder": -100, "HighBorder": -1, "NextNodeID": 701 },
          { "InterlocutorType": 0, "Description": "attitude_magpie_1", "LowBorder": 0, "HighBorder": 100, "NextNodeID": 702 } ] }
        """;

    /// <summary>
    /// The node ids and outcomes repeat the script's ENDING nodes; the KARMA node is not listed, as
    /// it only passes on to a level.
    /// </summary>
    public string Content { get; set; } = """
        [ { "ID": "a", "Name": "content_name_a", "OrderNumber": 1, "Chapters": [
            { "ID": "01_Cellar", "Endings": [ { "NodeID": 701, "Success": false }, { "NodeID": 703, "Success": true } ] } ] } ]
        """;

    /// <summary>
    /// Node 5 hands out magpie_one, while helga_one is given by no node, which lets the statistics
    /// show 1 of 2. The photo id matches the image in Files.
    /// </summary>
    public string Notepad { get; set; } = """
        { "Entries": [
            { "ID": "magpie_one", "Text": "", "GroupID": "magpie", "GroupName": "Magpie" },
            { "ID": "helga_one", "Text": "", "GroupID": "helga", "GroupName": "Helga", "PhotoID": "P1" } ],
          "Avatars": [ { "Character": "magpie", "FullID": "01_Cellar-3" } ] }
        """;

    /// <summary>
    /// The id g1 must also stand in Services.json, the icon needs its image in Files, and 703 is
    /// the winning node.
    /// </summary>
    public string Achievements { get; set; } = """
        [ { "ID": "win", "IsHidden": false, "OrderNumber": 1, "GPGID": "g1", "Icon": "Win",
            "Rule": "Success", "Parameters": { "ChapterID": "01_Cellar", "NodeID": 703 } } ]
        """;

    /// <summary>Files besides the generated ones, by path below the root; a null content removes one.</summary>
    public Dictionary<string, string?> Files { get; } = new()
    {
        ["Images/Photos/P1.png"] = "png",
        ["Images/Achievements/Win.png"] = "png",
        ["Minigames/Word.json"] = """{ "LettersCount": 20, "LettersInRow": 10 }""",
        ["Services.json"] = """{ "AchievementIDs": [ "g1" ] }""",
    };

    /// <summary>The story map is made from the built story, as `map` makes it (unless a file of that name is given).</summary>
    public bool WithMap { get; set; } = true;

    /// <summary>Changes the table after the chapter's strings were added.</summary>
    public Action<SortedDictionary<string, (string RU, string EN)>>? EditStrings { get; set; }

    /// <summary>
    /// Every call makes a separate store, so a test can build twice or alter the files without
    /// touching the fixture. A script that cannot be read throws from here, before any check.
    /// </summary>
    public MemoryFileStore Build()
    {
        var files = new MemoryFileStore();
        files.CreateDirectory(ROOT + "/Images/Photos");
        files.CreateDirectory(ROOT + "/Images/Achievements");
        files.CreateDirectory(ROOT + "/Minigames");
        files.CreateDirectory(SCRIPTS);
        // Ordinal sorting gives the table the same order whatever the culture or the order of
        // insertion.
        var table = new SortedDictionary<string, (string RU, string EN)>(StringComparer.Ordinal);
        foreach (var (id, text) in Strings)
            table[id] = text;
        // The main script comes first. Where ids collide, a later chapter's string replaces an
        // earlier one, and also one from Strings.
        foreach (var text in MoreScripts.Prepend(Script))
        {
            var script = ScriptReader.ReadChapter("fixture.story", text);
            var chapter = ChapterWriter.Write("fixture.story", script);
            files.WriteAllText($"{ROOT}/{script.Name}.json", chapter.ChapterJson);
            // The script is kept word for word beside its JSON, so the line numbers in fact faults
            // match the text the test wrote.
            files.WriteAllText($"{SCRIPTS}/{script.Name}.story", text);
            foreach (var s in chapter.Strings)
                table[s.ID] = (s.RU, s.EN);
        }
        // Runs once all strings are in and before they are written, so a test can remove or spoil
        // even a generated string.
        EditStrings?.Invoke(table);
        StringsFileWriter.Write(files, ROOT + "/Strings.json", table);

        files.WriteAllText(ROOT + "/Reactions.json", Reactions);
        files.WriteAllText(ROOT + "/Content.json", Content);
        files.WriteAllText(ROOT + "/Notepad.json", Notepad);
        files.WriteAllText(ROOT + "/Achievements.json", Achievements);
        foreach (var (path, text) in Files)
        {
            // A null entry is simply not written. It leaves out a default such as the photo, but
            // does not delete a catalogue written above.
            if (text is not null)
                files.WriteAllText(ROOT + "/" + path, text);
        }
        // The map comes last because it is made from the files written so far. An entry for it in
        // Files, even a null one, turns this step off. If the story cannot be loaded no map is
        // written, and the faults of this load are discarded, leaving them for the test's own
        // check to report.
        if (WithMap && !Files.ContainsKey(Brassfinch.Story.Chapters.StoryMapData.FILE_NAME)
            && Loading.StoryFolder.Load(files, ROOT, new Checking.FaultList()) is { } story)
            files.WriteAllBytes(ROOT + "/" + Brassfinch.Story.Chapters.StoryMapData.FILE_NAME, Brassfinch.Story.Core.JsonDataLoader.ToBytes(Map.StoryMapBuilder.Build(story), pretty: false));
        return files;
    }
}
