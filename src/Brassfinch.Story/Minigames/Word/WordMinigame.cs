using System.Diagnostics.CodeAnalysis;
using Brassfinch.Engine.Device;

namespace Brassfinch.Story.Minigames.Word;

/// <summary>
/// The word puzzle: the answer's letters mixed with random letters of the same alphabet on a
/// grid of tiles; tapping tiles fills the answer slots from the left, tapping a slot gives its
/// letter back to the very tile it came from.
/// </summary>
public sealed class WordMinigame : Minigame
{
    /// <summary>The filler letters of Russian answers: no И and no Й, and Л before К.</summary>
    [SuppressMessage("Style", "IDE1006")]
    public const string ruAlphabet = "АБВГДЕЁЖЗЛКМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ";

    [SuppressMessage("Style", "IDE1006")]
    public const string enAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>What an empty slot or a used tile holds.</summary>
    public const char BLANK = ' ';

    private const string PICTURE_PREFIX = "IMAGE:";

    public WordMinigame(string answer, string description)
        : base(MinigameType.Word, description)
    {
        Answer = answer.ToUpperInvariant();
        Alphabet = Answer.Length > 0 && ruAlphabet.Contains(Answer[0]) ? ruAlphabet : enAlphabet;
        AnswerLetters = Enumerable.Repeat(BLANK, Answer.Length).ToArray();
        SourceIndexes = Enumerable.Repeat(-1, Answer.Length).ToArray();
    }

    public string Answer { get; }

    /// <summary>The alphabet the filler letters are drawn from, chosen by the answer's first letter.</summary>
    public string Alphabet { get; }

    /// <summary>The slots, one per answer letter; a blank marks an empty slot.</summary>
    public char[] AnswerLetters { get; }

    /// <summary>For each slot, the tile its letter came from, or -1 when the slot is empty.</summary>
    public int[] SourceIndexes { get; }

    /// <summary>The tiles; a blank marks a tile whose letter sits in a slot.</summary>
    public char[] SourceLetters { get; private set; } = [];

    public int SelectedLettersCounter { get; private set; }

    public bool IsWordAssembled { get; private set; }

    /// <summary>The string id of the description popup's text.</summary>
    public string HintId => Answer.ToLowerInvariant() is "сорока" or "magpie" ? "mg_password_hint" : "mg_word_hint";

    /// <summary>The answer on the first tiles, random letters of the alphabet on the rest.</summary>
    public void GenerateRandomLetters(int count, IRandomSource random)
    {
        if (count < Answer.Length)
            throw new ArgumentOutOfRangeException(
                nameof(count), count, $"{count} tiles cannot hold the {Answer.Length} letters of \"{Answer}\".");

        SourceLetters = new char[count];
        for (var i = 0; i < count; i++)
            SourceLetters[i] = i < Answer.Length ? Answer[i] : Alphabet[random.Range(0, Alphabet.Length)];
    }

    /// <summary>
    /// Swaps every tile, in order, with a tile drawn from the whole row, earlier ones included.
    /// This is deliberately the game's own mix and not an unbiased shuffle.
    /// </summary>
    public void ShuffleRandomLetters(IRandomSource random)
    {
        var n = SourceLetters.Length;
        for (var i = 0; i < n; i++)
        {
            var j = random.Range(0, n);
            (SourceLetters[i], SourceLetters[j]) = (SourceLetters[j], SourceLetters[i]);
        }
    }

    /// <summary>Moves a tile's letter into the first empty slot; the slot, or -1 when nothing moved.</summary>
    public int Select(int randomLettersIndex)
    {
        if (SourceLetters[randomLettersIndex] == BLANK)
            return -1;

        var slot = Array.IndexOf(SourceIndexes, -1);
        if (slot < 0)
            return -1;

        AnswerLetters[slot] = SourceLetters[randomLettersIndex];
        SourceIndexes[slot] = randomLettersIndex;
        SourceLetters[randomLettersIndex] = BLANK;

        SelectedLettersCounter++;
        IsWordAssembled = SelectedLettersCounter >= Answer.Length;
        if (IsAnswerCorrect())
            Win();
        return slot;
    }

    /// <summary>Gives a slot's letter back to the tile it came from; the tile, or -1 for an empty slot.</summary>
    public int Return(int answerIndex)
    {
        var tile = SourceIndexes[answerIndex];
        if (tile < 0)
            return -1;

        SourceLetters[tile] = AnswerLetters[answerIndex];
        AnswerLetters[answerIndex] = BLANK;
        SourceIndexes[answerIndex] = -1;
        IsWordAssembled = false;
        SelectedLettersCounter--;
        return tile;
    }

    public bool IsAnswerCorrect()
    {
        if (!IsWordAssembled)
            return false;
        for (var i = 0; i < Answer.Length; i++)
        {
            if (AnswerLetters[i] != Answer[i])
                return false;
        }
        return true;
    }

    /// <summary>
    /// Splits a leading "IMAGE:name" line off the description: the picture's name (none when
    /// there is no such line) and the text without that line; the line break after it stays.
    /// </summary>
    public static (string? Picture, string Text) ParseDescription(string description)
    {
        if (!description.StartsWith(PICTURE_PREFIX, StringComparison.Ordinal))
            return (null, description);

        var lineEnd = description.IndexOf('\n');
        var firstLine = lineEnd < 0 ? description : description[..lineEnd];
        var picture = firstLine.Replace(PICTURE_PREFIX, "", StringComparison.Ordinal).Trim();
        return (picture, description.Replace(firstLine, "", StringComparison.Ordinal));
    }

    protected override void DoUpdate(float time)
    {
    }
}
