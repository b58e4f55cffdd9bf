using System.Globalization;
using Brassfinch.Engine.Drawing;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Minigames.Host;

/// <summary>
/// The developer's test puzzle: a timer and a win button that works after three seconds. It never marks
/// the puzzle processed, so the player leaves it by the skip button.
/// </summary>
public sealed class TestMinigameWidget : BaseMinigameWidget
{
    public const string HINT = "Помогите Сороке угадать слово.";

    public Label? Timer;

    private float _shown = -1f;

    public TestMinigame? Minigame { get; private set; }

    public override string Hint => HINT;

    public override void Initialize(Minigame minigame) => Minigame = (TestMinigame)minigame;

    /// <summary>Bound to the win button.</summary>
    public void PressWin() => Minigame?.PressToWin();

    protected override void FixedUpdate()
    {
        if (Minigame is null || Timer is null || Minigame.PassedTime == _shown)
            return;
        _shown = Minigame.PassedTime;
        Timer.Text = _shown.ToString(CultureInfo.CurrentCulture);
    }
}
