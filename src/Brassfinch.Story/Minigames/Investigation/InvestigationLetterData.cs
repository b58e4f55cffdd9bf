namespace Brassfinch.Story.Minigames.Investigation;

/// <summary>One letter the player reads for clues; an empty copy hides the letter's copy row.</summary>
public record struct InvestigationLetterData
{
    public string? Date { get; init; }

    public string? From { get; init; }

    public string? To { get; init; }

    public string? Copy { get; init; }

    public string? Topic { get; init; }

    public string? Text { get; init; }

    public string? Signature { get; init; }
}
