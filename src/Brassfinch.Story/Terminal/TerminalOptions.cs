namespace Brassfinch.Story.Terminal;

/// <summary>How the story is played in the terminal.</summary>
public sealed class TerminalOptions
{
    /// <summary>The read-only data folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The private data folder; the saves go below its "Saves".</summary>
    public required string SaveFolder { get; init; }

    /// <summary>"RU" or "EN"; otherwise the stored choice or the device's language.</summary>
    public string? Language { get; init; }

    /// <summary>Plays by itself with this seed instead of asking the player.</summary>
    public int? AutoplaySeed { get; init; }

    /// <summary>With autoplay: the replies to give first, 1 or 2 each.</summary>
    public IReadOnlyList<int> Choices { get; init; } = [];

    /// <summary>Start at this chapter, as the chapter list does.</summary>
    public string? Chapter { get; init; }

    /// <summary>Characters type at the fast message speed.</summary>
    public bool FastMode { get; init; }

    /// <summary>
    /// With autoplay: leave cleanly at the first moment after this many events were shown at which
    /// nothing recorded is left to show (for checking that a later run goes on where this one stopped).
    /// </summary>
    public int? StopAfterEvents { get; init; }

    /// <summary>Lost games after which autoplay gives up.</summary>
    public int MaxRestarts { get; init; } = 20;
}
