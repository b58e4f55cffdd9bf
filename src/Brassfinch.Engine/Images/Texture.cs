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
        _pixels = pixels;
    }

    private byte[]? _pixels;

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA8, top row first. Gone once <see cref="ReleasePixels"/> was called.</summary>
    public byte[] Pixels => _pixels ?? throw new InvalidOperationException($"Texture \"{Name}\" gave its pixels up when it was uploaded");

    /// <summary>Whether the decoded pixels are still held (see <see cref="ReleasePixels"/>).</summary>
    public bool HasPixels => _pixels != null;

    /// <summary>
    /// Lets the decoded pixels go once a backend holds its own copy (a GPU texture), so a picture is kept in
    /// memory once and not twice. That backend then keeps its copy for the run: it cannot upload it again.
    /// </summary>
    public void ReleasePixels() => _pixels = null;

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
