using Brassfinch.Chat.History;
using Brassfinch.Core;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>A catalogue chapter begins: its title card over the chat, its line in the history; no repeated "is online".</summary>
public sealed class ChatChapterTests
{
    private static readonly string _statuses = Chapter(1,
        Say(1, "x", 2, "ONLINE", "true"), Say(2, "hello", 3), Say(3, "x", 4, "ONLINE", "true"), Say(4, "x", 5, "ONLINE", "false"),
        Say(5, "x", 6, "ONLINE", "true"), Reply(6, "yes", 7, "no", 7), End(7, "bye", "FAIL"));

    [Theory]
    [InlineData("en", "Chapter 2: The Forest", "Chapter 2", "The Forest")]
    [InlineData("ru", "Глава 2. Лес", "Глава 2", "Лес")]
    public void The_card_shows_the_catalogue_chapter_over_the_chat_for_a_moment_and_its_line_stays_in_the_history(string language, string line, string number, string title)
    {
        var game = new ChatGame(Chapter(1, Say(1, "hello", 2), Reply(2, "yes", 3, "no", 3), End(3, "bye", "FAIL")), language: language).Start();
        var card = game.List.ChapterCard!;
        game.StepUntil(() => card.IsShown, 2f, "the title card");
        Assert.Equal(number, card.Number!.Text);
        Assert.Equal(title, card.Title!.Text);
        Assert.Equal($"chapter:{line}", ChatGame.Describe(game.List.History[0]));
        Assert.Equal(line, game.List.Pool[0].GetComponentInChildren<Engine.Drawing.Label>()!.Text);

        // The first message comes under the card (the chat start is not an empty screen), then the card goes.
        game.StepUntil(() => game.Transcript().Contains("Magpie:hello"), 5f, "the first message");
        game.StepUntil(() => !card.IsShown, 5f, "the card gone");
        game.WaitForReplies();

        // Opened again from the record: the line is there, the card is not shown again.
        GameApplication.StartGame();
        game.AfterSceneLoad();
        game.WaitForReplies();
        Assert.Equal([$"chapter:{line}", "Magpie:hello", "choose:yes|no"], game.List.History.Select(ChatGame.Describe));
        Assert.False(game.List.ChapterCard!.IsShown);
    }

    [Fact]
    public void A_partner_coming_online_while_online_already_makes_no_line_live_or_restored()
    {
        var game = new ChatGame(_statuses).Start();
        game.WaitForReplies();
        var online = $"status:{game.Text("ui_chat_magpie_online")}";
        string[] expected = [online, "Magpie:hello", $"status:{game.Text("ui_chat_magpie_offline")}", online, "choose:yes|no"];
        Assert.Equal(expected, game.Transcript());

        GameApplication.StartGame();
        game.AfterSceneLoad();
        game.WaitForReplies();
        Assert.Equal(expected, game.Transcript());
    }
}
