namespace Brassfinch.Story.Achievements;

/// <summary>
/// Completes once the messages at three nodes of one chapter have all been seen, in any order. What was
/// seen is kept only while the game runs: closing it in between starts the three over.
/// </summary>
public sealed class AchievementBerries : Achievement
{
    private readonly bool[] _seen = new bool[3];

    public string ChapterID { get; set; } = "";
    public int NodeID1 { get; set; }
    public int NodeID2 { get; set; }
    public int NodeID3 { get; set; }
    public string RevealChapterID { get; set; } = "";
    public int RevealNodeID { get; set; }

    public override void OnEvent(QuestEvent questEvent)
    {
        if (IsMessageAt(questEvent, RevealChapterID, RevealNodeID))
            Reveal();
        int[] nodes = [NodeID1, NodeID2, NodeID3];
        for (var i = 0; i < nodes.Length; i++)
        {
            if (IsMessageAt(questEvent, ChapterID, nodes[i]))
                _seen[i] = true;
        }
        if (Array.TrueForAll(_seen, seen => seen))
            Complete();
    }
}
