namespace Brassfinch.Story;

/// <summary>What the story is played from: the chapters' dialogues and the reaction table.</summary>
public sealed class QuestData
{
    public QuestData(DialoguesManager dialogues, Reactions reactions)
    {
        Dialogues = dialogues;
        Reactions = reactions;
    }

    /// <summary>The chapter a new story begins with.</summary>
    public string StartChapter { get; set; } = "01_Cellar";

    public DialoguesManager Dialogues { get; }

    public Reactions Reactions { get; }
}
