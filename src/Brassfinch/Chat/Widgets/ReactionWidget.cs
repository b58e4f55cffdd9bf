/*
 * Shows one reaction badge and pops it into view. ReactionsListWidget creates a badge per
 * reaction, calls SetReaction to fill in the pictures and colour, then Show with a delay that
 * grows from badge to badge. Show builds one tween sequence from the sizes the badge has at that
 * moment, then either completes it at once or plays it from a collapsed state.
 */
using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Tweens;
using Brassfinch.Story;

namespace Brassfinch.Chat.Widgets;

/// <summary>One badge: the character's small avatar and the reaction's picture on a pill of the character's colour.</summary>
public sealed class ReactionWidget : Component
{
    [Wired] public Image Avatar = null!;
    [Wired] public Image Reaction = null!;
    [Wired] public Image Background = null!;
    /// <summary>Each partner's small avatar and colour, set by the builder from the cast; the first stands in for a partner it lacks.</summary>
    public readonly List<(InterlocutorType Partner, ChatSkin Skin)> Partners = [];
    public Texture? Like;
    public Texture? Dislike;
    public Texture? Lol;
    public Texture? Heart;
    public Texture? Thinking;
    public float AvatarAppearingDuration = 0.3f;
    public float BackgroundAppearingDuration = 0.3f;

    public Tween? Animation { get; private set; }

    public void SetReaction(InterlocutorType author, ReactionType type)
    {
        // Partners[0] is evaluated as an argument even when a match exists, so the empty list has
        // to be handled first.
        var skin = Partners.Count == 0 ? default : Partners.FirstOrDefault(p => p.Partner == author, Partners[0]).Skin;
        Avatar.ShowPicture(skin.Avatar);
        Background.Color = skin.Color;
        if (Reaction is not null)
        {
            // Any type without its own case gets Thinking, and a picture left null disables the
            // image through ShowPicture.
            Reaction.ShowPicture(type switch
            {
                ReactionType.Like => Like,
                ReactionType.Dislike => Dislike,
                ReactionType.Lol => Lol,
                ReactionType.Heart => Heart,
                _ => Thinking,
            });
        }
    }

    public void Show(float delay, bool instant)
    {
        // Read first because it is the width the pill grows back to; the non-instant branch below
        // sets that same width to zero.
        var width = Background.RectTransform.SizeDelta.X;
        // Avatar and reaction scale up together, and the pill widens only after them. With the
        // list's default delays the first badge gets 0.5 and the second 1.1.
        var animation = ChatAnimations.Create(this)
            .Append(Avatar.RectTransform.ScaleTo(1f, AvatarAppearingDuration).From(Vector3.Zero).SetEase(Ease.OutBack).SetDelay(delay))
            .Join(Reaction.RectTransform.ScaleTo(1f, AvatarAppearingDuration).From(Vector3.Zero).SetDelay(delay))
            .Append(Background.RectTransform.WidthTo(width, BackgroundAppearingDuration).From(0f).SetEase(Ease.OutBack));
        Animation = animation;
        if (instant)
            animation.Complete();
        else
            animation.Play();
        if (!instant)
        {
            // Nothing shows before its turn.
            Avatar.RectTransform.LocalScale = Vector3.Zero;
            Reaction.RectTransform.LocalScale = Vector3.Zero;
            Background.RectTransform.SizeDelta = Background.RectTransform.SizeDelta with { X = 0f };
        }
    }
}
