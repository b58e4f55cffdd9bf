/*
 * Exercises a deduction board on which each suspect has one slot per fact group and a guess puts a
 * value into a slot. MakeGuessing and ClearAttribute change the slots, GetSuspectStatus judges one
 * suspect's card from them, and the game completes when an assignment leaves every card right.
 * TwoSuspects supplies a fresh board with the names revealed, so the roles and hobbies remain to
 * be found.
 */
using Brassfinch.Story.Minigames.Investigation;

using Status = Brassfinch.Story.Minigames.Investigation.Suspect.GuessingStatus;

namespace Brassfinch.Tests.Minigames;

public class InvestigationMinigameTests
{
    /// <summary>
    /// The group text serves as both GroupID and GroupName. Value is what guesses are made with,
    /// while Name is the display text by which candidates are sorted.
    /// </summary>
    private static SuspectAttributeData Fact(string suspect, string group, string value, string name, bool revealed = false) =>
        new() { SuspectID = suspect, GroupID = group, GroupName = group, Value = value, Name = name, IsRevealed = revealed };

    // Two suspects, two facts each to find; the role values sort differently from the suspects.
    private static InvestigationMinigame TwoSuspects()
    {
        var investigation = new InvestigationMinigame("who is who");
        investigation.Initialize(
        [
            Fact("A", "name", "nameA", "Anna", revealed: true),
            Fact("A", "role", "postman", "Postman"),
            Fact("A", "hobby", "chess", "Chess"),
            Fact("B", "name", "nameB", "Boris", revealed: true),
            Fact("B", "role", "baker", "Baker"),
            Fact("B", "hobby", "bees", "Bees"),
        ]);
        return investigation;
    }

    [Fact]
    public void Facts_group_into_suspects_with_revealed_facts_counted_as_guessed()
    {
        var investigation = TwoSuspects();

        Assert.Equal(["A", "B"], investigation.Suspects.Keys);
        Assert.Equal("nameA", investigation.GetGuessing("A", "name"));
        Assert.True(investigation.Suspects["A"].Attributes["name"].IsGuessedCorrectly);
        // An unfilled fact reads as null, and it keeps the card incomplete although the name is
        // already right.
        Assert.Null(investigation.GetGuessing("A", "role"));
        Assert.Equal(Status.NotCompleted, investigation.GetSuspectStatus("A"));
    }

    [Fact]
    public void A_card_is_incomplete_while_any_fact_is_empty_then_wrong_or_right()
    {
        var investigation = TwoSuspects();

        // The role is wrong, but the empty hobby decides the status: a card is judged only when it
        // is full.
        investigation.MakeGuessing("A", "role", "baker");
        Assert.Equal(Status.NotCompleted, investigation.GetSuspectStatus("A"));

        investigation.MakeGuessing("A", "hobby", "chess");
        Assert.Equal(Status.GuessedIncorrectly, investigation.GetSuspectStatus("A"));

        investigation.MakeGuessing("A", "role", "postman");
        Assert.Equal(Status.GuessedCorrectly, investigation.GetSuspectStatus("A"));
        // One right card is not enough, as B still has two empty facts.
        Assert.False(investigation.Completed);
    }

    [Fact]
    public void Giving_a_value_to_a_second_suspect_takes_it_from_the_first()
    {
        var investigation = TwoSuspects();
        investigation.MakeGuessing("A", "role", "baker");
        investigation.MakeGuessing("A", "hobby", "chess");
        Assert.Equal(Status.GuessedIncorrectly, investigation.GetSuspectStatus("A"));

        // A value sits with one suspect at a time, so A's role is emptied and the full but wrong
        // card drops back to NotCompleted.
        investigation.MakeGuessing("B", "role", "baker");

        Assert.Null(investigation.GetGuessing("A", "role"));
        Assert.Equal(Status.NotCompleted, investigation.GetSuspectStatus("A"));
        Assert.Equal("baker", investigation.GetGuessing("B", "role"));
    }

    [Fact]
    public void The_game_is_won_at_the_first_assignment_that_leaves_every_suspect_right()
    {
        var investigation = TwoSuspects();
        investigation.MakeGuessing("A", "role", "postman");
        investigation.MakeGuessing("A", "hobby", "chess");
        investigation.MakeGuessing("B", "role", "baker");
        // Chess moves from A to B, which breaks A's card, right until now, just as B's becomes
        // full.
        investigation.MakeGuessing("B", "hobby", "chess");
        Assert.Null(investigation.GetGuessing("A", "hobby"));

        investigation.MakeGuessing("A", "hobby", "chess");
        // Taking chess back has already emptied B's hobby, so this clears an empty slot and
        // changes nothing.
        investigation.ClearAttribute("B", "hobby");
        Assert.False(investigation.Completed);

        investigation.MakeGuessing("B", "hobby", "bees");

        Assert.Equal((true, false), (investigation.Completed, investigation.Skipped));
    }

    [Fact]
    public void Clearing_a_revealed_fact_makes_it_a_fact_to_find_again()
    {
        var investigation = TwoSuspects();

        // Being revealed only fills the slot at the start; it does not lock it against clearing.
        investigation.ClearAttribute("A", "name");

        Assert.Null(investigation.GetGuessing("A", "name"));
        Assert.False(investigation.Suspects["A"].Attributes["name"].IsGuessedCorrectly);
    }

    [Fact]
    public void The_list_of_values_is_sorted_by_display_name_not_by_suspect()
    {
        var investigation = TwoSuspects();

        var roles = investigation.GetCandidates("role");

        Assert.Equal(["Baker", "Postman"], roles.Select(r => r.Name));
        // A group that no suspect has gives an empty list, not an exception.
        Assert.Empty(investigation.GetCandidates("relationship"));
    }

    [Fact]
    public void Unknown_suspects_and_facts_are_refused_by_name()
    {
        var investigation = TwoSuspects();

        var suspect = Assert.Throws<KeyNotFoundException>(() => investigation.MakeGuessing("Z", "role", "baker"));
        // Suspect A exists, so the error has to name the fact instead of the suspect.
        var fact = Assert.Throws<KeyNotFoundException>(() => investigation.MakeGuessing("A", "age", "old"));

        Assert.Contains("\"Z\"", suspect.Message);
        Assert.Contains("\"age\"", fact.Message);
        // Reading is more lenient than guessing: an unknown suspect gives null here, where
        // MakeGuessing throws.
        Assert.Null(investigation.GetGuessing("Z", "role"));
    }
}
