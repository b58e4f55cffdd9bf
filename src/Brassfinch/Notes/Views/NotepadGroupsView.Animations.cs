/*
 * Scales the cards of Groups in and out when the list is shown or hidden, through one timeline
 * builder that both properties share. It reads Groups as it stands, so SetNotepad must fill the
 * list first. Opening a group's detail sets slides for the list instead.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Notes.Views;

// The group list's own animations: the cards pop in and out one after the other, each with a click.
public sealed partial class NotepadGroupsView
{
    public const float CARDS_START = 0.1f;
    public const float CARDS_STEP = 0.05f;
    public const float CARD_MIN_TIME = 0.2f;
    public const float CARD_MAX_TIME = 0.3f;

    public override Tween? ShowAnimation => CardsTimeline(show: true);

    public override Tween? HideAnimation => CardsTimeline(show: false);

    private Sequence CardsTimeline(bool show)
    {
        var timeline = Host.Tweens.Sequence();
        var random = Random ?? GameApplication.Services.Random;
        for (var i = 0; i < Groups.Count; i++)
        {
            var card = Groups[i].RectTransform;
            // Starts lie closer together than the shortest duration, so neighbours overlap: the
            // third card (i = 2) starts at 0.2 s, while the first is still moving.
            var at = CARDS_START + CARDS_STEP * i;
            var duration = CardDuration(random);
            timeline.InsertCallback(at, () => NotepadSounds.Play(PlaySound, NotepadSounds.Card));
            // Showing names no start scale and relies on the zero scale SetNotepad leaves.
            var tween = show
                ? card.ScaleTo(Vector3.One, duration).SetEase(Ease.OutFlash)
                : card.ScaleTo(new Vector3(0f, 0f, 1f), duration).From(Vector3.One).SetEase(Ease.InFlash);
            timeline.Insert(at, tween);
        }
        return timeline;
    }

    private static float CardDuration(IRandomSource random) => random.Range(CARD_MIN_TIME, CARD_MAX_TIME);
}
