using Brassfinch.Chat.History;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Story.Core;
using Brassfinch.Ui.Localization;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>The language switched in the chat's settings: what is on screen is shown again in it at once.</summary>
public sealed class ChatLanguageTests
{
    // Texts that are string ids of the shipped table, so that both languages exist.
    private const string SAID = "ui_waiting_skip_text";
    private const string FIRST = "ui_waiting_skip_header";
    private const string SECOND = "ui_exit_to_main_menu_header";

    [Fact]
    public void Bubbles_status_lines_and_the_offered_replies_change_language_at_once_and_the_answer_follows()
    {
        var chapter = Chapter(1, Say(1, "x", 2, "ONLINE", "true", type: "Helga"), Say(2, SAID, 3), Reply(3, FIRST, 4, SECOND, 4), Say(4, SAID, 5), End(5, "bye", "FAIL"));
        var game = new ChatGame(chapter).Start();
        game.WaitForReplies();
        var strings = GameApplication.Strings;
        string Ru(string id) => strings.Strings[id].Languages[StringData.RU_CODE];
        Assert.Contains($"Magpie:{game.Text(SAID)}", game.Transcript());

        game.Window.ShowSettings();
        var button = game.WaitShown().GameObject.GetComponentInChildren<LangSwitchButton>()!;
        game.Host.Click(button.GameObject);
        game.Answer(0);
        Assert.Equal(StringData.RU_CODE, strings.GetCurrentLanguage());

        // The record and every element on screen.
        Assert.Equal([$"status:{Ru("ui_chat_helga_online")}", $"Magpie:{Ru(SAID)}", $"choose:{Ru(FIRST)}|{Ru(SECOND)}"], game.Transcript());
        var widgets = game.List.Pool.Select(s => s.Element).ToList();
        Assert.Equal([$"Глава 2. {Ru(CHAPTER_NAME)}", Ru("ui_chat_helga_online")], widgets.OfType<ChatOnlineStatusWidget>().Select(w => w.MessageText!.Text));
        Assert.Equal(Ru(SAID), widgets.OfType<ChatNpcWidget>().Single().MessageText!.Text);
        var replies = widgets.OfType<ChatPlayerWidget>().Single();
        Assert.Equal([Ru(FIRST), Ru(SECOND)], new[] { replies.Choice1!.Text!.Text, replies.Choice2!.Text!.Text });

        // The chosen reply is sent in the new language, and the story goes on in it.
        game.Window.RightChoice();
        game.StepUntil(() => game.Transcript().Count(l => l == $"Magpie:{Ru(SAID)}") == 2 && game.IsIdle, 15f, "the next message");
        Assert.Contains($"me:{Ru(SECOND)}", game.Transcript());
    }
}
