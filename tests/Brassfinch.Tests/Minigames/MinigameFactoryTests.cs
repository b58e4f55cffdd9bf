/*
 * Checks how a dialogue node becomes a minigame model: the tag selects the class, the first text
 * gives the description, and the extra text supplies the word or password. Nodes and string tables
 * come from MinigameTestData, and text that matches a string id is replaced by its wording in the
 * table's current language. An unrecognised tag gives null, whereas a recognised one on a node
 * without a text throws.
 */
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Brickwall;
using Brassfinch.Story.Minigames.Car;
using Brassfinch.Story.Minigames.CellarLock;
using Brassfinch.Story.Minigames.Investigation;
using Brassfinch.Story.Minigames.Pathfinding;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Tests.Minigames;

public class MinigameFactoryTests
{
    /// <summary>
    /// English is the current language here, so "mg_desc" reads "Build the word". A test that needs
    /// another language builds its own table, because the language is state of the table.
    /// </summary>
    private static readonly StringsProject _strings = MinigameTestData.Strings("EN",
        ("mg_desc", "Собери слово", "Build the word"),
        ("mg_word", "сорока", "magpie"));

    /// <summary>
    /// The last row shows that letter case in a tag is ignored. The extra text "key" matters for
    /// M.WORD, since the answer "test" would build a TestMinigame instead.
    /// </summary>
    [Theory]
    [InlineData("M.CAR", MinigameType.Car, typeof(CarMinigame))]
    [InlineData("M.CELLAR_LOCK", MinigameType.CellarLock, typeof(CellarLockMinigame))]
    [InlineData("M.INVESTIGATION", MinigameType.Investigation, typeof(InvestigationMinigame))]
    [InlineData("M.PATHFINDING", MinigameType.Pathfinding, typeof(PathfindingMinigame))]
    [InlineData("M.BRICK", MinigameType.BrickWall, typeof(BrickwallMinigame))]
    [InlineData("M.WORD", MinigameType.Word, typeof(WordMinigame))]
    [InlineData("M.PASSWORD", MinigameType.Password, typeof(PasswordMinigame))]
    [InlineData("m.car", MinigameType.Car, typeof(CarMinigame))]
    public void Each_tag_builds_its_model_described_by_the_nodes_first_text(string tag, MinigameType type, Type model)
    {
        var game = MinigameFactory.Create(MinigameTestData.Node(_strings, tag, "key", "mg_desc"));

        Assert.NotNull(game);
        Assert.IsType(model, game);
        Assert.Equal((type, "Build the word"), (game.Type, game.Description));
        Assert.False(game.Completed || game.Skipped || game.Processed);
    }

    /// <summary>
    /// "M.CAR " and "M.CAR2" start with a valid tag, so the whole tag has to match, without
    /// trimming.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("M.CAR ")]
    [InlineData("M.CAR2")]
    [InlineData("M.")]
    [InlineData("M.CHESS")]
    [InlineData("WAIT")]
    public void Empty_unknown_and_longer_tags_build_nothing(string tag) =>
        Assert.Null(MinigameFactory.Create(MinigameTestData.Node(_strings, tag)));

    [Fact]
    public void A_lower_case_word_tag_with_a_lower_case_test_answer_builds_the_test_minigame()
    {
        var game = MinigameFactory.Create(MinigameTestData.Node(_strings, "m.word", "test"));

        // The node carries the text "desc", yet the test model keeps an empty description.
        var test = Assert.IsType<TestMinigame>(game);
        Assert.Equal((MinigameType.Test, ""), (test.Type, test.Description));
    }

    [Theory]
    [InlineData("EN", "MAGPIE")]
    [InlineData("RU", "СОРОКА")]
    public void A_word_answer_given_as_a_string_id_is_the_word_of_the_current_language_in_upper_case(string language, string word)
    {
        // The entries are stored in lower case, so the upper-casing applies to the text found, not
        // just to the id.
        var strings = MinigameTestData.Strings(language, ("mg_word", "сорока", "magpie"));

        var game = Assert.IsType<WordMinigame>(MinigameFactory.Create(MinigameTestData.Node(strings, "M.WORD", "mg_word")));

        Assert.Equal(word, game.Answer);
    }

    [Fact]
    public void A_password_that_is_no_string_id_is_used_as_written_in_upper_case()
    {
        var game = Assert.IsType<PasswordMinigame>(MinigameFactory.Create(MinigameTestData.Node(_strings, "M.PASSWORD", "Open Sesame")));

        Assert.Equal("OPEN SESAME", game.Password);
    }

    [Fact]
    public void Every_call_builds_a_new_model()
    {
        var node = MinigameTestData.Node(_strings, "M.CAR");

        // The same node is passed twice, which rules out a model cached per node.
        Assert.NotSame(MinigameFactory.Create(node), MinigameFactory.Create(node));
    }

    [Fact]
    public void A_minigame_node_without_a_text_is_refused_by_chapter_and_node()
    {
        // A null text makes the helper build a node with no messages; the chapter and the number 7
        // in the error come from that helper.
        var error = Assert.Throws<GameDataException>(() =>
            MinigameFactory.Create(MinigameTestData.Node(_strings, "M.BRICK", text: null)));

        Assert.Contains("\"Test_01\", node 7", error.Message);
    }

    [Fact]
    public void A_skip_ends_the_model_as_skipped()
    {
        var game = MinigameFactory.Create(MinigameTestData.Node(_strings, "M.CAR"))!;

        // Skipping sets Completed as well as Skipped, while Processed waits for the separate call.
        game.Skip();
        game.MarkAsProcessed();

        Assert.Equal((true, true, true), (game.Completed, game.Skipped, game.Processed));
    }
}
