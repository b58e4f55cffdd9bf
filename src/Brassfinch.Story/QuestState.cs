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
}
