using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Notes.Views;
using Brassfinch.Scenes;
using Brassfinch.Story;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Support;
using Brassfinch.Ui.Views;

namespace Brassfinch.Tests.NotepadViews;

/// <summary>
/// The booted game with a screen standing in for the chat: a view manager whose first view is at rest, the
/// notepad built beside it, two partners with attitude levels, and a record of the sounds the views play.
/// </summary>
public sealed class NotepadFixture
{
    public NotepadFixture()
    {
        Game = new TestGame().Boot();
        Game.StepFor(Palette.MENU_FADE_IN);
        var canvas = Game.World.CreateObject("ChatCanvas");
        canvas.AddComponent<Engine.Layout.Canvas>();
        var views = canvas.CreateChild("Views");
        views.RectTransform.Stretch();
        Manager = views.AddComponent<ViewManager>();
        var chat = views.CreateChild("Chat");
        chat.RectTransform.Stretch();
        Chat = chat.AddComponent<View>();
        Chat.CloseWhenBackIsPressed = false;
        List = NotepadTemplates.Create(views);
        // Every card takes the longest time, so a test knows when they have all grown.
        List.Random = new ScriptedRandom(Enumerable.Repeat(NotepadGroupsView.CARD_MAX_TIME - NotepadGroupsView.CARD_MIN_TIME, 64).ToArray());
        List.PlaySound = (category, name) => Sounds.Add(((float)(Clock.UnscaledTimeAsDouble - _mark), $"{category}/{name}"));
        Manager.GoTo(Chat);
        Game.Step(2);
        Magpie = Partner(InterlocutorType.Magpie, "attitude_magpie_0", "attitude_magpie_1");
        Helga = Partner(InterlocutorType.Helga, "attitude_helga_0", "attitude_helga_1");
    }

    public TestGame Game { get; }
    public ViewManager Manager { get; }
    public View Chat { get; }
    public NotepadGroupsView List { get; }
    public NotepadGroupDetailWidget Detail => List.Detail!;
    public Brassfinch.Story.Notes.Notepad Notepad => GameApplication.Notepad;
    public Interlocutor Magpie { get; }
    public Interlocutor Helga { get; }
    public Interlocutor[] Partners => [Magpie, Helga];

    private double _mark;

    public Engine.Time.Clock Clock => Game.Host.Engine.Time;

    /// <summary>The sounds the views played, with the clock's time since the last opening began.</summary>
    public List<(float At, string Sound)> Sounds { get; } = [];

    public void StepFor(float seconds) => Game.StepFor(seconds);

    /// <summary>Forgets the sounds so far and starts their times from now.</summary>
    public void MarkTime()
    {
        Sounds.Clear();
        _mark = Clock.UnscaledTimeAsDouble;
    }

    public void Reveal(params string[] ids)
    {
        foreach (var id in ids)
            Notepad.Reveal(id);
    }

    public void Read(params string[] ids)
    {
        foreach (var id in ids)
            Notepad.Read(id);
    }

    /// <summary>What the chat does to open the notepad: fill the cards, then push the list.</summary>
    public void OpenList()
    {
        List.SetNotepad(Notepad, Partners);
        MarkTime();
        Assert.NotNull(Manager.GoTo(List));
        StepFor(1f);
    }

    /// <summary>Clicks the card of the group as the player would and lets the detail finish appearing.</summary>
    public void OpenGroup(string groupID, float wait = 1.5f)
    {
        var card = Card(groupID);
        MarkTime();
        Game.Host.Click(card.GameObject);
        StepFor(wait);
    }

    public NotepadGroupWidget Card(string groupID) =>
        List.Groups.Single(c => c.Group?.ID == groupID);

    private static Interlocutor Partner(InterlocutorType type, string low, string high)
    {
        var partner = new Interlocutor(type);
        partner.AddStatus(new AttitudeData { InterlocutorType = type, Description = low, LowBorder = -100 });
        partner.AddStatus(new AttitudeData { InterlocutorType = type, Description = high, LowBorder = 0 });
        partner.AttitudeValue = -1;
        return partner;
    }
}
