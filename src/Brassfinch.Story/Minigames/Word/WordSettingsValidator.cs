/*
 * Checks that the tiles fill whole rows, so 20 in rows of 10 pass and 25 fail; LettersInRow is
 * checked first because the remainder divides by it.
 */
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Story.Minigames.Word;

internal static class WordSettingsValidator
{
    public static void Validate(WordSettingsData data, SettingsCheck check)
    {
        check.That(data.LettersInRow > 0, nameof(data.LettersInRow), "must be positive");
        check.That(data.LettersCount > 0, nameof(data.LettersCount), "must be positive");
        check.That(data.LettersCount % data.LettersInRow == 0, nameof(data.LettersCount),
            $"{data.LettersCount} tiles do not fill rows of {data.LettersInRow}");
    }
}
