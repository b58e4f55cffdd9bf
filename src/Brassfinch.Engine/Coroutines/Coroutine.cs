using System.Collections;

namespace Brassfinch.Engine.Coroutines;

/// <summary>A running routine. Yield it from another routine to wait until it has finished.</summary>
public sealed class Coroutine
{
    internal readonly List<IEnumerator> Stack = new(2);
    internal WaitKind Wait;
    internal double WakeAt;
    internal int ResumeFrame;
    internal Func<bool>? Condition;
    internal Coroutine? Awaited;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
        Stack.Add(routine);
    }

    /// <summary>The component it runs on; its destruction or its object going inactive stops it.</summary>
    public Component Owner { get; }

    /// <summary>The enumerator it was started with.</summary>
    public IEnumerator Routine { get; }

    public bool IsDone { get; internal set; }

    /// <summary>True when it was stopped before finishing.</summary>
    public bool IsStopped { get; internal set; }

    internal enum WaitKind
    {
        NextFrame,
        ScaledTime,
        RealTime,
        Until,
        While,
        Coroutine,
    }

    internal static Coroutine Finished(Component owner, IEnumerator routine) =>
        new(owner, routine) { IsDone = true, IsStopped = true };
}
