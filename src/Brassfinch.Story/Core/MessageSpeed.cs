namespace Brassfinch.Story.Core;

/// <summary>How fast the characters type: the stored "messages_speed". Another stored number is kept as it is and is neither.</summary>
public enum MessageSpeed
{
    Normal = 0,
    Fast = 1,
}
