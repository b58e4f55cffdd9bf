namespace Brassfinch.Story;

/// <summary>The two chat partners whose attitude the story tracks.</summary>
public enum InterlocutorType
{
    Magpie = 0,
    Helga = 1,
    Unknown = 2,
}
