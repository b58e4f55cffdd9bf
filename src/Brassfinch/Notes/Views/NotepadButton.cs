using System.Globalization;
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Engine.UI;
using Brassfinch.Story;
using Brassfinch.Story.Notes;

namespace Brassfinch.Notes.Views;

/// <summary>
/// The chat's notepad button: how many found notes are unread, and whether a partner's attitude changed
/// since the player last looked. It stays hidden until the first note is found, then grows into view.
/// </summary>
public sealed class NotepadButton : Component
{
    public const string TEMPLATE_NAME = "NotepadButton";
    public const float ANIMATION_TIME = 0.3f;

    public Image? UnreadIcon;
    public Label? UnreadCounter;
    public GameObject? AttitideBadge;

    /// <summary>The button the player presses; the chat binds it to opening the notepad.</summary>
    public Button? Button;

    public Notepad? Notepad { get; private set; }
    public IReadOnlyList<Interlocutor> Interlocutors { get; private set; } = [];

    /// <summary>The running show or hide animation, or none.</summary>
    public Tween? Animation { get; private set; }

    public void Initialize(Notepad notepad, IReadOnlyList<Interlocutor> interlocutors)
    {
        Deinitialize();
        Notepad = notepad;
        Interlocutors = interlocutors;
        notepad.NoteRevealed += OnNoteRevealed;
        notepad.NoteRead += UpdateNotesBadge;
        foreach (var interlocutor in interlocutors)
        {
            interlocutor.AttitudeLevelChanged += UpdateAttitudeBadge;
            interlocutor.AttitudeLevelRemembered += UpdateAttitudeBadge;
        }
        UpdateNotesBadge();
        UpdateAttitudeBadge();
        ShowWhileNotesFound(true);
    }

    /// <summary>Shown while the notepad holds a found note, away while it holds none.</summary>
    public void ShowWhileNotesFound(bool instant)
    {
        if (Notepad?.GetRevealedCount() > 0)
            Show(instant);
        else
            Hide(instant);
    }

    public void Deinitialize()
    {
        if (Notepad is not { } notepad)
            return;
        notepad.NoteRevealed -= OnNoteRevealed;
        notepad.NoteRead -= UpdateNotesBadge;
        foreach (var interlocutor in Interlocutors)
        {
            interlocutor.AttitudeLevelChanged -= UpdateAttitudeBadge;
            interlocutor.AttitudeLevelRemembered -= UpdateAttitudeBadge;
        }
        Notepad = null;
        Interlocutors = [];
    }

    public void Show(bool instant)
    {
        Animation?.Kill();
        GameObject.SetActive(true);
        Animation = RectTransform.ScaleTo(1f, ANIMATION_TIME).From(Vector3.Zero, applyNow: true).SetEase(Ease.OutBack)
            .OnComplete(() => Animation = null).Play();
        if (instant)
            Animation?.Complete();
    }

    public void Hide(bool instant)
    {
        Animation?.Kill();
        Animation = RectTransform.ScaleTo(0f, ANIMATION_TIME).SetEase(Ease.InBack)
            .OnComplete(() =>
            {
                Animation = null;
                GameObject.SetActive(false);
            })
            .Play();
        if (instant)
            Animation?.Complete();
    }

    private void OnNoteRevealed()
    {
        UpdateNotesBadge();
        if (!GameObject.ActiveSelf)
            Show(false);
    }

    private void UpdateNotesBadge()
    {
        var unread = Notepad?.GetUnreadCount() ?? 0;
        UnreadIcon?.GameObject.SetActive(unread > 0);
        if (UnreadCounter is not null)
            UnreadCounter.Text = unread.ToString(CultureInfo.InvariantCulture);
    }

    private void UpdateAttitudeBadge() =>
        AttitideBadge?.SetActive(Interlocutors.Any(i => i.IsAttitudeLevelChanged));

    protected override void OnDestroy()
    {
        Animation?.Kill();
        Deinitialize();
    }
}
