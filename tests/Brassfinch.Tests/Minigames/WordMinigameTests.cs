/*
 * Checks the rules of the word-building minigame, in which letters move between a row of source
 * tiles and a row of answer slots. A game is built from an answer, its tiles are generated from
 * scripted draws and, in one test, shuffled; after that Select moves a tile into a slot and Return
 * sends it back. Most of the selection tests start from Laid, which fixes the tile order so that
 * indexes can be written out by hand.
 */
using Brassfinch.Story.Minigames.Word;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Minigames;

public class WordMinigameTests
{
    /// <summary>
    /// The tiles string must start with the answer in upper case, because generation puts the
    /// answer on the first tiles. The remaining characters are turned into their positions in the
    /// game's own alphabet and served as draws, so for "CATXA" only X and A are drawn. The closing
    /// assertion stops a test early if the layout is not the one it asked for.
    /// </summary>
    private static WordMinigame Laid(string answer, string tiles)
    {
        // Tiles laid out in a known order: the answer first, then fillers, no shuffle.
        var word = new WordMinigame(answer, "");
        var fillers = tiles[answer.Length..].Select(c => (float)word.Alphabet.IndexOf(c)).ToArray();
        word.GenerateRandomLetters(tiles.Length, new ScriptedRandom(fillers));
        Assert.Equal(tiles, new string(word.SourceLetters));
        return word;
    }

    [Fact]
    public void The_russian_alphabet_has_31_letters_without_i_and_short_i_and_with_l_before_k()
    {
        Assert.Equal(31, WordMinigame.ruAlphabet.Length);
        Assert.DoesNotContain('И', WordMinigame.ruAlphabet);
        Assert.DoesNotContain('Й', WordMinigame.ruAlphabet);
        Assert.Equal(31, WordMinigame.ruAlphabet.Distinct().Count());
        Assert.True(WordMinigame.ruAlphabet.IndexOf('Л') < WordMinigame.ruAlphabet.IndexOf('К'));
        Assert.Equal(26, WordMinigame.enAlphabet.Length);
    }

    /// <summary>
    /// The choice rests on whether the first letter is in ruAlphabet. "Игла" and "Йод" therefore
    /// get the English fillers although they are Russian words, because И and Й are missing from
    /// that alphabet; a leading digit or an empty answer ends up there too.
    /// </summary>
    [Theory]
    [InlineData("кот", "КОТ", WordMinigame.ruAlphabet)]
    [InlineData("ЁЖ", "ЁЖ", WordMinigame.ruAlphabet)]
    [InlineData("Игла", "ИГЛА", WordMinigame.enAlphabet)]
    [InlineData("Йод", "ЙОД", WordMinigame.enAlphabet)]
    [InlineData("cat", "CAT", WordMinigame.enAlphabet)]
    [InlineData("7ДНЕЙ", "7ДНЕЙ", WordMinigame.enAlphabet)]
    [InlineData("", "", WordMinigame.enAlphabet)]
    public void The_answer_is_upper_cased_and_its_first_letter_picks_the_filler_alphabet(string answer, string upper, string alphabet)
    {
        var word = new WordMinigame(answer, "");

        Assert.Equal(upper, word.Answer);
        Assert.Equal(alphabet, word.Alphabet);
        Assert.Equal(new string(' ', upper.Length), new string(word.AnswerLetters));
        Assert.All(word.SourceIndexes, index => Assert.Equal(-1, index));
    }

    [Fact]
    public void The_answer_fills_the_first_tiles_and_the_rest_are_drawn_from_the_whole_alphabet()
    {
        var word = new WordMinigame("КОТ", "");
        // Draws are positions in ruAlphabet: 0 is А, 9 is Л (it stands before К, and И and Й are
        // absent), and 30 is the last letter, Я.
        var random = new ScriptedRandom(0, 9, 30);

        word.GenerateRandomLetters(6, random);

        Assert.Equal("КОТАЛЯ", new string(word.SourceLetters));
        Assert.All(random.RangeCalls, range => Assert.Equal((0, 31), range));
    }

    /// <summary>
    /// Every step draws from the full range 0 to 5, not from the tiles still to be visited, so
    /// changing the range would change the result for the same draws.
    /// </summary>
    [Fact]
    public void The_shuffle_swaps_each_tile_with_any_tile_earlier_ones_included()
    {
        var word = Laid("КОТ", "КОТАЛ");
        var random = new ScriptedRandom(4, 0, 2, 1, 3);

        word.ShuffleRandomLetters(random);

        // К О Т А Л -> (0,4) Л О Т А К -> (1,0) О Л Т А К -> (2,2) -> (3,1) О А Т Л К -> (4,3) О А Т К Л
        Assert.Equal("ОАТКЛ", new string(word.SourceLetters));
        Assert.All(random.RangeCalls, range => Assert.Equal((0, 5), range));
    }

    [Fact]
    public void Fewer_tiles_than_answer_letters_are_refused()
    {
        var word = new WordMinigame("MAGPIE", "");

        Assert.Throws<ArgumentOutOfRangeException>(() => word.GenerateRandomLetters(5, new ScriptedRandom()));
    }

    [Fact]
    public void Tiles_fill_slots_from_the_left_and_a_used_tile_moves_nothing()
    {
        // Select takes a tile index and returns the slot it filled, or -1 if nothing moved. Tile 1
        // (A) goes to slot 0 and tile 0 (C) to slot 1, so SourceIndexes becomes 1, 0, -1.
        var word = Laid("CAT", "CATXA");

        Assert.Equal(0, word.Select(1));
        Assert.Equal(-1, word.Select(1));
        Assert.Equal(1, word.Select(0));

        Assert.Equal("AC ", new string(word.AnswerLetters));
        Assert.Equal("  TXA", new string(word.SourceLetters));
        Assert.Equal([1, 0, -1], word.SourceIndexes);
        Assert.Equal(2, word.SelectedLettersCounter);
    }

    /// <summary>
    /// Tiles 4, 0 and 3 spell "ACX". With no slot free, selecting tile 1 gives -1. Return(1) takes
    /// a slot index and answers with the tile index, 0, where C belongs; the gap stays in the
    /// middle because later letters do not move up.
    /// </summary>
    [Fact]
    public void A_wrong_assembled_word_stays_until_a_letter_goes_back_to_the_tile_it_came_from()
    {
        var word = Laid("CAT", "CATXA");
        word.Select(4);
        word.Select(0);
        word.Select(3);
        Assert.True(word.IsWordAssembled);
        Assert.False(word.IsAnswerCorrect());
        Assert.Equal(-1, word.Select(1));

        Assert.Equal(0, word.Return(1));

        Assert.Equal("A X", new string(word.AnswerLetters));
        Assert.Equal("CAT  ", new string(word.SourceLetters));
        Assert.False(word.IsWordAssembled);
        Assert.Equal(2, word.SelectedLettersCounter);
    }

    [Fact]
    public void Either_copy_of_a_letter_spells_the_word_and_the_last_letter_wins()
    {
        // The A comes from tile 4 instead of tile 1: the check compares letters, not tile
        // positions.
        var word = Laid("CAT", "CATXA");
        word.Select(0);
        word.Select(4);
        Assert.False(word.Completed);

        word.Select(2);

        Assert.True(word.IsAnswerCorrect());
        Assert.Equal((true, false), (word.Completed, word.Skipped));
    }

    [Fact]
    public void Returning_an_empty_slot_changes_nothing()
    {
        var word = Laid("CAT", "CATXA");

        Assert.Equal(-1, word.Return(2));

        Assert.Equal(0, word.SelectedLettersCounter);
        Assert.Equal("CATXA", new string(word.SourceLetters));
    }

    [Theory]
    [InlineData("magpie", "mg_password_hint")]
    [InlineData("СОРОКА", "mg_password_hint")]
    [InlineData("сорока", "mg_password_hint")]
    [InlineData("ворона", "mg_word_hint")]
    public void The_hint_for_magpie_is_the_password_hint(string answer, string hint) =>
        Assert.Equal(hint, new WordMinigame(answer, "").HintId);

    /// <summary>
    /// The picture marker counts only at the very start. The space after the colon is dropped from
    /// the picture name, but the line break stays at the head of the remaining text.
    /// </summary>
    [Theory]
    [InlineData("IMAGE: Owl\nWho hoots at night?", "Owl", "\nWho hoots at night?")]
    [InlineData("IMAGE:Owl", "Owl", "")]
    [InlineData("Who hoots? IMAGE: Owl", null, "Who hoots? IMAGE: Owl")]
    public void A_leading_picture_line_is_split_off_the_description(string description, string? picture, string text) =>
        Assert.Equal((picture, text), WordMinigame.ParseDescription(description));
}
