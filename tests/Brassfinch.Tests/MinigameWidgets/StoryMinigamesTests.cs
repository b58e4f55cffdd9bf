/*
 * Runs the minigame nodes found in the shipped chapter files through the real chat screen, so a
 * bad text, answer or data file in the story fails here. The node list is read once from the JSON
 * files, and Nodes() turns it into theory cases, two languages for each node. Each case builds a
 * MinigameWidgetGame from the node's own tag, extra and text. It then skips the puzzle or solves
 * it from what the model and widget offer, and Won() checks the ending.
 */
using System.Text.Json;
using Brassfinch.Engine.Input;
using Brassfinch.Minigames.Host;
using Brassfinch.Minigames.Widgets.Investigation;
using Brassfinch.Minigames.Widgets.Password;
using Brassfinch.Minigames.Widgets.Word;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Word;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.MinigameWidgets;

/// <summary>
/// Every minigame node of the shipped story, with its own text and answer, in both languages:
/// its widget opens, it can be skipped, and the puzzles whose answer is story text can be won.
/// </summary>
public sealed class StoryMinigamesTests
{
    public sealed record StoryNode(string Chapter, int Id, string Tag, string Extra, string Text)
    {
        /// <summary>
        /// Keeps the case name in the test list short; a record's own ToString would print the
        /// whole text and the answer too.
        /// </summary>
        public override string ToString() => $"{Chapter}#{Id} {Tag}";
    }

    /// <summary>
    /// Lazy, so the chapters are parsed once and shared by all the theories. The files are sorted
    /// to keep the cases in a steady order.
    /// </summary>
    private static readonly Lazy<List<StoryNode>> _nodes = new(() =>
    {
        var nodes = new List<StoryNode>();
        foreach (var file in Directory.EnumerateFiles(TestGame.RepositoryData(), "*.json").Order())
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            // Passes over JSON files that are not chapters. The kind is checked first because
            // TryGetProperty throws on a root that is not an object, such as an array.
            if (json.RootElement.ValueKind != JsonValueKind.Object || !json.RootElement.TryGetProperty("Nodes", out var list))
                continue;
            foreach (var node in list.EnumerateArray())
            {
                var tag = node.GetProperty("Tag").GetString() ?? "";
                if (tag.StartsWith("M.", StringComparison.Ordinal))
                    nodes.Add(new StoryNode(Path.GetFileNameWithoutExtension(file), node.GetProperty("ID").GetInt32(), tag,
                        node.GetProperty("Extra").GetString() ?? "", node.GetProperty("Texts")[0].GetProperty("Text").GetString() ?? ""));
            }
        }
        return nodes;
    });

    /// <summary>
    /// Takes "all" or a list of whole tags separated by spaces, such as "M.WORD M.PASSWORD". Each
    /// matching node gives two cases, so 5 nodes make 10.
    /// </summary>
    public static TheoryData<StoryNode, string> Nodes(string kinds)
    {
        var data = new TheoryData<StoryNode, string>();
        foreach (var node in _nodes.Value.Where(n => kinds == "all" || kinds.Split(' ').Contains(n.Tag)))
        {
            data.Add(node, "en");
            data.Add(node, "ru");
        }
        return data;
    }

    [Fact]
    public void The_story_plays_every_kind_of_minigame()
    {
        // The tags found are sorted ordinally, so the expected ones must stand in the same order;
        // a new kind of minigame has to be put in at its sorted place.
        Assert.Equal(
            [MinigameFactory.BRICK_TAG, MinigameFactory.CAR_TAG, MinigameFactory.CELLAR_LOCK_TAG, MinigameFactory.INVESTIGATION_TAG,
             MinigameFactory.PASSWORD_TAG, MinigameFactory.PATHFINDING_TAG, MinigameFactory.WORD_TAG],
            _nodes.Value.Select(n => n.Tag).Distinct().Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Nodes), "all")]
    public void Opens_with_its_text_and_can_be_skipped(StoryNode node, string language)
    {
        var game = new MinigameWidgetGame(node.Tag, node.Extra, node.Text, language);
        var widget = game.Open<BaseMinigameWidget>();
        // Open accepts any BaseMinigameWidget here, so the fallback widget for an unsupported
        // minigame has to be ruled out by name.
        Assert.IsNotType<UnsupportedMinigameWidget>(widget);
        // The description must not be the node's raw text: a text that came through unchanged
        // fails the case.
        Assert.NotEqual(node.Text, game.Host.Minigame!.Description);

        game.SkipByPanel();
        game.WaitStoryGoesOn();
        Assert.True(game.Host.Minigame.Skipped);
    }

    [Theory]
    [MemberData(nameof(Nodes), "M.WORD")]
    public void The_word_can_be_spelt_from_its_tiles(StoryNode node, string language)
    {
        var game = new MinigameWidgetGame(node.Tag, node.Extra, node.Text, language);
        var widget = game.Open<WordMinigameWidget>();

        var used = new HashSet<MinigameLetter>();
        foreach (var letter in widget.Minigame!.Answer)
        {
            // used.Add stands last, so a tile is marked only when it shows the letter and is
            // active. For a word with two Ts, Add returns false on the first T's tile and the
            // search moves on to another.
            var tile = widget.SourceLetters.FirstOrDefault(t => t.GetChar() == letter && t.Button!.GameObject.ActiveSelf && used.Add(t));
            Assert.True(tile is not null, $"no free tile shows {letter} of {widget.Minigame.Answer}");
            game.Click(tile!.Button!);
            game.StepFor(0.1f);
        }
        Won(game);
    }

    [Theory]
    [MemberData(nameof(Nodes), "M.PASSWORD")]
    public void The_password_can_be_typed(StoryNode node, string language)
    {
        var game = new MinigameWidgetGame(node.Tag, node.Extra, node.Text, language);
        game.Open<PasswordMinigameWidget>();

        game.Chat.Host.Type(((PasswordMinigame)game.Host.Minigame!).Password.ToLowerInvariant());
        game.Chat.Host.PressKey(Key.Enter);
        Won(game);
    }

    [Theory]
    [MemberData(nameof(Nodes), "M.INVESTIGATION")]
    public void The_investigation_can_be_solved_from_the_files_of_the_language(StoryNode node, string language)
    {
        var game = new MinigameWidgetGame(node.Tag, node.Extra, node.Text, language);
        var widget = game.Open<InvestigationMinigameWidget>();
        Assert.NotEmpty(widget.Suspects);

        // Loops over a copy of the keys, so changes to Suspects while assigning cannot disturb the
        // loop.
        foreach (var suspect in widget.Suspects.Keys.ToList())
        {
            // Every group of every suspect needs its right entry before the puzzle counts as won.
            foreach (var group in InvestigationWidgetTests.Groups)
                InvestigationWidgetTests.Assign(game, widget, suspect, group, InvestigationWidgetTests.Right(widget, suspect, group));
        }
        Won(game);
    }

    /// <summary>
    /// Steps no time before its first check, so the caller must have finished the solution. Skipped
    /// is checked as well, because a skipped puzzle also lets the story go on.
    /// </summary>
    private static void Won(MinigameWidgetGame game)
    {
        var model = game.Host.Minigame!;
        Assert.True(model.Completed);
        Assert.False(model.Skipped);
        game.WaitStoryGoesOn();
    }
}
