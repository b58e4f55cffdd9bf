using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Story.Minigames;

namespace Brassfinch.Minigames.Host;

/// <summary>
/// Stands in for a minigame whose own widget is not in the game yet: it says so and offers the skip,
/// so the story never stalls on it.
/// </summary>
public sealed class UnsupportedMinigameWidget : BaseMinigameWidget
{
    public const string TEXT = "chat_minigame_unavailable";

    /// <summary>Said instead when the puzzle exists but its settings could not be read.</summary>
    public const string BROKEN_TEXT = "ui_notice_minigame_broken";

    public Label? Text;

    /// <summary>Shown in place of <see cref="TEXT"/> (and as the hint) when set before <see cref="Initialize"/>.</summary>
    public string? Notice { get; set; }

    public Minigame? Minigame { get; private set; }

    public override string Hint => Notice ?? (Minigame?.Description is { Length: > 0 } description ? description : GameApplication.Strings.GetById(TEXT));

    public override void Initialize(Minigame minigame)
    {
        Minigame = minigame;
        if (Text is not null)
            Text.Text = Notice ?? GameApplication.Strings.GetById(TEXT);
    }

    /// <summary>Bound to the widget's own skip button: the same confirmation as the panel's.</summary>
    public void AskToSkip() => GetComponentInParent<MinigameHostWidget>()?.Skip();
}
