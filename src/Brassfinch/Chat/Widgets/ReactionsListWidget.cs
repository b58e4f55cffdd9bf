using Brassfinch.Engine;
using Brassfinch.Scenes;
using Brassfinch.Story;

namespace Brassfinch.Chat.Widgets;

/// <summary>The row of the characters' reaction badges under the player's answer; they pop in one after another.</summary>
public sealed class ReactionsListWidget : Component
{
    /// <summary>The template of one badge.</summary>
    public string Sample = ChatTemplates.REACTION;
    public float DelayBeforeStart = 0.5f;
    public float DelayBetweenReactions = 0.6f;

    public void ShowReactions(IReadOnlyList<ReactionEntryData>? reactions, bool instant)
    {
        if (reactions is null || reactions.Count == 0)
            return;
        var delay = DelayBeforeStart;
        foreach (var reaction in reactions)
        {
            var badge = Host.Templates.Instantiate<ReactionWidget>(Sample, GameObject);
            badge.GameObject.Name = reaction.Interlocutor.ToString();
            badge.SetReaction(reaction.Interlocutor, reaction.Type);
            badge.Show(delay, instant);
            delay += DelayBetweenReactions;
        }
    }
}
