/*
 * Checks the suspects file fact by fact and throws at the first broken rule. The pass over the
 * facts also collects each suspect's groups, which the closing pass searches for a name. An empty
 * list passes, as a missing file yields no facts.
 */
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Story.Minigames.Investigation;

/// <summary>What the cards and the list of values rely on in the suspects file.</summary>
internal static class SuspectsFileValidator
{
    public const string NAME_GROUP = "name";

    /// <summary>The groups in the order a card shows them.</summary>
    public static readonly string[] Groups = [NAME_GROUP, "appearance", "role", "hobby", "relationship"];

    public static void Validate(IReadOnlyList<SuspectAttributeData> facts, SettingsCheck check)
    {
        var values = new HashSet<string>(StringComparer.Ordinal);
        var groupsOf = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        for (var i = 0; i < facts.Count; i++)
        {
            var fact = facts[i];
            var field = SettingsCheck.Item("", i);
            check.NotEmpty(fact.SuspectID, field + ".SuspectID");
            check.That(Groups.Contains(fact.GroupID), field + ".GroupID", $"unknown group \"{fact.GroupID}\"");
            check.NotEmpty(fact.Value, field + ".Value");
            // Add returns false for a value already seen under any suspect. MakeGuessing clears a
            // guessed value from the other suspects, so two sharing a hidden one could not both be
            // right.
            check.That(values.Add(fact.Value!), field + ".Value", $"a second value \"{fact.Value}\"");
            check.NotEmpty(fact.Name, field + ".Name");
            check.That(fact.GroupID != NAME_GROUP || fact.IsRevealed, field + ".IsRevealed", "a name is always revealed");

            var groups = groupsOf.TryGetValue(fact.SuspectID!, out var known) ? known : groupsOf[fact.SuspectID!] = [];
            // Suspect keys its facts by group, so a second fact in the same group would silently
            // replace the first.
            check.That(groups.Add(fact.GroupID!), field + ".GroupID",
                $"suspect \"{fact.SuspectID}\" already has a \"{fact.GroupID}\" fact");
        }

        // This has to wait for the whole file, since a name may follow the suspect's other facts.
        foreach (var (suspect, groups) in groupsOf)
            check.That(groups.Contains(NAME_GROUP), $"SuspectID \"{suspect}\"", "no \"name\" fact");
    }
}
