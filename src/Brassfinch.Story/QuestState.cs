using System.Text.Json.Serialization;

namespace Brassfinch.Story;

/// <summary>The saved story in play: the chapters entered, the partners, the running countdown and the music.</summary>
public sealed class QuestState
{
    [JsonRequired]
    public ReactionsState Reactions;

    /// <summary>The chapters entered, in order; the last one is the active chapter.</summary>
    [JsonRequired]
    public List<string> Chapters;

    public QuestState()
        : this(new ReactionsState(), [])
    {
    }

    // A copy is made at every save point: it makes no lists only to replace them.
    private QuestState(ReactionsState reactions, List<string> chapters)
    {
        Reactions = reactions;
        Chapters = chapters;
    }

    /// <summary>The seconds still to run of the quest's countdown (typing delay or wait).</summary>
    [JsonRequired]
    public double TimePassed;

    /// <summary>The music last set by the story, or null.</summary>
    [JsonRequired]
    public string? MusicID;

    /// <summary>
    /// A copy that shares nothing the game changes later, for a writer to serialise on its own thread.
    /// <paramref name="sameChapters"/>, an earlier copy's chapter list that the caller knows to hold the same
    /// chapters, is taken again instead of a copy (the list is long and rarely changes); the copies never change it.
    /// </summary>
    public QuestState Copy(List<string>? sameChapters = null)
    {
        var partners = new List<InterlocutorState>(Reactions.Interlocutors.Count);
        foreach (var i in Reactions.Interlocutors)
        {
            partners.Add(new InterlocutorState
            {
                OnlineStatus = i.OnlineStatus,
                InterlocutorType = i.InterlocutorType,
                AttitudeValue = i.AttitudeValue,
                IsNotified = i.IsNotified,
            });
        }
        return new QuestState(new ReactionsState(partners), sameChapters ?? [.. Chapters])
        {
            TimePassed = TimePassed,
            MusicID = MusicID,
        };
    }

    /// <summary>
    /// True when <paramref name="other"/> would be saved as the same bytes: every member holds the same values
    /// (the chapter lists are compared unless the caller knows them to be the same).
    /// </summary>
    public bool IsSameAs(QuestState other, bool chaptersKnownSame = false)
    {
        if (TimePassed != other.TimePassed || MusicID != other.MusicID || (!chaptersKnownSame && !Chapters.SequenceEqual(other.Chapters)))
            return false;
        var mine = Reactions.Interlocutors;
        var theirs = other.Reactions.Interlocutors;
        if (mine.Count != theirs.Count)
            return false;
        for (var i = 0; i < mine.Count; i++)
        {
            var (a, b) = (mine[i], theirs[i]);
            if (a.OnlineStatus != b.OnlineStatus || a.InterlocutorType != b.InterlocutorType
                || a.AttitudeValue != b.AttitudeValue || a.IsNotified != b.IsNotified)
                return false;
        }
        return true;
    }
}
