/*
 * Breaks a sound story in one way at a time and expects `StoryChecker` to report it. A case starts
 * from a new `StoryFixture`, whose script, strings and JSON texts are edited by `Script` or
 * `With`; `Check` then builds the files and runs the checker on them. `BrokenStories` pairs each
 * edit with part of the line expected for it, and one theory runs the pairs. Edits must come
 * before `Build`, except in the broken chapter test, which adds a file to the built set.
 */
using StoryTool.Checking;

namespace StoryTool.Tests;

/// <summary>The check passes on a sound story and names the file, place and key of each kind of fault.</summary>
public sealed class CheckFaultsTests
{
    /// <summary>
    /// Builds at the last moment, so that edits made to the fixture reach the files the checker
    /// reads. Art is not declared pending here, so a missing picture counts as a fault.
    /// </summary>
    private static StoryChecker.Result Check(StoryFixture fixture) => StoryChecker.Check(fixture.Build(), StoryFixture.ROOT);

    /// <summary>
    /// Swaps one piece of the chapter script for another, such as `3 MainNpc -&gt; 4` for `3
    /// MainNpc -&gt; 99`, which leaves node 3 pointing at a node that isn't there. The text may
    /// span lines, so an edit can also add phrases or whole nodes: a second `ru:` line under node 3
    /// makes two Russian phrases against one English, reported as "RU 2, EN 1".
    /// </summary>
    private static StoryFixture Script(string from, string to)
    {
        var fixture = new StoryFixture();
        // `Replace` does nothing when the text isn't found, which would leave the story sound and
        // the case testing nothing. This stops at once with the missing text, while the table is
        // still being built.
        Assert.Contains(from, fixture.Script, StringComparison.Ordinal);
        // Swaps the text wherever it occurs, so `from` has to be long enough to pick out only the
        // node meant.
        fixture.Script = fixture.Script.Replace(from, to, StringComparison.Ordinal);
        return fixture;
    }

    /// <summary>
    /// For edits beyond plain script text: strings, catalogue, reactions, notes and whole files.
    /// Setting a file to null makes it absent, as the row expecting "file not found" shows. Unlike
    /// `Script`, this does not check that a `Replace` inside the edit found its text; if it found
    /// none, the checker sees a sound story and the case fails there.
    /// </summary>
    private static StoryFixture With(Action<StoryFixture> change)
    {
        var fixture = new StoryFixture();
        change(fixture);
        return fixture;
    }

    [Fact]
    public void SoundStoryPasses()
    {
        // The baseline of the table: if the plain fixture had a fault of its own, a broken case
        // could match for the wrong reason.
        var result = Check(new StoryFixture());

        Assert.Empty(result.Faults);
        Assert.NotNull(result.Story);
        // One chapter must come back, which shows that the checker did read the story and did not
        // pass an empty one.
        Assert.Single(result.Story.Chapters);
    }

    /// <summary>Each broken fixture and a part of the one line the check must print for it.</summary>
    public static TheoryData<string, StoryFixture, string> BrokenStories => new()
    {
        { "story map out of date", With(f => f.Files["StoryMap.json"] = "{ \"Width\": 1.0 }"), "StoryMap.json: the story map is out of date with the chapters or the catalogue; run `StoryTool map` again" },
        { "story map missing", With(f => f.WithMap = false), "StoryMap.json: the story map is missing; run `StoryTool map` to make it" },
        { "dangling next", Script("3 MainNpc -> 4", "3 MainNpc -> 99"), "01_Cellar.json, node 3, key \"Texts[0].Next\": no node has the ID 99" },
        { "unreachable node", Script("701 MainNpc", "50 MainNpc -> 701\nru: а\nen: a\n701 MainNpc"), "01_Cellar.json, node 50, key \"ID\": no path from the start reaches this node" },
        { "path without ending", Script("703 MainNpc ENDING SUCCESS", "703 MainNpc"), "node 703, key \"Texts[0].Next\": the path ends here without an \"ENDING\"" },
        { "reply without ending", Script("4 Player -> 5 | 6", "4 Player -> 5 | -1"), "node 4, key \"Texts[1].Next\": the path ends here without an \"ENDING\"" },
        { "string id missing", With(f => f.EditStrings = t => t.Remove("c01_003")), "node 3, key \"Texts[0].Text\": the string id \"c01_003\" is not in Strings.json" },
        { "English text missing", With(f => f.EditStrings = t => t["c01_003"] = ("привет", "")), "node 3, key \"Texts[0].Text\": the string id \"c01_003\" has no EN text" },
        { "phrase counts differ", Script("ru: привет", "ru: привет\nru: ты тут?"), "node 3, key \"Texts[0].Text\": the languages split into different numbers of phrases at \"<br>\" (RU 2, EN 1)" },
        { "ending before the last phrase", Script("ru: победа\nen: victory", "ru: победа\nru: ура\nen: victory\nen: hooray"), "node 703, key \"Tag\": \"ENDING\" acts only at the last of the node's 2 phrases" },
        { "photo before the last phrase", Script("ru: фото\nen: photo", "ru: фото\nru: ещё\nen: photo\nen: more"), "node 6, key \"Tag\": \"PHOTO\" acts only at the last of the node's 2 phrases" },
        { "tag a player node ignores", Script("4 Player -> 5 | 6", "4 Player WAIT 30 -> 5 | 6"), "node 4, key \"Tag\": a player node ignores \"WAIT\"" },
        { "do-not-print on a character", Script("3 MainNpc -> 4", "3 MainNpc DO_NOT_PRINT -> 4"), "node 3, key \"Tag\": \"DO_NOT_PRINT\" only hides a player's reply" },
        { "no tag word", Script("6 MainNpc PHOTO P1", "6 MainNpc PHOTOS P1"), "node 6, key \"Tag\": \"PHOTOS\" is no tag word" },
        { "wait that does not parse", Script("3 MainNpc -> 4", "3 MainNpc WAIT soon -> 4"), "node 3, key \"Extra\": the wait \"soon\" is no number of seconds" },
        { "unknown minigame", Script("M.WORD PICA", "M.CHESS PICA"), "node 702, key \"Tag\": \"M.CHESS\" is no minigame the game knows" },
        { "online on another speaker", Script("2 MainNpc ONLINE", "2 Forester ONLINE"), "node 2, key \"NodeType\": \"ONLINE true\" only works for Magpie" },
        { "karma on another speaker", Script("8 MainNpc ENDING KARMA", "8 Witch ENDING KARMA"), "node 8, key \"NodeType\": \"ENDING KARMA\" only works for Magpie" },
        { "note that does not exist", Script("ADD_NOTE magpie_one", "ADD_NOTE magpie_two"), "node 5, key \"Extra\": no note \"magpie_two\" in Notepad.json" },
        { "photo that does not exist", Script("PHOTO P1", "PHOTO P2"), "node 6, key \"Extra\": no picture \"Images/Photos/P2\"" },
        { "music that does not exist", Script("MUSIC alone", "MUSIC jazz"), "node 1, key \"Extra\": no music \"jazz\"" },
        { "minigame settings missing", With(f => f.Files["Minigames/Word.json"] = null), "Minigames/Word.json: file not found" },
        { "parameter is a string id", With(f => f.Strings["magpie_one"] = ("а", "a")), "node 5, key \"Extra\": \"magpie_one\" is also a string id" },
        { "answer by language with a space", With(f => { f.Script = f.Script.Replace("M.WORD PICA", "M.WORD mg_answer", StringComparison.Ordinal); f.Strings["mg_answer"] = ("две части", "PICA"); }), "node 702, key \"Extra\": the RU answer of \"mg_answer\" \"две части\" must be one word without spaces" },
        { "answer too long", Script("M.WORD PICA", "M.WORD ABCDEFGHIJKLMNOPQRSTU"), "node 702, key \"Extra\": the answer \"ABCDEFGHIJKLMNOPQRSTU\" has 21 letters" },
        { "loop that takes no time", Script("5 MainNpc ADD_NOTE magpie_one -> 7", "5 MainNpc ADD_NOTE magpie_one -> 9\n9 MainNpc MUSIC heart -> 5"), "key \"Texts[0].Next\": a loop of nodes that take no time" },
        { "unlock with several phrases", Script("3 MainNpc -> 4\nru: привет\nen: hi", "3 MainNpc UNLOCK -> 4\nru: привет\nru: ещё\nen: hi\nen: more"), "node 3, key \"Tag\": an \"UNLOCK\" node must have one phrase, it has 2" },
        { "game over that plays on", Script("701 MainNpc ENDING FAIL", "701 MainNpc ENDING FAIL -> 3"), "node 701, key \"Texts[0].Next\": the game is over here" },
        { "next chapter missing", Script("703 MainNpc ENDING SUCCESS", "703 MainNpc ENDING 02_Cellar"), "node 703, key \"Extra\": the next chapter \"02_Cellar\" has no chapter file" },
        { "key point right after a reply", Script("6 MainNpc PHOTO P1", "6 MainNpc KEY_POINT"), "node 6, key \"Tag\": this \"KEY_POINT\" records nothing: it comes right after a reply" },
        { "karma level node missing", With(f => f.Reactions = f.Reactions.Replace("\"NextNodeID\": 702", "\"NextNodeID\": 720", StringComparison.Ordinal)), "node 8, key \"Extra\": KARMA on Magpie may jump to node 720" },
        { "levels out of order", With(f => f.Reactions = f.Reactions.Replace("\"LowBorder\": 0", "\"LowBorder\": -200", StringComparison.Ordinal)), "Reactions.json, Attitudes[1], key \"LowBorder\": Magpie's levels must come in ascending order" },
        { "listed ending no node ends at", With(f => f.Content = f.Content.Replace("\"NodeID\": 701", "\"NodeID\": 3", StringComparison.Ordinal)), "Content.json, [0] \"a\", ending 01_Cellar3, key \"NodeID\": no node of \"01_Cellar\" ends the game there" },
        { "game over not listed", With(f => f.Content = f.Content.Replace(", { \"NodeID\": 703, \"Success\": true }", "", StringComparison.Ordinal)), "01_Cellar.json, node 703, key \"Tag\": this game-over node is not listed as an ending in Content.json" },
        { "ending of the wrong kind", With(f => f.Content = f.Content.Replace("\"Success\": false", "\"Success\": true", StringComparison.Ordinal)), "ending 01_Cellar701, key \"Success\": the node ends with FAIL" },
        { "partner speaks before coming online", Script("2 MainNpc ONLINE true", "2 MainNpc MUSIC heart"), "01_Cellar.json, node 3, key \"NodeType\": Magpie speaks here before any \"ONLINE\" of hers" },
        { "note outside its group", With(f => f.Notepad = f.Notepad.Replace("\"ID\": \"helga_one\"", "\"ID\": \"one_helga\"", StringComparison.Ordinal)), "Notepad.json, Entries[1] \"one_helga\", key \"ID\": the id must begin with its group \"helga\"" },
        { "achievement at a missing node", With(f => f.Achievements = f.Achievements.Replace("\"NodeID\": 703", "\"NodeID\": 704", StringComparison.Ordinal)), "Achievements.json, [0] \"win\", key \"NodeID\": \"01_Cellar\" has no node 704" },
        { "unknown achievement rule", With(f => f.Achievements = f.Achievements.Replace("\"Success\"", "\"Luck\"", StringComparison.Ordinal)), "Rule: \"Luck\" is not a rule kind" },
        { "achievement at a silent node", With(f => f.Achievements = f.Achievements.Replace("\"NodeID\": 703", "\"NodeID\": 5", StringComparison.Ordinal)), "Achievements.json, [0] \"win\", key \"NodeID\": node 5 of \"01_Cellar\" delivers no message" },
        { "platform id not shipped", With(f => f.Files["Services.json"] = """{ "AchievementIDs": [ "g2" ] }"""), "Achievements.json, [0] \"win\", key \"GPGID\": \"g1\" is not one of the platform ids of Services.json" },
        { "achievement icon not shipped", With(f => f.Files["Images/Achievements/Win.png"] = null), "Achievements.json, [0] \"win\", key \"Icon\": no picture \"Images/Achievements/Win\" (.png or .jpg)" },
        { "achievement name missing", With(f => f.Strings.Remove("achievement_desc_win")), "Achievements.json, [0] \"win\", key \"ID\": the string id \"achievement_desc_win\" is not in Strings.json" },
    };

    /// <summary>
    /// Runs once per row. `fault` is only a label for the failure message; the verdict rests on
    /// `expected`. Rows give as much of the line as they need: some start at the file name, others
    /// at the node, as in "node 3, key ...", which leaves the file name unchecked.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenStories))]
    public void BrokenStoryFailsNamingThePlace(string fault, StoryFixture fixture, string expected)
    {
        var lines = Check(fixture).Faults.Select(f => f.ToString()).ToList();

        // One matching line is enough, because one edit can cause several faults: pointing node 3
        // at 99 also takes away its way to node 4. Further faults therefore don't fail the case,
        // and the message lists the lines printed, so a changed wording is easy to compare.
        Assert.True(lines.Any(l => l.Contains(expected, StringComparison.Ordinal)),
            $"{fault}: expected a fault containing\n  {expected}\nbut the check printed\n  {string.Join("\n  ", lines)}");
    }

    [Fact]
    public void BrokenChapterFileIsReportedByTheGamesLoader()
    {
        var fixture = new StoryFixture();
        var files = fixture.Build();
        // Added to the built files directly, so the text reaches the checker as it stands. Its one
        // node has an ID and nothing else, which has to come back as a fault on this file and not
        // as an exception from `Check`.
        files.WriteAllText(StoryFixture.ROOT + "/02_Cellar.json", """{ "StartID": 1, "Name": "02_Cellar", "Nodes": [ { "ID": 1 } ] }""");

        var faults = StoryChecker.Check(files, StoryFixture.ROOT).Faults;

        Assert.Contains(faults, f => f.File == "02_Cellar.json" && f.Problem.Contains("node ID 1", StringComparison.Ordinal));
    }

    [Fact]
    public void MissingPhotoIsOnlyAWarningWhileArtIsPending()
    {
        // The same edit as the "photo that does not exist" row, which expects a fault at node 6.
        var fixture = Script("PHOTO P1", "PHOTO P2");

        var result = StoryChecker.Check(fixture.Build(), StoryFixture.ROOT, pendingArt: true);

        // With `pendingArt` the missing picture moves from `Faults` to `Warnings`; both are
        // checked, so it neither fails the story nor goes unmentioned.
        Assert.Empty(result.Faults);
        Assert.Contains(result.Warnings, w => w.Contains("Images/Photos/P2", StringComparison.Ordinal));
    }
}
