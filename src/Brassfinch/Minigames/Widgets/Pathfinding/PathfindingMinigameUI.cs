/*
 * Sets up the map and runs an attempt from its start to the meeting. Initialize has to come before
 * Start, which collects the spots from the paths, gives the model its step table and begins the
 * first attempt. Positions and minutes belong to the model; the pins, labels and tints here only
 * mirror them. Every arrival, at a start or after a walk, goes through Place, which moves the
 * model, refreshes the view and then checks for a meeting. A late meeting leads back to
 * ResetAttempt by way of a popup.
 */
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Minigames.Host;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Pathfinding;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Minigames.Widgets.Pathfinding;

/// <summary>
/// The pathfinding map: the player selects a spot where Magpie or Helga stands, sees the spots one
/// path away with their minutes, and walks whoever stands there. Their first meeting decides: in
/// time wins, late says so and sends both back to their starts.
/// </summary>
public sealed partial class PathfindingMinigameUI : BaseMinigameWidget
{
    public const string FAIL_TEXT = "mg_path_fail_text";
    public const string FAIL_HEADER = "mg_path_fail_header";
    /// <summary>
    /// Seconds for one leg of a walk, from one bend to the next or to the final spot.
    /// </summary>
    public const float LEG_TIME = 0.2f;
    public const float HELGA_CHECK_AT = 0.5f;
    public const float WIN_TIME = 1f;

    /// <summary>
    /// The limit in minutes. Start hands it to the model, and the colour of the spent time is then
    /// judged by the model's value.
    /// </summary>
    public int AcceptableTime;
    public PathfindingStepWidget[] Steps = [];
    public Color SpotDefaultColor = Color.White;
    public Color SpotAvailableColor = Color.White;
    public Color SpotSeletedColor = Color.White;

    /// <summary>The template each spot's tooltip is made from.</summary>
    public string Tooltip = "";

    public PathfindingNpcToken? Magpie;
    public PathfindingNpcToken? Helga;
    public int StartMagpieIndex;
    public int StartHelgaIndex = 15;
    public Label? AcceptableTimeText;
    public Color DefaultTextColor = Color.White;
    public Color FailedTextColor = Color.White;
    public (string Category, string Name)? StepsSound = ("Minigames", "Steps");
    public (string Category, string Name)? CorrectAnswerSound = ("Minigames", "CorrectAnswer");
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;

    /// <summary>
    /// Keyed by the spot's Index, which is also its row and column in the model's step table.
    /// </summary>
    private readonly Dictionary<int, PathfindingSpotWidget> _spots = [];
    private readonly List<PathfindingSpotWidget> _highlightedSpots = [];
    private readonly List<Tween> _movingAnimations = [];

    public PathfindingMinigame? Minigame { get; private set; }

    public IReadOnlyDictionary<int, PathfindingSpotWidget> Spots => _spots;

    public PathfindingSpotWidget? SelectedSpot { get; private set; }

    public IReadOnlyList<PathfindingSpotWidget> HighlightedSpots => _highlightedSpots;

    public IReadOnlyList<Tween> MovingAnimations => _movingAnimations;

    public override string Hint => Minigame?.Description ?? "";

    public override void Initialize(Minigame minigame)
    {
        // Another kind of model leaves the map without one; it then shows but never plays.
        Minigame = minigame as PathfindingMinigame;
        if (Minigame is null)
            return;
        Magpie?.Initialize(Minigame);
        Helga?.Initialize(Minigame);
    }

    protected override void Start()
    {
        if (Minigame is not { } minigame)
            return;
        // Spots are known only through the ends of the paths, so a spot that no path touches is
        // never registered. This must precede BuildMap, which takes its size from the count.
        foreach (var step in Steps)
        {
            AddSpot(step.From);
            AddSpot(step.To);
        }
        minigame.Initialize(BuildMap(), AcceptableTime);
        if (AcceptableTimeText is not null)
            AcceptableTimeText.Text = PathfindingMinigame.FormatTime(AcceptableTime);
        foreach (var token in Tokens)
        {
            if (token.TimeText is not null)
                token.TimeText.Text = PathfindingMinigame.FormatTime(0);
        }
        ResetAttempt();
        EnableClicks(true);
    }

    /// <summary>
    /// OfType drops a walker that is not set, so callers need no null check.
    /// </summary>
    private IEnumerable<PathfindingNpcToken> Tokens => new[] { Magpie, Helga }.OfType<PathfindingNpcToken>();

    private void AddSpot(PathfindingSpotWidget? spot)
    {
        // Several paths share a spot, but it is registered once. A second subscription would
        // handle one click twice, selecting the spot and at once deselecting it.
        if (spot is null || _spots.ContainsKey(spot.Index))
            return;
        if (Tooltip.Length > 0)
        {
            var tooltip = Host.Templates.Instantiate<PathfindingTooltipWidget>(Tooltip, spot.GameObject);
            tooltip.GameObject.Name = "Tooltip";
            tooltip.RectTransform.AnchoredPosition = System.Numerics.Vector2.Zero;
            tooltip.Show(false);
            spot.Tooltip = tooltip;
        }
        // The colours are set before Select, which paints the spot with DefaultColor straight
        // away.
        spot.SpotClicked += OnSpotClicked;
        spot.SelectionColor = SpotSeletedColor;
        spot.DefaultColor = SpotDefaultColor;
        spot.HighlightColor = SpotAvailableColor;
        spot.Select(false);
        spot.Enable(false);
        _spots[spot.Index] = spot;
    }

    // Each path gives its step, a two-way path also the step back; a later path replaces an earlier one.
    private PathfindingStep?[,] BuildMap()
    {
        // Indexes must run from 0 to the count less one without gaps: 16 spots allow 0 to 15. A
        // one-way path from 2 to 5 fills only [2, 5]; a two-way path fills [5, 2] as well, and
        // cells without a path stay null.
        var map = new PathfindingStep?[_spots.Count, _spots.Count];
        foreach (var step in Steps)
        {
            if (step.From is not { } from || step.To is not { } to)
                continue;
            map[from.Index, to.Index] = new PathfindingStep(step.Type, from.Index, to.Index, step.Time);
            if (step.Bidirectional)
                map[to.Index, from.Index] = new PathfindingStep(step.Type, to.Index, from.Index, step.Time);
        }
        return map;
    }

    private void ResetAttempt()
    {
        if (Minigame is not { } minigame)
            return;
        // The selection is dropped first, so that the click on spot 0 at the end selects it
        // instead of being taken as a walk.
        SelectedSpot?.Select(false);
        SelectedSpot = null;
        ClearHighlighting();
        // Walks are stopped before the walkers are put back, since a walk that ran on would end by
        // placing its walker at the old destination. The loop uses a copy because a walk's closing
        // callback removes it from the list.
        foreach (var walk in _movingAnimations.ToList())
            walk.Kill();
        _movingAnimations.Clear();
        minigame.Reset();
        if (Magpie is not null)
            Place(Magpie, StartMagpieIndex);
        if (Helga is not null)
            Place(Helga, StartHelgaIndex);
        // The attempt opens as if the player had clicked spot 0, with its reachable neighbours
        // lit.
        if (_spots.TryGetValue(0, out var first))
            OnSpotClicked(first);
    }

    private void Place(PathfindingNpcToken token, int spot)
    {
        // The model moves first: the minutes shown and the meeting check below both read its new
        // state.
        token.Move(spot);
        if (_spots.TryGetValue(spot, out var widget))
        {
            if (token.Position is not null)
                token.Position.AnchoredPosition = widget.RectTransform.AnchoredPosition;
            widget.Enable(true);
        }
        ShowSpentTime(token, token.SpentTime);
        CheckMeeting();
    }

    /// <summary>
    /// The minutes are a parameter because a walk passes the values in between, which the model
    /// does not hold yet.
    /// </summary>
    private void ShowSpentTime(PathfindingNpcToken token, int minutes)
    {
        if (token.TimeText is not { } text || Minigame is not { } minigame)
            return;
        text.Text = PathfindingMinigame.FormatTime(minutes);
        // Reaching the limit exactly still counts as in time: with a limit of 60, 60 keeps the
        // default colour and 61 takes the failed one.
        text.Color = minutes > minigame.AcceptableTime ? FailedTextColor : DefaultTextColor;
    }

    private void CheckMeeting()
    {
        if (Minigame is not { HaveMetEachOther: true } minigame)
            return;
        if (minigame.Completed)
        {
            // Clicks stay off until the checks have been shown. Magpie's runs from 0 to 0.5
            // seconds and Helga's from 0.5 to 1, which is when the callback reports the win.
            EnableClicks(false);
            var timeline = Host.Tweens.Sequence();
            if (Magpie is not null)
                timeline.Insert(0f, Magpie.GetShowCheckAnimation());
            if (Helga is not null)
                timeline.Insert(HELGA_CHECK_AT, Helga.GetShowCheckAnimation());
            timeline.InsertCallback(WIN_TIME, () =>
            {
                minigame.MarkAsProcessed();
                EnableClicks(true);
            });
            timeline.Play();
            Play(CorrectAnswerSound);
        }
        else
        {
            Play(LoseSound);
            var strings = GameApplication.Strings;
            // The reset is given to the popup as its callback, so the late meeting stays on the
            // map behind the message.
            OkPopup.Show(strings.GetById(FAIL_TEXT), strings.GetById(FAIL_HEADER), ResetAttempt);
        }
    }

    private void Play((string Category, string Name)? sound)
    {
        if (sound is { } named)
            Sounds.Play(named.Category, named.Name);
    }
}
