using System.Globalization;

namespace Brassfinch.Story.Achievements;

/// <summary>Counts the different minigames finished without skipping, remembered in the saved text ";chapter-node;...".</summary>
public sealed class AchievementGamer : Achievement
{
    // The cellar's minigame can be reached at two nodes; both count as the one at node 120.
    private const string CELLAR_SECOND_ENTRY = "Cellar_01-82";
    private const string CELLAR_MINIGAME = "Cellar_01-120";

    public override void OnEvent(QuestEvent questEvent)
    {
        if (questEvent is not EndMinigameEvent { IsSkipped: false })
            return;
        var key = questEvent.Chapter + "-" + questEvent.State.ID.ToString(CultureInfo.InvariantCulture);
        if (key == CELLAR_SECOND_ENTRY)
            key = CELLAR_MINIGAME;
        if (State.CustomData.Contains(key, StringComparison.Ordinal))
            return;
        State.CustomData = State.CustomData + ";" + key;
        IncreaseCount();
    }
}
