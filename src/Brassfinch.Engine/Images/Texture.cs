using StbImageSharp;

namespace Brassfinch.Engine.Images;

/// <summary>
/// A decoded picture: RGBA8 pixels, row-major, top row first. Decoded in managed code so the
/// headless backend knows every picture's size; the windowed backend uploads the pixels once.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture \"{name}\" has no pixels");
        if (pixels.Length != width * height * 4) throw new ArgumentException($"Texture \"{name}\": {pixels.Length} bytes for {width}x{height}", nameof(pixels));
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Decodes a PNG or JPEG file's bytes; a file that is not a readable picture throws, naming it.</summary>
    public static Texture Decode(string name, byte[] fileBytes)
    {
        ArgumentNullException.ThrowIfNull(fileBytes);
        if (fileBytes.Length == 0) throw new InvalidDataException($"Picture \"{name}\" is an empty file");
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(fileBytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"Picture \"{name}\" cannot be decoded: {e.Message}", e);
        }
        if (image?.Data == null || image.Width <= 0 || image.Height <= 0)
            throw new InvalidDataException($"Picture \"{name}\" cannot be decoded: no pixels");
        return new Texture(name, image.Width, image.Height, image.Data);
    }
}
