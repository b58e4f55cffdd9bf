namespace Brassfinch.Story.Minigames.Investigation;

/// <summary>One suspect's facts, keyed by group, and how well the player has identified them.</summary>
public sealed class Suspect
{
    public enum GuessingStatus
    {
        GuessedCorrectly = 0,
        GuessedIncorrectly = 1,
        NotCompleted = 2,
    }

    private readonly Dictionary<string, SuspectAttribute> _attributes = [];

    public Suspect(IEnumerable<SuspectAttributeData> facts)
    {
        foreach (var fact in facts)
            _attributes[fact.GroupID ?? ""] = new SuspectAttribute(fact);
    }

    public GuessingStatus Status { get; private set; } = GuessingStatus.NotCompleted;

    public IReadOnlyDictionary<string, SuspectAttribute> Attributes => _attributes;

    public void GuessAttribute(string groupId, string valueId)
    {
        GetAttribute(groupId).GuessedValue = valueId;
        EvaluateStatus();
    }

    public void ClearAttribute(string groupId)
    {
        GetAttribute(groupId).GuessedValue = null;
        EvaluateStatus();
    }

    /// <summary>The value assigned to a fact, or none (also for a fact this suspect does not have).</summary>
    public string? GetGuessedAttributeValue(string groupId) =>
        _attributes.TryGetValue(groupId, out var attribute) ? attribute.GuessedValue : null;

    // Any empty fact leaves the card incomplete; only a full card can be right or wrong.
    private void EvaluateStatus()
    {
        var status = GuessingStatus.GuessedCorrectly;
        foreach (var attribute in _attributes.Values)
        {
            if (string.IsNullOrEmpty(attribute.GuessedValue))
            {
                status = GuessingStatus.NotCompleted;
                break;
            }
            if (!attribute.IsGuessedCorrectly)
                status = GuessingStatus.GuessedIncorrectly;
        }
        Status = status;
    }

    private SuspectAttribute GetAttribute(string groupId) =>
        _attributes.TryGetValue(groupId, out var attribute)
            ? attribute
            : throw new KeyNotFoundException($"The suspect has no fact \"{groupId}\".");
}
