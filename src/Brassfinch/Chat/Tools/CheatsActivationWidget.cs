using Brassfinch.Core;
using Brassfinch.Engine;

namespace Brassfinch.Chat.Tools;

/// <summary>
/// Two invisible buttons: a hidden sequence of presses entered within eight seconds of its first press
/// switches developer mode on; another one calls the analytics' test crash.
/// </summary>
public sealed class CheatsActivationWidget : Component
{
    public static readonly int[] CODE_CHEATS = [1, 1, 2, 1, 2, 2, 1, 2, 1, 1, 2, 2];
    public static readonly int[] CODE_TEST_CRASH = [2, 2, 1, 1, 2, 1, 2, 1, 1, 2, 2, 1, 2, 1, 1];

    public GameObject? BugIcon;
    public GameObject? CrashIcon;
    public float CheatCodeTime = 8f;

    private readonly List<int> _pressings = [];
    private bool _timerRunning;

    public IReadOnlyList<int> CheatPressings => _pressings;

    public float CheatCodeTimePassed { get; private set; }

    protected override void Start()
    {
        BugIcon?.SetActive(Cheats.IsEnabled());
        CrashIcon?.SetActive(false);
    }

    public void Left() => OnCheatButtonPressed(1);

    public void Right() => OnCheatButtonPressed(2);

    private void OnCheatButtonPressed(int press)
    {
        if (_pressings.Count == 0)
        {
            CheatCodeTimePassed = 0f;
            _timerRunning = true;
        }
        _pressings.Add(press);
        if (IsCodeCorrect(CODE_CHEATS))
        {
            Cheats.EnableCheats();
            BugIcon?.SetActive(true);
        }
        if (IsCodeCorrect(CODE_TEST_CRASH))
        {
            CrashIcon?.SetActive(true);
            GameApplication.Analytics?.MakeTestCrash();
        }
    }

    private bool IsCodeCorrect(int[] code) => _pressings.SequenceEqual(code);

    /// <summary>Forgets the presses once the time for a sequence is up.</summary>
    protected override void LateUpdate()
    {
        if (!_timerRunning)
            return;
        if (CheatCodeTimePassed < CheatCodeTime)
        {
            CheatCodeTimePassed += Time.DeltaTime;
            if (CheatCodeTimePassed < CheatCodeTime)
                return;
        }
        CheatCodeTimePassed = 0f;
        _pressings.Clear();
        _timerRunning = false;
    }
}
