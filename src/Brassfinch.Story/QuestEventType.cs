
namespace Brassfinch.Story;

/// <summary>The kinds of quest events. The values are stored in save files: never renumber them.</summary>
public enum QuestEventType
{
    Typing = 1,
    Message = 2,
    Answer = 3,
    Choice = 4,
    BeginChapter = 5,
    EndChapter = 6,
    GameOver = 7,
    StartStandingBy = 8,
    EndStandingBy = 9,
    StartMinigame = 10,
    EndMinigame = 11,
    Photo = 12,
    KeyPoint = 13,
    Note = 14,
    Music = 15,
    OnlineStatus = 16,

    /// <summary>No node produces it.</summary>
    Unlock = 17,
    UnlockAds = 18,
}
