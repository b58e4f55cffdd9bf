/*
 * Checks the car alarm's settings: first the times, alone and against each other, then the legend,
 * which must hold exactly one line with a text for each of the three gestures. Each rule goes to
 * the given SettingsCheck with the name of its field.
 */
using Brassfinch.Story.Minigames.Loading;

namespace Brassfinch.Story.Minigames.Car;

internal static class CarSettingsValidator
{
    /// <summary>
    /// None is left out: it is a defined enum value, but GenerateSequence never draws it.
    /// </summary>
    private static readonly CarMinigame.TapType[] _gestures =
        [CarMinigame.TapType.Tap, CarMinigame.TapType.DoubleTap, CarMinigame.TapType.Hold];

    public static void Validate(CarSettingsData data, SettingsCheck check)
    {
        check.That(data.InputTimer > 0, nameof(data.InputTimer), "must be positive");
        // CarMinigame.NextInputTimer clamps to the maximum, so with 10 s at first and a maximum of
        // 8 a failed attempt would shorten the next one.
        check.That(data.InputMaxTimer >= data.InputTimer, nameof(data.InputMaxTimer),
            $"must be at least InputTimer ({SettingsCheck.Number(data.InputTimer)})");
        check.That(data.InputTimerReduceDifficultyStep >= 0, nameof(data.InputTimerReduceDifficultyStep), "must not be negative");
        check.That(data.TimeRequiredForHold > 0, nameof(data.TimeRequiredForHold), "must be positive");
        check.That(data.TimeRequiredForDoubleTap > 0, nameof(data.TimeRequiredForDoubleTap), "must be positive");

        check.List(data.Tasks, nameof(data.Tasks));
        // Serves twice: Add finds a repeated gesture inside the loop, and the filled set then
        // shows which gestures have no line.
        var seen = new HashSet<CarMinigame.TapType>();
        for (var i = 0; i < data.Tasks.Count; i++)
        {
            var task = data.Tasks[i];
            var field = SettingsCheck.Item(nameof(data.Tasks), i);
            check.That(_gestures.Contains(task.Gesture), field + ".Gesture", $"unknown gesture {(int)task.Gesture}");
            check.That(seen.Add(task.Gesture), field + ".Gesture", $"a second line for {task.Gesture}");
            check.NotEmpty(task.Text, field + ".Text");
        }

        // Every code draws all three gestures, so the legend must explain each.
        foreach (var gesture in _gestures)
            check.That(seen.Contains(gesture), nameof(data.Tasks), $"no line for {gesture}");
    }
}
