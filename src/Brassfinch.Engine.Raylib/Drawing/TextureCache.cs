using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Texture = Brassfinch.Engine.Images.Texture;

namespace Brassfinch.Engine.Raylib.Drawing;

/// <summary>
/// The GPU copies of the engine's decoded pictures. Uploaded when first drawn (or when the engine
/// says it will be), with mipmaps so a large photo drawn small stays smooth; freed when the engine
/// unloads the picture. Once uploaded, a picture's decoded pixels are let go: the driver's copy is the
/// only one kept.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<Texture, Texture2D> _uploaded = new(ReferenceEqualityComparer.Instance);

    public int Count => _uploaded.Count;

    public Texture2D Get(Texture texture)
    {
        if (!_uploaded.TryGetValue(texture, out var gpu))
        {
            gpu = Upload(texture);
            _uploaded[texture] = gpu;
            texture.ReleasePixels();
        }
        return gpu;
    }

    public void Unload(Texture texture)
    {
        if (_uploaded.Remove(texture, out var gpu)) UnloadTexture(gpu);
    }

    public void Dispose()
    {
        foreach (var gpu in _uploaded.Values) UnloadTexture(gpu);
        _uploaded.Clear();
    }

    private static unsafe Texture2D Upload(Texture texture)
    {
        // The levels live only until the driver has its copy: taken from the native heap and given back at once,
        // instead of a large managed array left for a full collection to find.
        var (size, count) = MipChain.Measure(texture.Width, texture.Height);
        var levels = (byte*)NativeMemory.Alloc((nuint)size);
        uint id;
        try
        {
            MipChain.Build(texture.Pixels, texture.Width, texture.Height, new Span<byte>(levels, size));
            id = Rlgl.LoadTexture(levels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, count);
        }
        finally
        {
            NativeMemory.Free(levels);
        }
        var gpu = new Texture2D
        {
            Id = id,
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = count,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        SetTextureFilter(gpu, count > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }
}
