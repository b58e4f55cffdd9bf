using Brassfinch.Engine;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Ui.Views;

/// <summary>
/// One full panel of a screen area, shown and hidden by its <see cref="ViewManager"/>. The animation
/// properties build a fresh, paused animation each time they are read (or none).
/// </summary>
public class View : Component
{
    /// <summary>The manager that last pushed this view; empty before.</summary>
    public ViewManager? ViewManager { get; internal set; }

    public bool CloseWhenBackIsPressed { get; set; } = true;

    public virtual Tween? HideAnimation => null;

    public virtual Tween? ShowAnimation => null;

    /// <summary>Goes back from this view when it may be closed by the back key; true when the key was handled.</summary>
    public virtual bool OnBackButtonPressed()
    {
        if (!CloseWhenBackIsPressed)
            return false;
        ViewManager?.GoBack(null);
        return true;
    }
}
