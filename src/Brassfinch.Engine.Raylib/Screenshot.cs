using static Raylib_cs.Raylib;

namespace Brassfinch.Engine.Raylib;

/// <summary>
/// The window's pixels as drawn, read back before the frame is shown (afterwards they are gone)
/// and written as a PNG once it has been, so writing the file does not delay the frame.
/// </summary>
internal sealed class Screenshot(string path, Raylib_cs.Image pixels) : IDisposable
{
    private bool _disposed;

    /// <summary>Reads what has been drawn so far. Call before the frame is shown.</summary>
    public static Screenshot Capture(string path)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        return new Screenshot(path, LoadImageFromScreen());
    }

    /// <summary>Null when written; otherwise what went wrong, naming the file.</summary>
    public string? Write()
    {
        var full = Path.GetFullPath(path);
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return $"The screenshot \"{full}\" must be a .png file";
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The screenshot \"{full}\" cannot be written: {e.Message}";
        }
        return ExportImage(pixels, full) ? null : $"The screenshot \"{full}\" cannot be written";
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        UnloadImage(pixels);
    }
}
