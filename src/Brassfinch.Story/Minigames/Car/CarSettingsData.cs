namespace Brassfinch.Story.Minigames.Car;

/// <summary>
/// The car alarm as "Minigames/Car.json" gives it: the attempt times and the gesture timings
/// of the touch areas, and the legend's lines, one per gesture.
/// </summary>
public sealed record CarSettingsData
{
    /// <summary>Seconds allowed for the first attempt.</summary>
    public float InputTimer { get; init; } = 10f;

    /// <summary>No attempt is ever allowed more seconds than this.</summary>
    public float InputMaxTimer { get; init; } = 30f;

    /// <summary>Seconds each failed attempt adds to the next.</summary>
    public float InputTimerReduceDifficultyStep { get; init; } = 1f;

    /// <summary>A press longer than this is a hold.</summary>
    public float TimeRequiredForHold { get; init; } = 0.5f;

    /// <summary>Taps within this window from the first press make one double tap.</summary>
    public float TimeRequiredForDoubleTap { get; init; } = 0.3f;

    /// <summary>The legend: what to do for each gesture icon.</summary>
    public IReadOnlyList<CarTaskData> Tasks { get; init; } = [];
}

/// <summary>One line of the car alarm's legend.</summary>
public sealed record CarTaskData
{
    public CarMinigame.TapType Gesture { get; init; }

    /// <summary>String id of the line's text.</summary>
    public string Text { get; init; } = "";
}
