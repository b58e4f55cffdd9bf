using Brassfinch.Story;

namespace Brassfinch.Chat.History;

/// <summary>A real-time wait with its clock; the timer tells the time left.</summary>
public sealed class HistoryStandingByEntry(IStandingByTimeProvider? timer, string sample)
    : HistoryEntry(HistoryEntryType.StandingBy, sample)
{
    public IStandingByTimeProvider? Timer { get; } = timer;
}

/// <summary>The invitation to play a minigame.</summary>
public sealed class HistoryStartMinigameEntry(string sample) : HistoryEntry(HistoryEntryType.Minigame, sample);

/// <summary>The end of the game, won or lost.</summary>
public sealed class HistoryGameOverEntry(GameOverEvent gameOver, string sample) : HistoryEntry(HistoryEntryType.GameOver, sample)
{
    public bool IsWin { get; } = gameOver.Success;
}
