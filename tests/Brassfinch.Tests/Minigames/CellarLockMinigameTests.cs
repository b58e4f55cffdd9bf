/*
 * Checks the digit lock: SetAnswer sizes and blanks the slots, SetCode fills one slot by index,
 * and a full row is compared with the code after each change. A correct row completes the game,
 * while a wrong one stays editable.
 */
using Brassfinch.Story.Minigames.CellarLock;

namespace Brassfinch.Tests.Minigames;

public class CellarLockMinigameTests
{
    private static CellarLockMinigame Lock(string code)
    {
        var cellar = new CellarLockMinigame("open the cellar");
        cellar.SetAnswer(code);
        return cellar;
    }

    [Fact]
    public void SetAnswer_empties_every_slot()
    {
        var cellar = Lock("312");

        // A space marks an empty slot, so a three-digit code starts as three spaces.
        Assert.Equal("   ", new string(cellar.AnswerLetters));
        Assert.False(cellar.IsAnswerAssembled);
        Assert.False(cellar.IsAnswerCorrect);
    }

    [Fact]
    public void The_code_is_judged_only_once_the_last_empty_slot_is_filled_in_any_order()
    {
        var cellar = Lock("312");

        cellar.SetCode(2, '2');
        cellar.SetCode(0, '3');
        Assert.False(cellar.IsAnswerAssembled);
        Assert.False(cellar.Completed);

        cellar.SetCode(1, '1');

        Assert.True(cellar.IsAnswerAssembled && cellar.IsAnswerCorrect);
        Assert.Equal((true, false), (cellar.Completed, cellar.Skipped));
    }

    [Fact]
    public void A_wrong_full_code_stays_until_a_slot_is_changed_and_is_judged_again_after_each_change()
    {
        var cellar = Lock("12");
        cellar.SetCode(0, '2');
        cellar.SetCode(1, '2');
        Assert.True(cellar.IsAnswerAssembled);
        Assert.False(cellar.IsAnswerCorrect);

        // Writing the same digit again leaves "22", still wrong; only the change of slot 0 gives
        // "12".
        cellar.SetCode(1, '2');
        Assert.False(cellar.Completed);

        cellar.SetCode(0, '1');
        Assert.True(cellar.Completed);
    }

    /// <summary>
    /// Option 8 is position 9 and gives '9'; option 9 is position 10, whose first digit is '1'.
    /// </summary>
    [Theory]
    [InlineData(0, '1')]
    [InlineData(8, '9')]
    [InlineData(9, '1')]
    public void An_option_enters_the_first_digit_of_its_position_from_one(int option, char character) =>
        Assert.Equal(character, CellarLockMinigame.OptionCharacter(option));
}
