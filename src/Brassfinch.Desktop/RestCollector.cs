using System.Runtime;

namespace Brassfinch.Desktop;

/// <summary>
/// Collects the garbage of building a screen once, at the first moment the window rests after it (nothing
/// to draw, so no frame waits for it): the start-up and each new scene leave tens of megabytes of it (file
/// bytes, decoded pictures handed to the driver, parsed data), which would otherwise stay in memory until
/// the collector's own budget runs out.
/// </summary>
public sealed class RestCollector(Action collect)
{
    private bool _due = true;

    /// <summary>The collection the window makes: everything, the large objects compacted, memory given back.</summary>
    public static void CollectAll()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>A new screen was built: its garbage is collected at the next rest.</summary>
    public void SceneLoaded() => _due = true;

    /// <summary>The window is about to rest.</summary>
    public void Resting()
    {
        if (!_due) return;
        _due = false;
        collect();
    }
}
