using Brassfinch.Story.Core;

namespace Brassfinch.Story.Achievements;

/// <summary>
/// One achievement: a small rule that watches the story and completes when its condition is met. Hidden ones
/// stay secret until revealed; counting ones move towards <see cref="Count"/>. The properties above the state
/// come from "Achievements.json".
/// </summary>
public abstract class Achievement
{
    public const string NAME_PREFIX = "achievement_name_";
    public const string DESCRIPTION_PREFIX = "achievement_desc_";

    /// <summary>The name and description texts are looked up with it.</summary>
    public string ID { get; set; } = "";

    /// <summary>The rule kind the file names ("Success", "Climber", ...); several kinds share one class.</summary>
    public string Rule { get; set; } = "";

    public bool IsHidden { get; set; }

    /// <summary>The required count of a counting rule.</summary>
    public int Count { get; set; }

    /// <summary>Display order in the achievement list.</summary>
    public int OrderNumber { get; set; }

    /// <summary>The matching achievement of the game-services platform.</summary>
    public string GPGID { get; set; } = "";

    /// <summary>The name of the icon's image.</summary>
    public string Icon { get; set; } = "";

    /// <summary>The texts of <see cref="Name"/> and <see cref="Description"/>; without a table the ids show as written.</summary>
    public StringsProject? Strings { get; set; }

    public AchievementState State { get; private set; } = new();

    public IAchievementObserver? Observer { get; private set; }

    public string Name => Lookup(NAME_PREFIX + ID);
    public string Description => Lookup(DESCRIPTION_PREFIX + ID);
    public int Progress => State.Count;
    public bool IsCompleted => State.Completed;
    public bool IsRevealed => State.Revealed;

    public void Initialize(IAchievementObserver observer)
    {
        Observer = observer;
        State = new AchievementState(new AchievementStateData { ID = ID }, null);
    }

    public void ApplyState(AchievementState state)
    {
        State = state;
        OnStateApplied();
    }

    public virtual void OnStateApplied()
    {
    }

    public virtual void OnEvent(QuestEvent questEvent)
    {
    }

    public virtual void OnEnding(string chapter, int id, int foundEndings)
    {
    }

    public virtual void OnRelationshipChanged(InterlocutorType interlocutor, int value)
    {
    }

    /// <summary>Only a hidden achievement that is not revealed yet is revealed (and announced).</summary>
    public void Reveal()
    {
        if (!IsHidden || State.Revealed)
            return;
        State.Revealed = true;
        Observer?.OnAchievementRevealed(this);
    }

    /// <summary>Completing reveals quietly: a hidden achievement completed at once is announced only as completed.</summary>
    public void Complete()
    {
        if (State.Completed)
            return;
        State.Revealed = true;
        State.Completed = true;
        Observer?.OnAchievementCompleted(this);
    }

    protected void IncreaseCount() => SetCount(State.Count + 1);

    /// <summary>
    /// Counts only below a required count of 2 or more; a required count of 1 therefore never completes
    /// through counting, and one of 0 or less completes on the first call.
    /// </summary>
    protected void SetCount(int count)
    {
        Reveal();
        if (Count >= 2 && State.Count < Count)
        {
            State.Count = count;
            Observer?.OnAchievementProgress(this);
        }
        if (State.Count >= Count)
            Complete();
    }

    /// <summary>An event of type Message in the chapter at the node.</summary>
    protected static bool IsMessageAt(QuestEvent questEvent, string chapterID, int nodeID) =>
        questEvent.Type == QuestEventType.Message && IsAt(questEvent, chapterID, nodeID);

    protected static bool IsAt(QuestEvent questEvent, string chapterID, int nodeID) =>
        string.Equals(questEvent.Chapter, chapterID, StringComparison.Ordinal) && questEvent.State.ID == nodeID;

    private string Lookup(string id) => Strings?.GetById(id) ?? id;
}
