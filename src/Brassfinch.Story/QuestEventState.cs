using System.Text.Json.Serialization;

namespace Brassfinch.Story;

/// <summary>
/// The saved identity of a quest event: its type and the cursor position (node ID, message index)
/// it was made at. The event itself is rebuilt from the dialogue.
/// </summary>
public sealed class QuestEventState
{
    [JsonRequired]
    public QuestEventType Type { get; set; }

    /// <summary>The node ID.</summary>
    [JsonRequired]
    public int ID { get; set; }

    /// <summary>The message index.</summary>
    [JsonRequired]
    public int Index { get; set; }
}
