namespace Brassfinch.Story.Minigames.CellarLock;

/// <summary>
/// The cellar lock as "Minigames/CellarLock.json" gives it: the code, the symbols on offer
/// and the clue lines of the task panel.
/// </summary>
public sealed record CellarLockSettingsData
{
    /// <summary>One digit per slot: the position of the right symbol, counted from 1.</summary>
    public string Code { get; init; } = "";

    /// <summary>The options, in the order the code counts them (at most nine).</summary>
    public IReadOnlyList<CellarLockSymbolData> Symbols { get; init; } = [];

    /// <summary>String ids of the clue lines.</summary>
    public IReadOnlyList<string> Tasks { get; init; } = [];
}

/// <summary>One symbol of the lock.</summary>
public sealed record CellarLockSymbolData
{
    /// <summary>The picture, below "Minigames/".</summary>
    public string Image { get; init; } = "";

    /// <summary>String id of the symbol's name.</summary>
    public string Name { get; init; } = "";
}
