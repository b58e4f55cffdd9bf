using static Raylib_cs.Raylib;

namespace Brassfinch.Engine.Raylib;

/// <summary>Writes what has been drawn into the window (read back before it is shown) as a PNG.</summary>
internal static class Screenshot
{
    /// <summary>Null when written; otherwise what went wrong, naming the file.</summary>
    public static string? Write(string path)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The screenshot \"{full}\" cannot be written: {e.Message}";
        }
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return $"The screenshot \"{full}\" must be a .png file";

        var image = LoadImageFromScreen();
        try
        {
            return ExportImage(image, full) ? null : $"The screenshot \"{full}\" cannot be written";
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
