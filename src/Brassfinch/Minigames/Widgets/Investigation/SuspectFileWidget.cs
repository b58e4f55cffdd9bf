using System.Numerics;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Story.Minigames.Investigation;

namespace Brassfinch.Minigames.Widgets.Investigation;

/// <summary>
/// A suspect's file card: the name and one row per fact to identify. A card whose facts are all
/// filled stamps a check when they are right and shakes when any is wrong, but only after a change.
/// </summary>
public sealed class SuspectFileWidget : Component
{
    public const float CHECK_SHOW_TIME = 0.35f;
    public const float CHECK_FADE_OUT_TIME = 0.5f;
    public const float SHAKE_TIME = 0.6f;

    /// <summary>The order of the rows on the card; the name comes first and has no row.</summary>
    public static readonly string[] GroupOrder = ["name", "appearance", "role", "hobby", "relationship"];

    /// <summary>The suspect's name on the card (not the object's name).</summary>
    public new Label? Name;
    public Image? Portrait;
    public GameObject? FactsContainer;

    /// <summary>The template of a fact row.</summary>
    public string Sample = "";

    public Image? CheckImage;
    public RectTransform? Holder;

    /// <summary>The card's height without rows, and what each row adds.</summary>
    public LayoutElement? Element;
    public float BaseHeight;
    public float RowHeight;

    public (string Category, string Name)? CheckSound = ("Minigames", "Check");
    public (string Category, string Name)? IncorrectSound = ("Minigames", "IncorrectAnswer");
    public ISoundPlayer Sounds = SilentSoundPlayer.Instance;
    public IRandomSource? Random;

    private readonly Dictionary<string, SuspectAttributeWidget> _facts = [];

    /// <summary>Suspect id and group id of the row tapped.</summary>
    public event Action<string, string>? OnSuspectAttributeClicked;

    public string SuspectID { get; private set; } = "";

    public Suspect.GuessingStatus Status { get; private set; } = Suspect.GuessingStatus.NotCompleted;

    public IReadOnlyDictionary<string, SuspectAttributeWidget> Facts => _facts;

    public bool WasFactChanged { get; private set; }

    public void SetSuspect(IEnumerable<SuspectAttributeData> facts)
    {
        var ordered = facts.OrderBy(fact => Array.IndexOf(GroupOrder, fact.GroupID)).ToList();
        if (ordered.Count == 0)
            return;
        SuspectID = ordered[0].SuspectID ?? "";
        if (Name is not null)
            Name.Text = ordered[0].Name ?? "";
        if (Portrait is not null)
            Portrait.Texture = InvestigationMinigameWidget.Picture(ordered[0].Value);

        if (FactsContainer is not null)
        {
            foreach (var child in FactsContainer.Children.ToList())
            {
                child.DetachFromParent();
                Destroy(child);
            }
        }
        _facts.Clear();
        foreach (var fact in ordered.Skip(1))
        {
            var groupId = fact.GroupID ?? "";
            var row = Host.Templates.Instantiate<SuspectAttributeWidget>(Sample, FactsContainer);
            row.GameObject.Name = groupId;
            row.Clear();
            row.SetID(groupId);
            row.SetText(fact.GroupName ?? "");
            row.Clicked += group => OnSuspectAttributeClicked?.Invoke(SuspectID, group);
            _facts[groupId] = row;
        }
        if (Element is not null)
            Element.PreferredHeight = BaseHeight + RowHeight * _facts.Count;
    }

    public void SetFact(string groupId, SuspectAttributeData fact)
    {
        if (!_facts.TryGetValue(groupId, out var row) || row.Fact == fact.Value)
            return;
        row.Fact = fact.Value ?? "";
        row.SetIcon(InvestigationMinigameWidget.Picture(fact.Value));
        row.SetValueText(fact.Name ?? "");
        WasFactChanged = true;
    }

    public void ClearFact(string groupId)
    {
        if (!_facts.TryGetValue(groupId, out var row))
            return;
        WasFactChanged = true;
        row.Fact = "";
        row.Clear();
    }

    /// <summary>Shows what the card's status means, but only when one of its facts changed since the last time.</summary>
    public void SetSuspectStatus(Suspect.GuessingStatus status)
    {
        if (WasFactChanged)
        {
            switch (status)
            {
                case Suspect.GuessingStatus.NotCompleted:
                    HideCheck();
                    break;
                case Suspect.GuessingStatus.GuessedIncorrectly:
                    HideCheck();
                    Shake();
                    Play(IncorrectSound);
                    break;
                case Suspect.GuessingStatus.GuessedCorrectly:
                    ShowCheck();
                    break;
            }
        }
        Status = status;
        WasFactChanged = false;
    }

    private void ShowCheck()
    {
        if (CheckImage is not { } check || check.Alpha >= 1f)
            return;
        Host.Tweens.Sequence()
            .Append(check.FadeTo(1f, CHECK_SHOW_TIME).From(0f).SetEase(Ease.OutCirc))
            .Join(check.RectTransform.ScaleTo(1f, CHECK_SHOW_TIME).From(Vector3.Zero).SetEase(Ease.OutBack))
            .Play();
        Play(CheckSound);
    }

    private void HideCheck()
    {
        if (CheckImage is not { } check || check.Alpha <= 0f)
            return;
        Host.Tweens.Sequence()
            .Append(check.FadeTo(0f, CHECK_FADE_OUT_TIME).From(1f).SetEase(Ease.InCirc))
            .Join(check.RectTransform.ScaleTo(0f, CHECK_SHOW_TIME).From(Vector3.One).SetEase(Ease.InBack))
            .Play();
    }

    private void Shake()
    {
        Holder?.ShakePosition(SHAKE_TIME, new Vector2(50f, 0f), Random ?? GameApplication.Services.Random, 50, 90f, false, true).Play();
    }

    private void Play((string Category, string Name)? sound)
    {
        if (sound is { } named)
            Sounds.Play(named.Category, named.Name);
    }
}
