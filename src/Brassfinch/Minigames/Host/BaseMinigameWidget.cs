using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Tweens;
using Brassfinch.Story.Minigames;
using Brassfinch.Ui.Views;

namespace Brassfinch.Minigames.Host;

/// <summary>The base of every minigame widget: its hint, its binding to the model and its own show and hide.</summary>
public abstract class BaseMinigameWidget : Component
{
    public (string Category, string Name)? LoseSound = ("Minigames", "Lose");
    public (string Category, string Name)? WinSound = ("Minigames", "Win");

    /// <summary>The text of the description popup.</summary>
    public abstract string Hint { get; }

    public abstract void Initialize(Minigame minigame);

    public virtual Tween? ShowAnimation => ViewDefaultAnimations.FadeIn(GameObject);

    public virtual Tween? HideAnimation => ViewDefaultAnimations.FadeOut(GameObject);

    /// <summary>True when the widget handled the back key itself.</summary>
    public virtual bool OnBackButtonPressed() => false;

    /// <summary>False blocks every touch and the back key; widgets call it around their animations.</summary>
    public void EnableClicks(bool value) => GameApplication.UserInput?.BlockInput(!value);
}
