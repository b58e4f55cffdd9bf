using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Ui.Views;

namespace Brassfinch.Minigames.Widgets.Investigation;

/// <summary>The moves between the suspects, the list of values and the letters.</summary>
public sealed partial class InvestigationMinigameWidget
{
    public const float OPTIONS_TIME = 0.25f;
    public const float SUSPECTS_RETURN_TIME = 0.3f;
    public const float LETTERS_TIME = 0.5f;

    /// <summary>Where a panel waits out of sight, above the screen.</summary>
    public static readonly Vector2 OffScreen = new(0f, 1080f);

    /// <summary>Bound to the letters button.</summary>
    public void ShowLetters()
    {
        if (ViewManager is not { } manager || LettersPanel is not { } letters || SuspectsPanel is not { } suspects || !manager.CanTransitTo(letters))
            return;
        Play(SwingSound);
        SetShown(ShowLettersButton, false);
        SetShown(ShowFactsButton, true);
        var home = PanelsPosition;
        manager.GoTo(letters)?
            .SetSourceHideAnimation(suspects.RectTransform.AnchorPosTo(OffScreen, LETTERS_TIME).SetEase(Ease.InCirc))
            .SetDestinationShowAnimation(letters.RectTransform.AnchorPosTo(home, LETTERS_TIME).From(OffScreen).SetEase(Ease.OutCirc))
            .SetDestinationHideAnimation(letters.RectTransform.AnchorPosTo(OffScreen, LETTERS_TIME).SetEase(Ease.InCirc))
            .SetSourceShowAnimation(suspects.RectTransform.AnchorPosTo(home, LETTERS_TIME).From(OffScreen).SetEase(Ease.OutCirc));
    }

    /// <summary>Bound to the suspects button on the letters panel.</summary>
    public void ShowFacts()
    {
        if (ViewManager is not { } manager || manager.TopView != LettersPanel)
            return;
        Play(SwingSound);
        SetShown(ShowFactsButton, false);
        SetShown(ShowLettersButton, true);
        manager.GoBack(null);
    }

    // The player tapped a fact of a suspect: the list of every value of that fact, by name.
    private void OnFactClicked(string suspectId, string groupId)
    {
        if (ViewManager is not { } manager || Options is not { } options || SuspectsPanel is not { } suspects || !manager.CanTransitTo(options))
            return;
        var values = _attributes.Values
            .Where(fact => fact.GroupID == groupId)
            .OrderBy(fact => fact.Name ?? "", StringComparer.Ordinal)
            .ToList();
        options.SetData(suspectId, groupId, values);
        Play(SwingSound);
        SetShown(ShowLettersButton, false);

        manager.GoTo(options)?
            .SetSourceHideAnimation(Pair(suspects, 1f, 0.7f, OPTIONS_TIME, Ease.InCirc, 1f, 0f, Ease.OutCirc))
            .SetSourceShowAnimation(Pair(suspects, 0.7f, 1f, SUSPECTS_RETURN_TIME, Ease.OutCirc, 0f, 1f, Ease.InCirc))
            .SetDestinationHideAnimation(Pair(options, 1f, 1.2f, OPTIONS_TIME, Ease.InCirc, 1f, 0f, Ease.OutCirc))
            .SetDestinationShowAnimation(Pair(options, 1.2f, 1f, OPTIONS_TIME, Ease.OutCirc, 0f, 1f, Ease.InCirc))
            .SetBeforeReturningCallback(() => Play(SwingSound))
            .SetAfterReturningCallback(() =>
            {
                UpdateSuspectStatuses();
                SetShown(ShowLettersButton, true);
            });
    }

    // A view scales and fades at the same time; its fade lasts the short time whatever the scale takes.
    private Tween Pair(View view, float scaleFrom, float scaleTo, float scaleTime, Ease scaleEase, float alphaFrom, float alphaTo, Ease alphaEase)
    {
        var timeline = Host.Tweens.Sequence()
            .Append(view.RectTransform.ScaleTo(scaleTo, scaleTime).From(new Vector3(scaleFrom)).SetEase(scaleEase));
        if (view.GetComponent<CanvasGroup>() is { } group)
            timeline.Join(group.FadeTo(alphaTo, OPTIONS_TIME).From(alphaFrom).SetEase(alphaEase));
        return timeline;
    }

    private static void SetShown(Engine.UI.Button? button, bool value) => button?.GameObject.SetActive(value);
}
