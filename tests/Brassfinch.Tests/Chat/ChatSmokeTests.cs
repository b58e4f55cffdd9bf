/*
 * Plays two messages and a choice for five seconds and expects the transcript to hold both
 * messages in order, then the replies.
 */
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Chat;

[Collection(App.GameCollection.NAME)]
public sealed class ChatSmokeTests
{
    [Fact]
    public void A_message_is_typed_then_shown()
    {
        var game = new ChatGame(Chapter(1, Say(1, "hello", 2), Say(2, "second", 3), Reply(3, "yes", 4, "no", 4), End(4, "bye", "FAIL"))).Start();
        game.StepFor(5f);
        Assert.Equal(["Magpie:hello", "Magpie:second", "choose:yes|no"], game.Transcript());
    }
}
