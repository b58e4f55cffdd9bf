/*
 * Builds the slots and tiles for a word model and keeps them in step with it. Each tap, or typed
 * key, changes the model first; the answer it gives says which slot and tile to animate. When a
 * letter has finished popping into its slot, CheckWord looks whether the row is full and starts
 * the winning or losing effect. Clicks are off during an effect, and its OnEnd handler turns them
 * on again, on a win also reporting the model as processed. Slots and tiles are matched to the
 * model purely by list position.
 */
using System.Numerics;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Minigames.Effects;
using Brassfinch.Minigames.Host;
using Brassfinch.Minigames.Widgets.Common;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Minigames.Widgets.Word;

/// <summary>
/// The word puzzle on screen: the answer slots above a grid of letter tiles. A tapped tile flies into
/// the first empty slot, a tapped slot gives its letter back; a full row is judged with a shake or a
/// jump of the letters.
/// </summary>
public sealed partial class WordMinigameWidget : BaseMinigameWidget
{
    private const float LETTER_TIME = 0.3f;
    private const float PANEL_TIME = 0.2f;
    private const string ROW_PREFIX = "Row";
    private const float ROW_HEIGHT = 50f;

    public string SourceLetterSample = "";
    public string AnswerLetterSample = "";
    /// <summary>
    /// Has to be a multiple of LettersInRow, because BuildTiles makes only whole rows: 20 tiles by
    /// 10 give two.
    /// </summary>
    public int LettersCount = 20;
    public int LettersInRow = 10;
    public float LettersSpacing = 10f;
    [Wired] public Label Description = null!;
    [Wired] public Image Photo = null!;
    [Wired] public GameObject AnswerContainer = null!;
    [Wired] public GameObject SourceLettersContainer = null!;
    [Wired] public RectTransform DescriptionTransform = null!;
    [Wired] public RectTransform AnswerTransform = null!;
    [Wired] public RectTransform SourceTransform = null!;
    public (string Category, string Name)? PanelSound = MinigameSounds.Panel;
    public (string Category, string Name)? WrongAnswer = MinigameSounds.Incorrect;
    public (string Category, string Name)? CorrectAnswer = MinigameSounds.Correct;
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;
    /// <summary>
    /// When null, the application's shared source is used; setting one makes the choice and order
    /// of letters controllable.
    /// </summary>
    public IRandomSource? Random;

    /// <summary>
    /// Position i is the model's answer slot i, so the order must not change.
    /// </summary>
    private readonly List<MinigameLetter> _answerLetters = [];
    /// <summary>
    /// Position k is the model's source letter k; the rows only arrange the tiles on screen.
    /// </summary>
    private readonly List<MinigameLetter> _sourceLetters = [];
    private readonly List<GameObject> _rows = [];

    public WordMinigame? Minigame { get; private set; }

    public NegativeShakingEffect? LosingEffect { get; private set; }

    public ShootUpEffect? WiningEffect { get; private set; }

    public IReadOnlyList<MinigameLetter> AnswerLetters => _answerLetters;

    public IReadOnlyList<MinigameLetter> SourceLetters => _sourceLetters;

    /// <summary>
    /// The general word hint serves when there is no model yet or the model names no hint of its
    /// own.
    /// </summary>
    public override string Hint => GameApplication.Strings.GetById(Minigame?.HintId ?? MinigameHostWidget.WORD_HINT);

    public override void Initialize(Minigame minigame)
    {
        // Meant to run once per widget: the slots, tiles and click handlers below are added to
        // what is there, and nothing clears them.
        Minigame = minigame as WordMinigame
            ?? throw new ArgumentException($"The word widget cannot show a {minigame.Type} minigame.", nameof(minigame));
        var random = Random ?? GameApplication.Services.Random;
        // The letters must be generated and shuffled before BuildTiles, which copies them onto the
        // tiles in their final order.
        Minigame.GenerateRandomLetters(LettersCount, random);
        Minigame.ShuffleRandomLetters(random);

        BuildAnswerSlots();
        ShowDescription(Minigame.Description);
        BuildTiles();

        LosingEffect = GetComponentInChildren<NegativeShakingEffect>(includeInactive: true);
        WiningEffect = GetComponentInChildren<ShootUpEffect>(includeInactive: true);
        // Handlers are attached here once; CheckWord only plays the effects and relies on these to
        // turn clicks back on.
        if (LosingEffect is not null)
            LosingEffect.OnEnd += () => EnableClicks(true);
        if (WiningEffect is not null)
            WiningEffect.OnEnd += OnWon;
        EnableClicks(true);
    }

    public override Tween? ShowAnimation =>
        PanelAnimations.PopIn(Host.Tweens, Sounds, PanelSound, PANEL_TIME, DescriptionTransform, AnswerTransform, SourceTransform);

    /// <summary>
    /// The panels leave in the reverse of the order in which they came.
    /// </summary>
    public override Tween? HideAnimation =>
        PanelAnimations.PopOut(Host.Tweens, Sounds, PanelSound, PANEL_TIME, SourceTransform, AnswerTransform, DescriptionTransform);

    /// <summary>A tile tapped: its letter goes to the first empty slot.</summary>
    public void OnSourceLetter(int index)
    {
        // Typed letters arrive here without passing a button, so switching clicks off would not
        // stop them; this check does while the row is full.
        if (Minigame is not { } model || model.IsWordAssembled)
            return;
        var slot = model.Select(index);
        // A tile still shrinking from an earlier tap is already blank.
        if (slot < 0)
            return;
        var tile = _sourceLetters[index];
        // The tile keeps its letter until it has shrunk, while the slot gets its letter before
        // growing, so neither moves blank.
        Pop(tile, show: false, () => tile.ClearLetter());
        var target = _answerLetters[slot];
        target.SetLetter(model.AnswerLetters[slot]);
        // The word is judged only after the last letter has landed, not at the tap.
        Pop(target, show: true, CheckWord);
    }

    /// <summary>A filled slot tapped: its letter goes back to the tile it came from.</summary>
    public void OnAnswerLetter(int index)
    {
        if (Minigame is not { } model)
            return;
        // A negative result means the slot had nothing to give back.
        var tileIndex = model.Return(index);
        if (tileIndex < 0)
            return;
        var slot = _answerLetters[index];
        Pop(slot, show: false, () => slot.ClearLetter());
        var tile = _sourceLetters[tileIndex];
        tile.SetLetter(model.SourceLetters[tileIndex]);
        // Nothing is checked afterwards, since a row that has just lost a letter cannot be full.
        Pop(tile, show: true, null);
    }

    private void CheckWord()
    {
        // This runs after every letter that lands; until the row is full there is nothing to
        // judge.
        if (Minigame is not { IsWordAssembled: true } model)
            return;
        EnableClicks(false);
        if (model.Completed)
        {
            if (WiningEffect is null)
            {
                OnWon();
                return;
            }
            // The effect works on the slots themselves, handed over just before it plays.
            WiningEffect.Objects = _answerLetters.Select(l => l.RectTransform).ToArray();
            WiningEffect.Play();
            Sounds.PlaySound(CorrectAnswer);
            return;
        }
        // Without an effect no OnEnd would come, so clicks return at once. The wrong letters stay
        // in place, and the player frees slots by tapping them.
        if (LosingEffect is null)
            EnableClicks(true);
        else
            LosingEffect.Play();
        Sounds.PlaySound(WrongAnswer);
    }

    private void OnWon()
    {
        EnableClicks(true);
        Minigame?.MarkAsProcessed();
    }

    // A letter's button pops in or out; a pop still running on it gives way to the new one.
    private void Pop(MinigameLetter letter, bool show, Action? done)
    {
        // With no button to animate, the follow-up still has to run, or the row would never be
        // checked.
        if (letter.Button is not { } button)
        {
            done?.Invoke();
            return;
        }
        var rect = button.RectTransform;
        // The rectangle is the tag, so only this letter's own pop is stopped. If a letter comes
        // back to a tile that is still shrinking, the old pop would otherwise end by blanking it.
        Host.Tweens.KillByTag(rect);
        var tween = show
            ? rect.ScaleTo(1f, LETTER_TIME).From(Vector3.Zero).SetEase(Ease.OutBack)
            : rect.ScaleTo(0f, LETTER_TIME).From(Vector3.One).SetEase(Ease.InBack);
        tween.SetTag(rect).OnComplete(done).Play();
    }

    private void BuildAnswerSlots()
    {
        for (var i = 0; i < Minigame!.Answer.Length; i++)
        {
            // The question mark only gives the new slot a name and a first letter; ClearLetter
            // below empties it.
            var slot = MinigameLetter.Create('?', AnswerLetterSample, AnswerContainer, World);
            // The handler needs its own copy: a for loop has one shared variable, so with five
            // slots each would report 5.
            var position = i;
            slot.Button?.OnClick.AddListener(() => OnAnswerLetter(position));
            _answerLetters.Add(slot);
            slot.ClearLetter();
        }
    }

    private void ShowDescription(string description)
    {
        var (picture, text) = WordMinigame.ParseDescription(description);
        if (Photo is not null)
        {
            Photo.GameObject.SetActive(picture is not null);
            if (picture is not null)
                Photo.Texture = GameApplication.ResourceManager.Load("Minigames/" + picture);
        }
        // The text must be set before the panel is fitted, because the fitting measures it.
        Description.Text = text;
        if (picture is null)
            FitDescriptionPanelToText();
    }

    /// <summary>
    /// The description panel is tall enough for a picture and its text; without a picture it shrinks to the
    /// text and the answer and tile panels move up with it, so no empty box is left on screen.
    /// </summary>
    private void FitDescriptionPanelToText()
    {
        var padding = DescriptionTransform.GameObject.GetComponent<VerticalLayoutGroup>()?.Padding ?? new RectOffset(0f, 0f, 0f, 0f);
        var size = DescriptionTransform.SizeDelta;
        // The text is measured at the width left between the paddings, so wrapped lines count.
        // Text 81.2 high with 20 of vertical padding gives 102; a panel 300 high then shrinks by
        // 198, and the panels below rise by the same amount.
        var height = MathF.Ceiling(Description.Measure(size.X - padding.Horizontal).Y + padding.Vertical);
        var lift = size.Y - height;
        // The panel only ever shrinks; text that needs the full height or more leaves the layout
        // alone.
        if (lift <= 0f)
            return;
        DescriptionTransform.SizeDelta = new Vector2(size.X, height);
        foreach (var below in new[] { AnswerTransform, SourceTransform })
        {
            if (below is not null)
                below.AnchoredPosition += new Vector2(0f, lift);
        }
    }

    private void BuildTiles()
    {
        var rows = LettersCount / LettersInRow;
        for (var r = 0; r < rows; r++)
            _rows.Add(BuildRow(r));
        var letters = Minigame!.SourceLetters;
        for (var k = 0; k < letters.Length; k++)
            _sourceLetters.Add(MinigameLetter.Create(letters[k], SourceLetterSample, null, World));
        for (var k = 0; k < _sourceLetters.Count; k++)
        {
            var tile = _sourceLetters[k];
            // Whole-number division picks the row: with 10 in a row, tile 13 goes to row 1.
            tile.GameObject.SetParent(_rows[k / LettersInRow]);
            var index = k;
            tile.Button?.OnClick.AddListener(() => OnSourceLetter(index));
        }
    }

    private GameObject BuildRow(int r)
    {
        // A row already in the container under this name is reused, and so are its layout
        // components.
        var row = Entity.GetOrCreate(World, SourceLettersContainer, ROW_PREFIX + r.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var layout = row.GetComponent<HorizontalLayoutGroup>() ?? row.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = Alignment.MiddleCenter;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        layout.Spacing = LettersSpacing;
        var fitter = row.GetComponent<ContentSizeFitter>() ?? row.AddComponent<ContentSizeFitter>();
        // The width follows the tiles, so the zero set below is only a start; the height is left
        // unconstrained and stays at ROW_HEIGHT.
        fitter.HorizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fitter.VerticalFit = ContentSizeFitter.FitMode.Unconstrained;
        row.RectTransform.SizeDelta = new Vector2(0f, ROW_HEIGHT);
        return row;
    }
}
