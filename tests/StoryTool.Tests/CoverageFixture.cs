using Brassfinch.Engine.IO;
using StoryTool.Script;

namespace StoryTool.Tests;

/// <summary>
/// A two-chapter story for the coverage: a reply that passes through a silent "UNLOCK" node, a
/// chapter change, a key point before a risky reply that loses the game, and a KARMA jump whose low
/// level (an ending of its own) no playthrough can meet, as no reply moves the attitude.
/// </summary>
internal static class CoverageFixture
{
    public const string FIRST = """
        chapter 01_Cellar start 1 prefix c01
        1 MainNpc -> 2
        ru: привет
        en: hi
        2 Player -> 3 | 4
        ru: да | нет
        en: yes | no
        3 MainNpc -> 5
        ru: хорошо
        en: good
        4 MainNpc UNLOCK -> 5
        ru: ладно
        en: fine
        5 MainNpc ENDING 02_Cellar
        ru: идём
        en: let's go
        """;

    public const string SECOND = """
        chapter 02_Cellar start 1 prefix c02
        1 MainNpc -> 2
        ru: шаги
        en: steps
        2 MainNpc KEY_POINT -> 3
        ru: тихо
        en: quiet
        3 Player -> 900 | 6
        ru: бежать | ждать
        en: run | wait
        6 MainNpc ENDING KARMA
        900 MainNpc ENDING FAIL
        ru: поймали
        en: caught
        901 MainNpc ENDING SUCCESS
        ru: свобода
        en: free
        902 MainNpc ENDING FAIL
        ru: одна
        en: alone
        """;

    public const string REACTIONS = """
        { "ReactionEntries": [], "Attitudes": [
          { "InterlocutorType": 0, "Description": "attitude_magpie_0", "LowBorder": -100, "HighBorder": -1, "NextNodeID": 902 },
          { "InterlocutorType": 0, "Description": "attitude_magpie_1", "LowBorder": 0, "HighBorder": 100, "NextNodeID": 901 } ] }
        """;

    public const string CONTENT = """
        [ { "ID": "a", "Name": "content_name_a", "OrderNumber": 1, "Chapters": [
            { "ID": "01_Cellar", "Endings": [] },
            { "ID": "02_Cellar", "Endings": [
              { "NodeID": 900, "Success": false }, { "NodeID": 901, "Success": true }, { "NodeID": 902, "Success": false } ] } ] } ]
        """;

    /// <summary>The story in memory; <paramref name="second"/> replaces the second chapter's script.</summary>
    public static MemoryFileStore Build(string? second = null)
    {
        var fixture = new StoryFixture { Script = FIRST, Reactions = REACTIONS, Content = CONTENT, Achievements = "[]" };
        return WithChapters(fixture, second ?? SECOND);
    }

    /// <summary>The fixture's files with more chapter scripts written in, their strings added to the table.</summary>
    public static MemoryFileStore WithChapters(StoryFixture fixture, params string[] scripts)
    {
        var files = fixture.Build();
        var stringsPath = StoryFixture.ROOT + "/Strings.json";
        var table = StringsFileWriter.Read(files, stringsPath);
        foreach (var text in scripts)
        {
            var script = ScriptReader.ReadChapter("more.story", text);
            var written = ChapterWriter.Write("more.story", script);
            files.WriteAllText($"{StoryFixture.ROOT}/{script.Name}.json", written.ChapterJson);
            foreach (var s in written.Strings)
                table[s.ID] = (s.RU, s.EN);
        }
        StringsFileWriter.Write(files, stringsPath, table);
        return files;
    }
}
