namespace Brassfinch.Engine.Tweens;

/// <summary>Argument checks shared by the tween builders, with messages that say what was wrong.</summary>
internal static class TweenChecks
{
    public static float Duration(float seconds, string name = "duration")
    {
        if (float.IsNaN(seconds) || float.IsInfinity(seconds) || seconds < 0f)
            throw new ArgumentOutOfRangeException(name, seconds, "A tween time must be a finite number of seconds, 0 or more.");
        return seconds;
    }
}
