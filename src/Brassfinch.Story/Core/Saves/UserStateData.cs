using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Notes;

namespace Brassfinch.Story.Core.Saves;

/// <summary>The content of "User.json": game-wide flags and the saved state of the notepad, chapters and achievements.</summary>
public sealed class UserStateData
{
    public bool IsGameCompleted;
    public bool IsGameStarted;
    public AchievementSystemStateData Achievements = new();
    public NotepadStateData Notepad = new();
    public ContentStateData Content = new();
}
