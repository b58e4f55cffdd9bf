namespace Brassfinch.Chat.History;

/// <summary>The kinds of chat element; <see cref="System"/> is given to no entry.</summary>
public enum HistoryEntryType
{
    Npc = 0,
    Player = 1,
    System = 2,
    StandingBy = 3,
    Minigame = 4,
    MinigameAnswer = 5,
    GameOver = 6,
    OnlineStatus = 7,
    Chapter = 8,
}
