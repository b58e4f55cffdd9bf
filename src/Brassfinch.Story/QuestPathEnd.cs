
namespace Brassfinch.Story;

/// <summary>Where a story ran out of path without an ending: the chapter and the node it was leaving.</summary>
public sealed record QuestPathEnd(string Chapter, int NodeID);
