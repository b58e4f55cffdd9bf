namespace Brassfinch.Story.Minigames.CellarLock;

/// <summary>
/// The cellar lock: a row of symbol slots that must spell the code. The code comes from the
/// lock's settings, not from the story; the lock is judged every time a slot changes while
/// no slot is empty.
/// </summary>
public sealed class CellarLockMinigame : Minigame
{
    /// <summary>What an empty slot holds.</summary>
    public const char EMPTY_SLOT = ' ';

    public CellarLockMinigame(string description)
        : base(MinigameType.CellarLock, description)
    {
    }

    /// <summary>The code, one character per slot.</summary>
    public string Answer { get; private set; } = "";

    /// <summary>The symbols entered, one per slot; a blank marks an empty slot.</summary>
    public char[] AnswerLetters { get; private set; } = [];

    public bool IsAnswerAssembled { get; private set; }

    public bool IsAnswerCorrect { get; private set; }

    public void SetAnswer(string code)
    {
        Answer = code;
        AnswerLetters = Enumerable.Repeat(EMPTY_SLOT, code.Length).ToArray();
        IsAnswerAssembled = false;
        IsAnswerCorrect = false;
    }

    public void SetCode(int index, char character)
    {
        AnswerLetters[index] = character;
        IsAnswerAssembled = true;
        IsAnswerCorrect = true;

        for (var i = 0; i < AnswerLetters.Length; i++)
        {
            if (AnswerLetters[i] != Answer[i])
                IsAnswerCorrect = false;
            if (AnswerLetters[i] == EMPTY_SLOT)
            {
                IsAnswerAssembled = false;
                break;
            }
        }

        if (IsAnswerAssembled && IsAnswerCorrect)
            Win();
    }

    /// <summary>The character an option enters: the first digit of its position counted from 1.</summary>
    public static char OptionCharacter(int optionIndex) =>
        (optionIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)[0];

    protected override void DoUpdate(float time)
    {
    }
}
