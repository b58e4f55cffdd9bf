namespace Brassfinch.Chat.History;

/// <summary>An entry drawn as one centred line of text across the chat.</summary>
public interface IChatLine
{
    string Message { get; }
}
