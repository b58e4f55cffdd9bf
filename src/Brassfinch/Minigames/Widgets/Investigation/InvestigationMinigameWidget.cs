using System.Numerics;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Tweens;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Host;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Investigation;
using Brassfinch.Ui.Views;

namespace Brassfinch.Minigames.Widgets.Investigation;

/// <summary>
/// The investigation: a file card per suspect whose facts the player fills in from the letters on
/// the second panel. Tapping a fact opens the list of its values; a value belongs to one suspect
/// only. Every card right wins.
/// </summary>
public sealed partial class InvestigationMinigameWidget : BaseMinigameWidget
{
    public const string PICTURE_PREFIX = "Minigames/Investigation/Investigation";
    public const float WIN_DELAY = 1.5f;

    public InvestigationOptionsView? Options;
    public string LetterSample = "";
    public string SuspectWidgetSample = "";
    public View? SuspectsPanel;
    public View? LettersPanel;
    public GameObject? SuspectContainer;
    public GameObject? LettersContainer;
    public Button? ShowLettersButton;
    public Button? ShowFactsButton;
    public (string Category, string Name)? SwingSound = ("Minigames", "Swing");
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;

    /// <summary>Orders the cards; the run's random source unless a test gives its own.</summary>
    public IRandomSource? Random;

    private readonly Dictionary<string, SuspectAttributeData> _attributes = [];
    private readonly Dictionary<string, SuspectFileWidget> _suspects = [];
    private readonly List<SuspectFileWidget> _cards = [];

    public InvestigationMinigame? Minigame { get; private set; }

    public ViewManager? ViewManager { get; private set; }

    /// <summary>Every value of every suspect, by value id.</summary>
    public IReadOnlyDictionary<string, SuspectAttributeData> Attributes => _attributes;

    /// <summary>The cards by suspect id.</summary>
    public IReadOnlyDictionary<string, SuspectFileWidget> Suspects => _suspects;

    /// <summary>The cards in the order they were made (and are shown).</summary>
    public IReadOnlyList<SuspectFileWidget> Cards => _cards;

    public Vector2 PanelsPosition { get; private set; }

    public override string Hint => Minigame?.Description ?? "";

    /// <summary>The picture of a value, or nothing.</summary>
    public static Texture? Picture(string? valueId) =>
        string.IsNullOrEmpty(valueId) ? null : GameApplication.ResourceManager.Load(PICTURE_PREFIX + valueId);

    protected override void Awake()
    {
        if (Options is not null)
            Hook(Options);
    }

    /// <summary>The options view is set by the builder after the widget was added.</summary>
    internal void Hook(InvestigationOptionsView options)
    {
        Options = options;
        options.GameObject.SetActive(false);
        options.OnChoice -= OnChoice;
        options.OnChoice += OnChoice;
    }

    public override void Initialize(Minigame minigame)
    {
        Minigame = minigame as InvestigationMinigame
            ?? throw new ArgumentException($"The investigation cannot show a {minigame.Type} minigame.", nameof(minigame));
        var loader = new InvestigationDataLoader(GameApplication.Services.Files, GameApplication.GameFiles, GameApplication.Strings);
        BuildSuspects(loader.LoadSuspects());
        BuildLetters(loader.LoadLetters());
    }

    private void BuildSuspects(SuspectAttributeData[] facts)
    {
        Minigame!.Initialize(facts);
        var remaining = facts.GroupBy(fact => fact.SuspectID ?? "").Select(group => group.ToList()).ToList();
        var random = Random ?? GameApplication.Services.Random;
        while (remaining.Count > 0)
        {
            var pick = remaining[random.Range(0, remaining.Count)];
            var id = pick[0].SuspectID ?? "";
            var card = Host.Templates.Instantiate<SuspectFileWidget>(SuspectWidgetSample, SuspectContainer);
            card.GameObject.Name = id;
            card.Sounds = Sounds;
            card.SetSuspect(pick);
            card.OnSuspectAttributeClicked += OnFactClicked;
            _suspects[id] = card;
            _cards.Add(card);
            foreach (var fact in pick)
                _attributes[fact.Value ?? ""] = fact;
            remaining.Remove(pick);
        }
    }

    private void BuildLetters(InvestigationLetterData[] letters)
    {
        foreach (var letter in letters)
        {
            var widget = Host.Templates.Instantiate<InvestigationLetterWidget>(LetterSample, LettersContainer);
            widget.GameObject.Name = "Letter";
            widget.SetLetter(letter);
        }
    }

    protected override void Start()
    {
        if (LettersPanel is not null)
        {
            PanelsPosition = LettersPanel.RectTransform.AnchoredPosition;
            LettersPanel.GameObject.SetActive(false);
        }
        ViewManager = GetComponent<ViewManager>();
        if (SuspectsPanel is not null)
            ViewManager?.GoTo(SuspectsPanel);
    }

    public override bool OnBackButtonPressed()
    {
        if (Options is not { GameObject.ActiveSelf: true } || ViewManager is null)
            return false;
        ViewManager.GoBack(null);
        return true;
    }

    // A value was chosen (or the fact cleared): the model decides, every card shows the fact as it now stands.
    private void OnChoice(string suspectId, string groupId, string valueId)
    {
        if (Minigame is not { } minigame)
            return;
        if (valueId.Length == 0)
            minigame.ClearAttribute(suspectId, groupId);
        else
            minigame.MakeGuessing(suspectId, groupId, valueId);

        foreach (var card in _cards)
        {
            var value = minigame.GetGuessing(card.SuspectID, groupId);
            if (string.IsNullOrEmpty(value) || !_attributes.TryGetValue(value, out var fact))
                card.ClearFact(groupId);
            else
                card.SetFact(groupId, fact);
        }
        // The win waits for the cards to be back: the return itself unblocks the input at its end.
        ViewManager?.GoBack(WinIfCompleted);
    }

    private void UpdateSuspectStatuses()
    {
        if (Minigame is not { } minigame)
            return;
        foreach (var card in _cards)
            card.SetSuspectStatus(minigame.GetSuspectStatus(card.SuspectID));
    }

    private void WinIfCompleted()
    {
        if (Minigame is not { Completed: true } minigame || minigame.Processed)
            return;
        Play(WinSound);
        EnableClicks(false);
        Host.Tweens.DelayedCall(WIN_DELAY, () =>
        {
            minigame.MarkAsProcessed();
            EnableClicks(true);
        }).Play();
    }

    private void Play((string Category, string Name)? sound)
    {
        if (sound is { } named)
            Sounds.Play(named.Category, named.Name);
    }
}
