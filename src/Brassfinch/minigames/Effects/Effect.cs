using System.Diagnostics.CodeAnalysis;
using Brassfinch.Engine;

namespace Brassfinch;

/// <summary>
/// A small visual effect that moves itself on every frame from progress 0 to 1, announcing its start
/// and its end. A second play while it runs is ignored.
/// </summary>
public abstract class Effect : Component
{
    [SuppressMessage("Style", "IDE1006")]
    protected IEffectProgress? effectProgress;

    [SuppressMessage("Style", "IDE1006")]
    protected bool isRunning;

    public event Action? OnStart;

    public event Action? OnEnd;

    public bool IsRunning => isRunning;

    public void Play()
    {
        if (isRunning)
            return;
        Progress.StartProgress();
        isRunning = true;
        OnStart?.Invoke();
    }

    /// <summary>What the effect does at a progress; nothing by default.</summary>
    protected virtual void DoProgress(float progress)
    {
    }

    /// <summary>The progress the effect runs on; by default a one-second timer.</summary>
    protected virtual IEffectProgress GetProgress() => new EffectProgressOnTime { Duration = 1f };

    // Obtained on first use as well, so an effect played in the frame it was built still runs.
    private IEffectProgress Progress => effectProgress ??= GetProgress();

    protected override void Awake() => effectProgress ??= GetProgress();

    protected override void Update()
    {
        if (!isRunning)
            return;
        var progress = Progress.CalculateProgress(Time.DeltaTime);
        DoProgress(progress);
        if (progress >= 1f)
        {
            isRunning = false;
            OnEnd?.Invoke();
        }
    }
}
