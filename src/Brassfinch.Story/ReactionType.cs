namespace Brassfinch.Story;

/// <summary>The icon a partner attaches to a message.</summary>
public enum ReactionType
{
    Like = 0,
    Dislike = 1,
    Lol = 2,
    Heart = 3,
    Thinking = 4,
}
