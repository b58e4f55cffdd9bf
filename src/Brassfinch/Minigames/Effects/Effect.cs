/*
 * Drives a progress source frame by frame: Play resets it and raises OnStart, then Update feeds it
 * the frame time and passes the result to DoProgress until it reaches 1. Subclasses supply the
 * source through GetProgress, called once in Awake, and draw in DoProgress.
 */
using Brassfinch.Engine;

namespace Brassfinch.Minigames.Effects;

/// <summary>A small frame-driven effect: a progress from 0 to 1, with events at its start and its end.</summary>
public abstract class Effect : Component
{
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006")]
    protected IEffectProgress effectProgress = null!;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006")]
    protected bool isRunning;

    public event Action? OnStart;

    public event Action? OnEnd;

    public bool IsRunning => isRunning;

    protected override void Awake() => effectProgress = GetProgress();

    public void Play()
    {
        if (isRunning)
            return;
        effectProgress.StartProgress();
        isRunning = true;
        OnStart?.Invoke();
    }

    protected override void Update()
    {
        if (!isRunning)
            return;
        var progress = effectProgress.CalculateProgress(Time.DeltaTime);
        DoProgress(progress);
        if (progress >= 1f)
        {
            // Cleared before OnEnd, so a handler can call Play again; otherwise Play would return
            // early.
            isRunning = false;
            OnEnd?.Invoke();
        }
    }

    protected virtual void DoProgress(float progress)
    {
    }

    protected virtual IEffectProgress GetProgress() => new EffectProgressOnTime { Duration = 1f };
}
