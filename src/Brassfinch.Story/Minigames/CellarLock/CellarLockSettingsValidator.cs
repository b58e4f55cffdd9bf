/*
 * Checks the cellar lock's settings after parsing, symbols before code, because each code digit is
 * measured against the number of symbols. The first failed check throws through SettingsCheck, so
 * later lines can rely on what earlier ones established.
 */
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Story.Minigames.CellarLock;

internal static class CellarLockSettingsValidator
{
    // An option enters the first digit of its position, so a tenth would enter "1" again.
    private const int MAX_SYMBOLS = 9;

    public static void Validate(CellarLockSettingsData data, SettingsCheck check)
    {
        check.List(data.Symbols, nameof(data.Symbols));
        check.That(data.Symbols.Count <= MAX_SYMBOLS, nameof(data.Symbols), $"{data.Symbols.Count} symbols, at most {MAX_SYMBOLS}");
        for (var i = 0; i < data.Symbols.Count; i++)
        {
            var field = SettingsCheck.Item(nameof(data.Symbols), i);
            check.NotEmpty(data.Symbols[i].Image, field + ".Image");
            check.NotEmpty(data.Symbols[i].Name, field + ".Name");
        }

        check.NotEmpty(data.Code, nameof(data.Code));
        for (var i = 0; i < data.Code.Length; i++)
        {
            var digit = data.Code[i];
            // With four symbols, '4' gives 4 and passes while '5' fails. The lower bound is needed
            // too: '0' gives 0, which the count alone would let through.
            check.That(digit >= '1' && digit - '0' <= data.Symbols.Count, nameof(data.Code),
                $"'{digit}' at position {i + 1} names no symbol (1 to {data.Symbols.Count})");
        }

        check.List(data.Tasks, nameof(data.Tasks));
        for (var i = 0; i < data.Tasks.Count; i++)
            check.NotEmpty(data.Tasks[i], SettingsCheck.Item(nameof(data.Tasks), i));
    }
}
