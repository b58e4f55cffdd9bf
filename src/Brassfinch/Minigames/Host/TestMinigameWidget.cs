using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Minigames.Host;

/// <summary>
/// The developer's test puzzle: a timer ("mm:ss", as the waits count) and a win button that works after
/// three seconds. It never marks the puzzle processed, so the player leaves it by the skip button.
/// </summary>
public sealed class TestMinigameWidget : BaseMinigameWidget
{
    public const string HINT = "chat_test_minigame_hint";

    public Label? Timer;

    private float _shown = -1f;

    public TestMinigame? Minigame { get; private set; }

    public override string Hint => GameApplication.Strings.GetById(HINT);

    public override void Initialize(Minigame minigame) => Minigame = (TestMinigame)minigame;

    /// <summary>Bound to the win button.</summary>
    public void PressWin() => Minigame?.PressToWin();

    protected override void FixedUpdate()
    {
        if (Minigame is null || Timer is null || Minigame.PassedTime == _shown)
            return;
        _shown = Minigame.PassedTime;
        // Whole seconds passed: the clock reads 00:03 once three have gone by.
        Timer.Text = ChatStandingByWidget.FormatTime(MathF.Floor(_shown));
    }
}
