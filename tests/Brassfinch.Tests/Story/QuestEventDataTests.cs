/*
 * Checks what a node's tag, extra and phrase position mean as QuestEventData, and the events made
 * from it. At builds a one-node chapter and moves a NodeTraveller to the wanted position; the data
 * found there is compared as a string of flags or passed to GameEventFactory. The last test sends
 * such events through an EventMonitor to see which listeners are called and in what order.
 */
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Support;
using static Brassfinch.Tests.Support.ChapterJson;

namespace Brassfinch.Tests.Story;

public class QuestEventDataTests
{
    /// <summary>
    /// Shared by the tests of this class, so a test that changes the language has to set it back to
    /// English.
    /// </summary>
    private static readonly StringsProject _strings = TestStrings.Create("EN", ("st_note", "Записка", "note_id"));

    /// <summary>The data of one position of a one-node chapter, as the cursor builds it.</summary>
    private static QuestEventData At(string tag, string extra, string text, int index, bool isPlayer = false)
    {
        // For a player node the index picks a reply, 0 for the given text and 1 for "other"; for
        // an NPC node it picks one of the phrases split at "<br>".
        var node = isPlayer ? Player(1, text, -1, "other", -1, tag, extra) : Npc(1, text, -1, tag, extra);
        var cursor = new NodeTraveller(Parse(_strings, 1, node), new Reactions());
        cursor.SetNode(1, index);
        return cursor.EventData!;
    }

    /// <summary>
    /// Lists the flags that are set in a fixed order, so a comparison also fails on a flag nobody
    /// expected; an empty string means none. Win, Fail, Karma and the next chapter are shown only
    /// together with End.
    /// </summary>
    private static string Flags(QuestEventData d)
    {
        var flags = new List<string>();
        if (d.IsDoNotPrint) flags.Add("DoNotPrint");
        if (d.IsWaiting) flags.Add($"Wait {d.StandingByTime}");
        if (d.IsMinigame) flags.Add($"Minigame {d.MinigameName} {d.MinigameAnswer}");
        if (d.IsEnd) flags.Add("End" + (d.IsWin ? " Win" : "") + (d.IsFail ? " Fail" : "") + (d.IsKarma ? " Karma" : "") + (d.NextChapter.Length > 0 ? " " + d.NextChapter : ""));
        if (d.IsUnlock) flags.Add("Unlock");
        if (d.IsUnlockAds) flags.Add("UnlockAds");
        if (d.IsOnline) flags.Add("Online");
        if (d.IsPhoto) flags.Add("Photo");
        if (d.IsNote) flags.Add("Note " + d.Extra);
        if (d.IsKeyPoint) flags.Add("KeyPoint");
        if (d.IsMusic) flags.Add("Music " + d.Extra);
        return string.Join(", ", flags);
    }

    /// <summary>
    /// Tags ignore case and carets, and a number that cannot be read counts as a wait of 0.
    /// DO_NOT_PRINT matches by its beginning, and a numeric extra limits it to that phrase: "1"
    /// spares index 0 and covers index 1. MUSIC needs the whole word, so MUSICAL sets nothing.
    /// ENDING and PHOTO wait for the last phrase: of "a&lt;br&gt;b&lt;br&gt;c", index 1 has no flag
    /// and index 2 ends the game. An ENDING extra that is no known outcome is taken as the next
    /// chapter's name.
    /// </summary>
    [Theory]
    [InlineData("wait", "30", "a", 0, "Wait 30")]
    [InlineData("WAIT", "soon", "a", 0, "Wait 0")]
    [InlineData("WAIT", " -5 ", "a", 0, "Wait -5")]
    [InlineData("DO_NOT_PRINT", "", "a<br>b", 0, "DoNotPrint")]
    [InlineData("DO_NOT_PRINT", "1", "a<br>b", 0, "")]
    [InlineData("DO_NOT_PRINT", "1", "a<br>b", 1, "DoNotPrint")]
    [InlineData("do_not_print_please", "x", "a", 0, "DoNotPrint")]
    [InlineData("M.word", "cat", "a", 0, "Minigame M.WORD cat")]
    [InlineData("ENDING", "FAIL", "a<br>b<br>c", 1, "")]
    [InlineData("ENDING", "FAIL", "a<br>b<br>c", 2, "End Fail")]
    [InlineData("ending", "success", "a", 0, "End Win")]
    [InlineData("ENDING", "Karma", "a", 0, "End Karma")]
    [InlineData("ENDING", "02_Cellar", "a", 0, "End 02_Cellar")]
    [InlineData("UNLOCK", "", "a<br>b", 1, "Unlock")]
    [InlineData("UNLOCK_ADS", "", "a", 0, "UnlockAds")]
    [InlineData("online", "True", "a", 0, "Online")]
    [InlineData("PHOTO", "p.jpg", "a<br>b", 0, "")]
    [InlineData("PHOTO", "p.jpg", "a<br>b", 1, "Photo")]
    [InlineData("ADD_NOTE", "st_note", "a", 0, "Note note_id")]
    [InlineData("KEY_POINT", "", "a", 0, "KeyPoint")]
    [InlineData("MUSIC", "Heart", "a", 0, "Music Heart")]
    [InlineData("MUSICAL", "Heart", "a", 0, "")]
    [InlineData("^WA^IT", "4", "a", 0, "Wait 4")]
    public void EachTagSetsItsFlagAtThePositionsItCovers(string tag, string extra, string text, int index, string expected) =>
        Assert.Equal(expected, Flags(At(tag, extra, text, index)));

    [Fact]
    public void APositionOutsideThePhrasesHasNoTextButKeepsTheFlags()
    {
        // Index 5 lies beyond the two phrases; this gives an empty message and no exception.
        var data = At("KEY_POINT", "", "a<br>b", 5);

        Assert.Equal("", data.Message);
        Assert.True(data.IsKeyPoint);
    }

    [Fact]
    public void APlayerPositionCarriesBothRepliesAndTheChosenOneAsItsText()
    {
        // Replies are localized as well: the id "st_note" comes out as "note_id", while "other"
        // has no entry and stays as written.
        var data = At("", "", "st_note", 1, isPlayer: true);

        Assert.Equal(("note_id", "other", "other"), (data.Choice1, data.Choice2, data.Message));
        Assert.Equal(MessageType.Player, data.MessageType);
    }

    [Theory]
    [InlineData("Article12.jpg", "EN", "Article12_EN")]
    [InlineData("Article12.jpg", "RU", "Article12_RU")]
    [InlineData("street.jpg", "EN", "street")]
    public void APhotoLosesItsExtensionAndAnArticleGetsTheLanguage(string extra, string language, string image)
    {
        _strings.SetCurrentLanguage(language);
        // The table is static, so without the finally a failed assertion would leave Russian set
        // and the cases expecting "note_id" would fail too.
        try
        {
            var photo = (PhotoEvent)GameEventFactory.Create(QuestEventType.Photo, At("PHOTO", extra, "a", 0))!;
            Assert.Equal(image, photo.ImageID);
        }
        finally
        {
            _strings.SetCurrentLanguage("EN");
        }
    }

    /// <summary>
    /// Case is ignored, and a word other than true still creates the event, with the value false.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("True", true)]
    [InlineData("yes", false)]
    public void AnOnlineEventIsOnlineOnlyForTrue(string extra, bool online) =>
        Assert.Equal(online, ((OnlineStatusEvent)GameEventFactory.Create(QuestEventType.OnlineStatus, At("ONLINE", extra, "a", 0))!).Value);

    [Fact]
    public void TheFactoryMakesTheClassOfEachTypeAndNothingOutsideThem()
    {
        var data = At("M.CAR", "", "a", 0);

        // Numbers outside the enum give null and no exception, so callers have to be ready for it.
        Assert.Null(GameEventFactory.Create(0, data));
        Assert.Null(GameEventFactory.Create((QuestEventType)19, data));
        // One data object serves for each type, so creation depends on the type asked for and not
        // on the tag. The name check means that a new enum member needs a class called by its name
        // plus "Event".
        foreach (var type in Enum.GetValues<QuestEventType>())
        {
            var created = GameEventFactory.Create(type, data)!;
            Assert.Equal(type, created.Type);
            Assert.Equal(type + "Event", created.GetType().Name);
        }
        var end = (EndMinigameEvent)GameEventFactory.Create(QuestEventType.EndMinigame, data)!;
        // Put together from the tag, the chapter name and the node ID, here M.CAR, 01_Test and 1.
        Assert.Equal("M.CAR(01_Test_1)", end.FullName);
    }

    [Fact]
    public void TheMonitorCallsTheListenersOfATypeInOrderAndAnEmptyListMeansEveryType()
    {
        var heard = new List<string>();
        var monitor = new EventMonitor();
        var everything = new Listener("all", heard);
        monitor.AddListener(new Listener("notes", heard), QuestEventType.Note);
        monitor.AddListener(everything);
        // Naming a type twice subscribes twice, so this listener is called two times for a single
        // Note.
        monitor.AddListener(new Listener("notes again", heard), QuestEventType.Note, QuestEventType.Note);

        monitor.Notify(GameEventFactory.Create(QuestEventType.Note, At("ADD_NOTE", "x", "a", 0)));
        monitor.Notify(GameEventFactory.Create(QuestEventType.Music, At("MUSIC", "x", "a", 0)));
        // A null event reaches no listener and throws nothing, which fits a factory that can
        // return null.
        monitor.Notify(null);

        // The listener for everything keeps its place between the other two, so order follows
        // registration and not how narrow a subscription is.
        Assert.Equal(["notes Note", "all Note", "notes again Note", "notes again Note", "all Music"], heard);
        Assert.All(Enum.GetValues<QuestEventType>(), t => Assert.Contains(everything, monitor.GetListeners(t)));
    }

    private sealed class Listener(string name, List<string> heard) : IEventListener
    {
        public void OnEvent(QuestEvent questEvent) => heard.Add($"{name} {questEvent.Type}");
    }
}
