namespace Brassfinch.Story.Minigames;

/// <summary>
/// The rules and state of one puzzle, drawn by nobody. The quest and the widget never talk
/// to each other about it: they meet only in <see cref="Completed"/>, <see cref="Skipped"/>
/// and <see cref="Processed"/>, which only ever move forward.
/// </summary>
public abstract class Minigame
{
    protected Minigame(MinigameType type, string description)
    {
        Type = type;
        Description = description;
    }

    public MinigameType Type { get; }

    /// <summary>The puzzle is over, won or skipped.</summary>
    public bool Completed { get; private set; }

    /// <summary>The puzzle ended by a skip rather than a win.</summary>
    public bool Skipped { get; private set; }

    /// <summary>The widget has finished showing the end; the story may go on.</summary>
    public bool Processed { get; private set; }

    public string Description { get; }

    /// <summary>Advances the puzzle's own clock; a finished puzzle keeps still.</summary>
    public void Update(float time)
    {
        if (!Completed)
            DoUpdate(time);
    }

    public void Win()
    {
        Completed = true;
        Skipped = false;
    }

    public void Skip()
    {
        Completed = true;
        Skipped = true;
    }

    public void MarkAsProcessed() => Processed = true;

    /// <summary>The puzzle's own time step, in seconds.</summary>
    protected abstract void DoUpdate(float time);
}
