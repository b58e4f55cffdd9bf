using Brassfinch.Story;

namespace Brassfinch.History;

/// <summary>What a row of the story's history shows.</summary>
public enum HistoryRowKind
{
    /// <summary>A chapter's name, where the story enters it.</summary>
    Heading,

    /// <summary>A character's message (a narrator's line too: <see cref="HistoryRow.Speaker"/> is then System).</summary>
    Message,

    /// <summary>A photo a character sent, with the text that came with it.</summary>
    Photo,

    /// <summary>The player's reply; a silent one was chosen but not sent.</summary>
    Reply,

    /// <summary>A real-time wait.</summary>
    Wait,

    /// <summary>The result of a minigame: a word or a photo, or only that it was played.</summary>
    Minigame,

    /// <summary>A character came online or went offline.</summary>
    Status,

    /// <summary>The story ended here, won or lost.</summary>
    Ending,

    /// <summary>A lost try that a restart cut away; its rows follow it, folded until opened.</summary>
    Lost,
}

/// <summary>One row of the history: a light record made from one quest event (or a chapter's beginning).</summary>
public sealed class HistoryRow
{
    private string? _plain;

    public required HistoryRowKind Kind { get; init; }

    /// <summary>The dialogue chapter the row belongs to.</summary>
    public required string Chapter { get; init; }

    public MessageType Speaker { get; init; }

    /// <summary>The text as the chat shows it (its rich-text tags kept).</summary>
    public string Text { get; init; } = "";

    /// <summary>The picture under "Photos/" (a photo, a minigame's picture); empty for none.</summary>
    public string PhotoID { get; init; } = "";

    /// <summary>For a reply: the two replies offered and which was chosen (0 or 1).</summary>
    public string Choice1 { get; init; } = "";
    public string Choice2 { get; init; } = "";
    public int ChoiceIndex { get; init; }

    /// <summary>A reply chosen but not sent as a message.</summary>
    public bool IsSilent { get; init; }

    /// <summary>Seconds of a wait.</summary>
    public int WaitSeconds { get; init; }

    /// <summary>An ending won; a minigame skipped.</summary>
    public bool IsWin { get; init; }
    public bool IsSkipped { get; init; }

    /// <summary>0 for the story as it went on; n for the rows of the n-th lost try.</summary>
    public int Branch { get; init; }

    /// <summary>For a <see cref="HistoryRowKind.Lost"/> row: the index just past the rows it folds.</summary>
    public int FoldEnd { get; internal set; }

    /// <summary>The text as the player reads it: tags gone, line breaks as new lines.</summary>
    public string PlainText => _plain ??= StoryText.Plain(Text);

    /// <summary>The reply that was not chosen.</summary>
    public string OtherChoice => ChoiceIndex == 0 ? Choice2 : Choice1;
}
