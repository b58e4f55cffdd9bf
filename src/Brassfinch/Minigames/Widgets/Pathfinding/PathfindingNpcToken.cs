using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Story.Minigames.Pathfinding;

namespace Brassfinch.Minigames.Widgets.Pathfinding;

/// <summary>A walker's pin on the map with the minutes spent so far and the check shown when the two meet in time.</summary>
public abstract class PathfindingNpcToken : Component
{
    public const float CHECK_TIME = 0.5f;

    public RectTransform? Position;
    public Label? TimeText;
    public Image? Check;

    protected PathfindingMinigame? Model { get; private set; }

    public abstract int CurrentSpotIndex { get; }

    public abstract int SpentTime { get; }

    public abstract void Move(int spot);

    public void Initialize(PathfindingMinigame model) => Model = model;

    /// <summary>The check fades and pops in; built paused.</summary>
    public Tween GetShowCheckAnimation()
    {
        var timeline = Host.Tweens.Sequence();
        if (Check is { } check)
        {
            timeline.Append(check.FadeTo(1f, CHECK_TIME).From(0f).SetEase(Ease.OutCirc))
                .Join(check.RectTransform.ScaleTo(1f, CHECK_TIME).From(Vector3.Zero).SetEase(Ease.OutBack));
        }
        return timeline;
    }
}
