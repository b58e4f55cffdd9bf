namespace Brassfinch.Story.Minigames.Investigation;

/// <summary>
/// The investigation: every suspect's facts must be identified from the letters. A value
/// belongs to one suspect only, so giving it to another takes it away from the first.
/// </summary>
public sealed class InvestigationMinigame : Minigame
{
    private readonly Dictionary<string, Suspect> _suspects = [];

    public InvestigationMinigame(string description)
        : base(MinigameType.Investigation, description)
    {
    }

    /// <summary>The suspects by id, in the order their ids first appear in the file.</summary>
    public IReadOnlyDictionary<string, Suspect> Suspects => _suspects;

    public void Initialize(IEnumerable<SuspectAttributeData> facts)
    {
        _suspects.Clear();
        foreach (var group in facts.GroupBy(fact => fact.SuspectID ?? ""))
            _suspects[group.Key] = new Suspect(group);
    }

    public void MakeGuessing(string suspectId, string groupId, string valueId)
    {
        GetSuspect(suspectId).GuessAttribute(groupId, valueId);

        foreach (var (id, other) in _suspects)
        {
            if (id != suspectId && other.GetGuessedAttributeValue(groupId) == valueId)
                other.ClearAttribute(groupId);
        }

        if (_suspects.Values.All(suspect => suspect.Status == Suspect.GuessingStatus.GuessedCorrectly))
            Win();
    }

    public void ClearAttribute(string suspectId, string groupId) =>
        GetSuspect(suspectId).ClearAttribute(groupId);

    public Suspect.GuessingStatus GetSuspectStatus(string suspectId) => GetSuspect(suspectId).Status;

    /// <summary>The value assigned to a suspect's fact, or none.</summary>
    public string? GetGuessing(string suspectId, string groupId) =>
        _suspects.TryGetValue(suspectId, out var suspect) ? suspect.GetGuessedAttributeValue(groupId) : null;

    /// <summary>
    /// The values the list offers for a fact: that fact of every suspect who has it, sorted by
    /// display name rather than by suspect, so the list gives nothing away.
    /// </summary>
    public IReadOnlyList<SuspectAttributeData> GetCandidates(string groupId) =>
        _suspects.Values
            .Where(suspect => suspect.Attributes.ContainsKey(groupId))
            .Select(suspect => suspect.Attributes[groupId].Data)
            .OrderBy(data => data.Name ?? "", StringComparer.Ordinal)
            .ToList();

    protected override void DoUpdate(float time)
    {
    }

    private Suspect GetSuspect(string suspectId) =>
        _suspects.TryGetValue(suspectId, out var suspect)
            ? suspect
            : throw new KeyNotFoundException($"There is no suspect \"{suspectId}\".");
}
