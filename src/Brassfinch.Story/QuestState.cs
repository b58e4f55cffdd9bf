using System.Text.Json.Serialization;

namespace Brassfinch.Story;

/// <summary>The saved story in play: the chapters entered, the partners, the running countdown and the music.</summary>
public sealed class QuestState
{
    [JsonRequired]
    public ReactionsState Reactions = new();

    /// <summary>The chapters entered, in order; the last one is the active chapter.</summary>
    [JsonRequired]
    public List<string> Chapters = [];

    /// <summary>The seconds still to run of the quest's countdown (typing delay or wait).</summary>
    [JsonRequired]
    public double TimePassed;

    /// <summary>The music last set by the story, or null.</summary>
    [JsonRequired]
    public string? MusicID;

    /// <summary>
    /// A copy that shares nothing the game changes later, for a writer to serialise on its own thread.
    /// <paramref name="sameChapters"/>, an earlier copy's chapter list, is taken again when it still holds the
    /// same chapters (the list is long and rarely changes); the copies never change it.
    /// </summary>
    public QuestState Copy(List<string>? sameChapters = null) => new()
    {
        Reactions = new ReactionsState
        {
            Interlocutors = [.. Reactions.Interlocutors.Select(i => new InterlocutorState
            {
                OnlineStatus = i.OnlineStatus,
                InterlocutorType = i.InterlocutorType,
                AttitudeValue = i.AttitudeValue,
                IsNotified = i.IsNotified,
            })],
        },
        Chapters = sameChapters is not null && sameChapters.SequenceEqual(Chapters) ? sameChapters : [.. Chapters],
        TimePassed = TimePassed,
        MusicID = MusicID,
    };

    /// <summary>True when <paramref name="other"/> would be saved as the same bytes: every member holds the same values.</summary>
    public bool IsSameAs(QuestState other)
    {
        if (TimePassed != other.TimePassed || MusicID != other.MusicID || !Chapters.SequenceEqual(other.Chapters))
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
