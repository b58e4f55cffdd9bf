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

    public Label? Text;

    public Minigame? Minigame { get; private set; }

    public override string Hint => Minigame?.Description is { Length: > 0 } description ? description : GameApplication.Strings.GetById(TEXT);

    public override void Initialize(Minigame minigame)
    {
        Minigame = minigame;
        if (Text is not null)
            Text.Text = GameApplication.Strings.GetById(TEXT);
    }

    /// <summary>Bound to the widget's own skip button: the same confirmation as the panel's.</summary>
    public void AskToSkip() => GetComponentInParent<MinigameHostWidget>()?.Skip();
}
