/*
 * Checks the fixture story against the code that plays it. The helpers load the string table for
 * one stored language and flatten the nodes of both chapters into one list, which the first two
 * tests compare with the tag constants and with the table's ids. The last test reads Strings.json
 * files straight from disk instead, because it is about their layout and order, which a loaded
 * table no longer shows.
 */
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Terminal;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Story;

/// <summary>The fixture data folder plays, uses every tag word, and has every text it shows in both languages.</summary>
public class TestBedTests
{
    private static readonly string[] _chapters = ["00_BaseTesting", "00_BaseTesting2"];

    private readonly TestFileStore _files = TestBed.Load();

    private StringsProject Strings(string language)
    {
        var preferences = new TestPreferences();
        preferences.SetString(StringsProject.LANGUAGE_PREFERENCE_KEY, language);
        return StringsProject.Load(_files, TestBed.DATA + "/Strings.json", preferences, "en");
    }

    /// <summary>
    /// The chapters resolve their texts through the table given here, so a node's LocalizedText
    /// follows the language that table was loaded with.
    /// </summary>
    private List<Node> Nodes(StringsProject strings)
    {
        var dialogues = new DialoguesManager(_files, TestBed.DATA, strings);
        return [.. _chapters.SelectMany(c => dialogues.GetByName(c).Nodes)];
    }

    [Fact]
    public void EveryTagWordIsUsed()
    {
        // Tags are upper-cased here and then compared exactly, so the constants below match only
        // if they are upper case themselves.
        var tags = Nodes(Strings("EN")).Select(n => n.Tag.RawText.ToUpperInvariant()).ToHashSet();

        string[] words = [TagWords.DO_NOT_PRINT, TagWords.WAIT, TagWords.ENDING, TagWords.UNLOCK, TagWords.UNLOCK_ADS,
            TagWords.ONLINE, TagWords.PHOTO, TagWords.ADD_NOTE, TagWords.KEY_POINT, TagWords.MUSIC,
            MinigameFactory.CAR_TAG, MinigameFactory.CELLAR_LOCK_TAG, MinigameFactory.BRICK_TAG, MinigameFactory.WORD_TAG,
            MinigameFactory.PATHFINDING_TAG, MinigameFactory.INVESTIGATION_TAG, MinigameFactory.PASSWORD_TAG];
        Assert.Empty(words.Except(tags));
        // A longer tag that merely begins with the word must occur too, so the bare word alone
        // does not satisfy this.
        Assert.Contains(tags, t => t.StartsWith(TagWords.DO_NOT_PRINT, StringComparison.Ordinal) && t != TagWords.DO_NOT_PRINT);
        var extras = Nodes(Strings("EN")).Where(n => n.Tag.RawText.Equals("ENDING", StringComparison.OrdinalIgnoreCase)).Select(n => n.Extra.RawText.ToUpperInvariant());
        // Superset takes the required values first: further endings in the chapters are allowed, a
        // missing one fails.
        Assert.Superset(new HashSet<string> { "SUCCESS", "FAIL", "KARMA", "00_BASETESTING2" }, extras.ToHashSet());
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("RU")]
    public void EveryTextIsAStringIdWithATextInTheLanguage(string language)
    {
        var strings = Strings(language);
        foreach (var node in Nodes(strings))
        {
            foreach (var message in node.Messages)
            {
                Assert.True(strings.Strings.ContainsKey(message.Text.RawText), $"node {node}: \"{message.Text.RawText}\" is no string id");
                Assert.NotEqual("", message.Text.LocalizedText);
            }
        }
        foreach (var type in Enum.GetValues<MessageType>())
            Assert.True(strings.Strings.ContainsKey(EventLines.NameId(type)), type.ToString());
    }

    [Fact]
    public void TheShippedStringsHoldTheTerminalsTextsSortedOneALine()
    {
        var shipped = File.ReadAllLines(Path.Join(TestBed.Folder(), "..", "..", "data", "Strings.json"));
        var bed = File.ReadAllText(Path.Join(TestBed.Folder(), "Strings.json"));
        // Relies on the one-entry-a-line layout: exactly four spaces and then a quote mark an id,
        // while deeper lines have more spaces and are skipped. The line "hello": { gives hello,
        // the text between its first two quotes.
        var ids = shipped.Where(l => l.StartsWith("    \"", StringComparison.Ordinal)).Select(l => l.Trim()[1..l.Trim().IndexOf('"', 1)]).ToList();

        Assert.Equal(ids.Order(StringComparer.Ordinal), ids);
        // The terminal's own texts must be in the test bed as well, since it plays there too.
        var names = CharacterTable.Game.Rows.Select(c => c.NameId).ToHashSet();
        var terminal = ids.Where(id => id.StartsWith("terminal_", StringComparison.Ordinal) || names.Contains(id));
        Assert.All(terminal, id => Assert.Contains($"\"{id}\"", bed, StringComparison.Ordinal));
        Assert.Contains("terminal_choose", ids);
    }
}
