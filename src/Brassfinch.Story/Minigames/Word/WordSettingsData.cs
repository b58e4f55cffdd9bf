namespace Brassfinch.Story.Minigames.Word;

/// <summary>The word puzzle's grid as "Minigames/Word.json" gives it.</summary>
public sealed record WordSettingsData
{
    /// <summary>Tiles on the grid: the answer's letters and random ones.</summary>
    public int LettersCount { get; init; } = 20;

    public int LettersInRow { get; init; } = 10;
}
