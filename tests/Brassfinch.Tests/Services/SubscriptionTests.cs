/*
 * Pins the SubscribedTypes arrays of the notepad, the content, the achievements and the analytics
 * to the quest events they are expected to name, so adding or dropping a subscription needs a
 * matching change in the table here.
 */
using Brassfinch.Story;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Services;

namespace Brassfinch.Tests.Services;

/// <summary>The quest events each catalogue and service asks to hear, as the chat registers them.</summary>
public class SubscriptionTests
{
    /// <summary>
    /// Each row holds a label, the array the class really exposes and the expected one.
    /// </summary>
    public static TheoryData<string, QuestEventType[], QuestEventType[]> Listeners => new()
    {
        { "notepad", Brassfinch.Story.Notes.Notepad.SubscribedTypes, [QuestEventType.Note, QuestEventType.Message] },
        { "content", Content.SubscribedTypes, [QuestEventType.BeginChapter, QuestEventType.GameOver] },
        {
            "achievements", AchievementsSystem.SubscribedTypes,
            [QuestEventType.Message, QuestEventType.Note, QuestEventType.Choice, QuestEventType.BeginChapter, QuestEventType.GameOver, QuestEventType.EndMinigame]
        },
        { "analytics", GameAnalytics.SubscribedTypes, [QuestEventType.BeginChapter, QuestEventType.Note, QuestEventType.GameOver, QuestEventType.EndMinigame] },
    };

    [Theory]
    [MemberData(nameof(Listeners))]
    public void EachListenerNamesItsEventTypes(string listener, QuestEventType[] subscribed, QuestEventType[] expected)
    {
        // SequenceEqual compares order and repeats as well as content, so reordering an array
        // fails too. The label is passed as the message, to tell which listener's row went wrong.
        Assert.True(expected.SequenceEqual(subscribed), listener);
    }
}
