using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;

namespace Brassfinch.Minigames.Widgets.Pathfinding;

/// <summary>The minutes a step to a reachable spot costs, shown beside that spot.</summary>
public sealed class PathfindingTooltipWidget : Component
{
    /// <summary>The minutes shown (the clock of the component is not used here).</summary>
    public new Label? Time;

    public void Show(bool value) => GameObject.SetActive(value);

    public void SetTimeText(string text)
    {
        if (Time is not null)
            Time.Text = text;
    }
}
