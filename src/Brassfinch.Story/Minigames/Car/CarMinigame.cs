using System.Globalization;
using Brassfinch.Engine.Device;

namespace Brassfinch.Story.Minigames.Car;

/// <summary>
/// The car alarm: a code of gestures entered one after another before a countdown runs out.
/// A wrong gesture costs nothing; running out of time fails the attempt until the widget
/// starts a new one with a new code.
/// </summary>
public sealed class CarMinigame : Minigame
{
    public enum TapType
    {
        None = 0,
        Tap = 1,
        DoubleTap = 2,
        Hold = 3,
    }

    public enum State
    {
        NotSet = 0,
        Ready = 1,
        InProgress = 2,
        Fail = 3,
        Win = 4,
    }

    /// <summary>How many gestures every code has.</summary>
    public const int CODE_LENGTH = 15;

    public CarMinigame(string description)
        : base(MinigameType.Car, description)
    {
    }

    public State InputState { get; private set; } = State.NotSet;

    public TapType[] Sequence { get; private set; } = [];

    /// <summary>Gestures entered correctly in this attempt; also the index of the one required next.</summary>
    public int Index { get; private set; }

    public float TimeMaxDuration { get; private set; }

    public float TimeRemained { get; private set; }

    public TapType CurrentTapRequired =>
        Index >= 0 && Index < Sequence.Length ? Sequence[Index] : TapType.None;

    public bool IsDisarmingFailed => InputState == State.Fail;

    public void Initialize(TapType[] sequence, float inputMaxDuration)
    {
        Sequence = sequence;
        TimeMaxDuration = inputMaxDuration;
        InputState = State.Ready;
    }

    public void StartInput()
    {
        TimeRemained = TimeMaxDuration;
        Index = 0;
        InputState = State.InProgress;
    }

    /// <summary>True when the gesture was the required one; a wrong one changes nothing.</summary>
    public bool MakeInput(TapType input)
    {
        if (InputState != State.InProgress)
            return false;
        if (Index >= Sequence.Length || Sequence[Index] != input)
            return false;

        Index++;
        if (Index >= Sequence.Length)
        {
            InputState = State.Win;
            Win();
        }
        return true;
    }

    protected override void DoUpdate(float time)
    {
        if (InputState != State.InProgress)
            return;

        var remaining = TimeRemained - time;
        if (remaining < 0)
        {
            TimeRemained = 0;
            InputState = State.Fail;
            return;
        }

        TimeRemained = Math.Min(remaining, TimeMaxDuration);
        if (TimeRemained <= 0)
            InputState = State.Fail;
    }

    /// <summary>A new code: every gesture drawn on its own, uniformly among the three.</summary>
    public static TapType[] GenerateSequence(IRandomSource random, int length = CODE_LENGTH)
    {
        var code = new TapType[length];
        for (var i = 0; i < length; i++)
            code[i] = (TapType)random.Range((int)TapType.Tap, (int)TapType.Hold + 1);
        return code;
    }

    /// <summary>The time allowed after a failed attempt: one step longer, never beyond the maximum.</summary>
    public static float NextInputTimer(float inputTimer, float step, float maxTimer) =>
        Math.Clamp(inputTimer + step, 0, maxTimer);

    /// <summary>The countdown as the panel shows it: whole seconds, "00:09" for 9.99 s.</summary>
    public static string FormatTimeLeft(float timeRemained) =>
        string.Format(CultureInfo.InvariantCulture, "00:{0:d2}", (int)(timeRemained * 60) / 60);

    /// <summary>The progress counter, "3/15".</summary>
    public static string FormatProgress(int index, int length) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", index, length);
}
