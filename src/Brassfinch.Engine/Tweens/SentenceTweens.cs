namespace Brassfinch.Engine.Tweens;

/// <summary>
/// Joins tweens into a timeline as they are written: <c>a.Then(b).With(c).ThenWait(0.5f).ThenCall(done)</c>
/// plays a, then b and c together, waits, then calls. The first link makes a sequence of the tween it
/// starts from; later links add to that sequence. Nothing plays until <c>Play()</c>.
/// </summary>
public static class SentenceTweens
{
    /// <summary>After everything so far.</summary>
    public static Sequence Then(this Tween first, Tween next) => Start(first).Append(next);

    /// <summary>At the same time as the tween added last.</summary>
    public static Sequence With(this Tween first, Tween other) => Start(first).Join(other);

    /// <summary>A pause after everything so far.</summary>
    public static Sequence ThenWait(this Tween first, float seconds) => Start(first).AppendInterval(seconds);

    /// <summary>A call after everything so far.</summary>
    public static Sequence ThenCall(this Tween first, Action callback) => Start(first).AppendCallback(callback);

    // A sequence still being built is extended; anything else becomes the first step of a new one.
    private static Sequence Start(Tween first)
    {
        ArgumentNullException.ThrowIfNull(first);
        if (first is Sequence { IsLocked: false } sequence) return sequence;
        return first.Runner.Sequence().Append(first);
    }
}
