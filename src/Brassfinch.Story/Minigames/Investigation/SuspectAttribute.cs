namespace Brassfinch.Story.Minigames.Investigation;

/// <summary>One fact of a suspect and the value the player has given it.</summary>
public sealed class SuspectAttribute
{
    public SuspectAttribute(SuspectAttributeData data)
    {
        Data = data;
        if (data.IsRevealed)
            GuessedValue = data.Value;
    }

    public SuspectAttributeData Data { get; }

    /// <summary>The value the player assigned, or none.</summary>
    public string? GuessedValue { get; internal set; }

    public bool IsGuessedCorrectly => !string.IsNullOrEmpty(GuessedValue) && GuessedValue == Data.Value;
}
