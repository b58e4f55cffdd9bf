namespace Brassfinch.Story.Minigames.Word;

/// <summary>The developer's placeholder: a button that wins once more than three seconds have passed.</summary>
public sealed class TestMinigame : Minigame
{
    public TestMinigame()
        : base(MinigameType.Test, "")
    {
    }

    public float TimeToWin { get; } = 3f;

    /// <summary>Seconds since the story reached the puzzle, not since it was shown.</summary>
    public float PassedTime { get; private set; }

    public void PressToWin()
    {
        if (PassedTime > TimeToWin)
            Win();
    }

    protected override void DoUpdate(float time) => PassedTime += time;
}
