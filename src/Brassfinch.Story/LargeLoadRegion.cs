using System.Runtime;

namespace Brassfinch.Story;

/// <summary>
/// While a large file is read into objects that all stay alive, the garbage collector would copy them from
/// generation to generation several times over, so loading grew faster than the file. Inside this region it
/// does not run until the load is done; small files are read as usual.
/// </summary>
internal readonly struct LargeLoadRegion : IDisposable
{
    // Below this the collector's work is negligible and the region's own start costs more.
    private const int LARGE_FILE_BYTES = 1 << 20;

    // What reading a chapter allocates, measured: about three bytes for each byte of the file.
    private const long BYTES_ALLOCATED_PER_FILE_BYTE = 4;
    private const long MAX_REGION_BYTES = 200L << 20;

    private readonly bool _isOpen;

    private LargeLoadRegion(bool isOpen) => _isOpen = isOpen;

    public static LargeLoadRegion For(int fileBytes)
    {
        if (fileBytes < LARGE_FILE_BYTES || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            return default;
        try
        {
            return new LargeLoadRegion(GC.TryStartNoGCRegion(Math.Min(fileBytes * BYTES_ALLOCATED_PER_FILE_BYTE, MAX_REGION_BYTES)));
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than this process's collector can promise: read it as usual.
            return default;
        }
    }

    public void Dispose()
    {
        // The region ends by itself when the load allocated more than it asked for.
        if (_isOpen && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
    }
}
