using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Logging;
using Brassfinch.Story;
using Brassfinch.Story.Notes;
using Brassfinch.Ui.Views;

namespace Brassfinch.Notes.Views;

/// <summary>
/// The notepad's group list, pushed on the chat's view manager: one card per group with at least one found
/// note, the two chat partners' cards first. A click on a card slides the list away for the group's detail.
/// The chat calls <see cref="Initialize"/> once, and <see cref="SetNotepad"/> before every opening.
/// </summary>
public sealed partial class NotepadGroupsView : View
{
    /// <summary>The template of the whole notepad: this list with its detail beside it.</summary>
    public const string TEMPLATE_NAME = "NotepadView";
    public const string MAGPIE_GROUP = "magpie";
    public const string HELGA_GROUP = "helga";
    public const string NO_CARD_WARNING = "No free notepad card for the group: ";

    public NotepadGroupWidget? Magpie;
    public NotepadGroupWidget? Helga;
    public NotepadGroupWidget[] Others = [];
    public NotepadGroupDetailWidget? Detail;
    public NotepadIconManager? IconManager;

    /// <summary>The random source of the cards' durations; none: the run's one.</summary>
    public IRandomSource? Random;

    private Action<string, string>? _playSound;
    private bool _isReadingSubscribed;

    public Notepad? Notepad { get; private set; }
    public IReadOnlyList<Interlocutor> Interlocutors { get; private set; } = [];

    /// <summary>The cards in use, in the order of the notepad's groups.</summary>
    public List<NotepadGroupWidget> Groups { get; } = [];

    /// <summary>Plays a sound by category and name, for the list and its detail; none: silent.</summary>
    public Action<string, string>? PlaySound
    {
        get => _playSound;
        set
        {
            _playSound = value;
            if (Detail is not null)
                Detail.PlaySound = value;
        }
    }

    public void Initialize() => IconManager?.Initialize();

    /// <summary>Fills the cards of the groups with a found note; they stay at scale 0 until the list is shown.</summary>
    public void SetNotepad(Notepad notepad, IReadOnlyList<Interlocutor> interlocutors)
    {
        Notepad = notepad;
        Interlocutors = interlocutors;
        Groups.Clear();
        foreach (var group in notepad.Groups)
        {
            if (group.GetRevealedCount() == 0)
                continue;
            if (FindCard(group.ID) is not { } card)
            {
                Host.Log.Warning(NO_CARD_WARNING + group.ID);
                continue;
            }
            if (card.Group is null)
            {
                card.GameObject.SetActive(true);
                card.ShowEntriesButtonClick += OnShowEntries;
            }
            card.Group = group;
            card.UpdateUI();
            if (card.Icon is not null)
                card.Icon.ShowPictureOnPanel(notepad.IsAvatarRevelead(group.ID) ? IconManager?.GetIcon(group.ID) : IconManager?.Default.Icon);
            ShowAttitude(card, FindInterlocutor(group.ID));
            Groups.Add(card);
        }
        foreach (var card in Groups)
            card.RectTransform.LocalScale = System.Numerics.Vector3.Zero;
    }

    /// <summary>Bound to the header's back button: the same as the back key.</summary>
    public void Close() => ViewManager?.GoBack(null);

    protected override void Start()
    {
        if (Detail is null || _isReadingSubscribed)
            return;
        Detail.OnEntryRead += ReadEntry;
        _isReadingSubscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_isReadingSubscribed && Detail is not null)
            Detail.OnEntryRead -= ReadEntry;
    }

    private void ReadEntry(NotepadEntry entry) => Notepad?.Read(entry.ID);

    private void OnShowEntries(NotepadGroupWidget card)
    {
        foreach (var shown in Groups)
            shown.UpdateUI();
        if (ViewManager is not { } manager || Detail is not { } detail || !manager.CanTransitTo(detail))
            return;
        detail.SetGroupWidget(card);
        manager.GoTo(detail)?
            .SetSourceHideAnimation(ViewDefaultAnimations.SlideLeft(RectTransform))
            .SetSourceShowAnimation(ViewDefaultAnimations.SlideRight(RectTransform))
            .SetBeforeReturningCallback(() =>
            {
                card.UpdateUI();
                NotepadSounds.Play(PlaySound, NotepadSounds.Swing);
            });
        NotepadSounds.Play(PlaySound, NotepadSounds.Swing);
        if (card.Group is { } group)
            GameApplication.Analytics?.OnOpenNotepadGroup(group.ID);
    }

    private NotepadGroupWidget? FindCard(string groupID) => groupID switch
    {
        MAGPIE_GROUP => Magpie,
        HELGA_GROUP => Helga,
        _ => Array.Find(Others, c => c.Group?.ID == groupID) ?? Array.Find(Others, c => c.Group is null),
    };

    private Interlocutor? FindInterlocutor(string groupID)
    {
        var type = groupID switch
        {
            MAGPIE_GROUP => InterlocutorType.Magpie,
            HELGA_GROUP => InterlocutorType.Helga,
            _ => InterlocutorType.Unknown,
        };
        return Interlocutors.FirstOrDefault(i => i.InterlocutorType == type);
    }

    private static void ShowAttitude(NotepadGroupWidget card, Interlocutor? interlocutor)
    {
        if (interlocutor is null)
        {
            card.SetAttitude("");
            card.MarkAsNewAttitudeLevel(false);
            return;
        }
        card.SetAttitude(GameApplication.Strings.GetById(interlocutor.Description));
        card.MarkAsNewAttitudeLevel(interlocutor.IsAttitudeLevelChanged);
        interlocutor.MarkAtittudeLevelAsRemembered();
    }
}
