using StbImageSharp;

namespace PngCheck;

/// <summary>
/// Checks a screenshot of the game: the file must exist, decode as a PNG and show more than one
/// colour (a blank or cleared window is one colour). Exit 0 when it passes, 1 with the reason otherwise.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("Usage: PngCheck FILE.png");
            return 2;
        }
        var problem = ScreenshotCheck.Find(args[0]);
        if (problem != null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        Console.WriteLine($"{args[0]}: a picture with more than one colour");
        return 0;
    }
}

public static class ScreenshotCheck
{
    private static readonly byte[] _pngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>What is wrong with the picture at <paramref name="path"/>, or null when it is fine.</summary>
    public static string? Find(string path)
    {
        if (!File.Exists(path)) return $"{path}: the file does not exist";
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{path}: the file cannot be read: {e.Message}";
        }
        if (bytes.Length < _pngSignature.Length || !bytes.AsSpan(0, _pngSignature.Length).SequenceEqual(_pngSignature))
            return $"{path}: not a PNG file";

        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return $"{path}: the PNG cannot be decoded: {e.Message}";
        }
        if (image?.Data == null || image.Width <= 0 || image.Height <= 0)
            return $"{path}: the PNG has no pixels";
        return IsSingleColour(image.Data)
            ? $"{path}: the whole {image.Width}x{image.Height} picture is one colour"
            : null;
    }

    private static bool IsSingleColour(byte[] rgba)
    {
        var first = BitConverter.ToUInt32(rgba, 0);
        for (var i = 4; i + 4 <= rgba.Length; i += 4)
            if (BitConverter.ToUInt32(rgba, i) != first)
                return false;
        return true;
    }
}
