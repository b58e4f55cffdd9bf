/*
 * Plays one chapter with two partners and reads the header's labels by their scene path, first
 * while one partner types, then once the replies wait, and last after a language switch.
 */
using Brassfinch.Core;
using Brassfinch.Story.Core;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

/// <summary>The header: each avatar's name under it, and under a partner's name "typing…", "online" or "away".</summary>
public sealed class ChatHeaderTests
{
    private const string HEADER = ChatGame.CHAT_PATH + "/Header/";

    [Fact]
    public void The_partner_who_types_says_so_under_the_name_and_the_status_follows_online_and_language()
    {
        var chapter = Chapter(1, Say(1, "x", 2, "ONLINE", "true"), Say(2, "x", 3, "ONLINE", "true", type: "Helga"), Say(3, "hello", 4),
            Say(4, "x", 5, "ONLINE", "false"), Reply(5, "yes", 6, "no", 6), End(6, "bye", "FAIL"));
        var game = new ChatGame(chapter).Start();
        string Status(string who) => game.Host.ReadText(HEADER + who + "/Status");
        Assert.Equal(game.Text("ui_chat_you"), game.Host.ReadText(HEADER + "Player/Name"));

        game.StepUntil(() => game.Transcript().LastOrDefault() == "typing:Magpie", 10f, "Magpie typing");
        Assert.Equal(["Magpie", "Helga"], new[] { game.Host.ReadText(HEADER + "Magpie/Name"), game.Host.ReadText(HEADER + "Helga/Name") });
        // The typing entry is already in the history here; one more frame gives the header time to
        // show it.
        game.Step();
        Assert.Equal("typing…", Status("Magpie"));
        Assert.Equal("online", Status("Helga"));

        game.WaitForReplies();
        // Node 4 took only Magpie offline, so Helga keeps the status set at node 2.
        Assert.Equal("away", Status("Magpie"));
        Assert.Equal("online", Status("Helga"));

        // No frame is stepped after the switch, so the labels must change within this call.
        GameApplication.Strings.SetCurrentLanguage(StringData.RU_CODE);
        Assert.Equal(["Сорока", "не в сети", "в сети"], new[] { game.Host.ReadText(HEADER + "Magpie/Name"), Status("Magpie"), Status("Helga") });
    }
}
