using System.Globalization;

namespace Brassfinch.Story.Minigames.Loading;

/// <summary>Checks of one data file; the first failed one throws with the file and the field.</summary>
internal sealed class SettingsCheck(string file)
{
    public void That(bool condition, string field, string problem)
    {
        if (!condition)
            throw Fail(field, problem);
    }

    public MinigameDataException Fail(string field, string problem) => new(file, field, problem);

    public void NotEmpty(string? text, string field) => That(!string.IsNullOrEmpty(text), field, "must not be empty");

    /// <summary>A list that is present, has no missing entries and, unless allowed, is not empty.</summary>
    public void List<T>(IReadOnlyList<T>? list, string field, bool allowEmpty = false)
    {
        That(list is not null, field, "missing");
        That(allowEmpty || list!.Count > 0, field, "must not be empty");
        for (var i = 0; i < list!.Count; i++)
            That(list[i] is not null, Item(field, i), "missing");
    }

    public static string Item(string field, int index) => $"{field}[{index.ToString(CultureInfo.InvariantCulture)}]";

    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
