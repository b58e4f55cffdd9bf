using System.Numerics;
using Raylib_cs;

namespace Brassfinch.Engine.Raylib.Drawing;

/// <summary>
/// Quads in window pixels handed to Raylib's batch, one texture at a time. Only quads: Raylib
/// keeps a texture with the batch's current mode, and quads are the mode its own drawing uses.
/// A triangle is a quad whose last corner repeats.
/// </summary>
internal static class ScreenBatch
{
    // Vertices sent between checks of the batch's room; well under the room of one batch.
    private const int CHUNK = 4096;

    private static uint _texture;
    private static int _sinceCheck;

    public static void Begin(uint textureId, int vertexCount)
    {
        _texture = textureId;
        _sinceCheck = 0;
        Rlgl.CheckRenderBatchLimit(Math.Min(vertexCount, CHUNK));
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
    }

    public static void AddTriangle(Vector2 a, Vector2 uvA, in Rgba colorA, Vector2 b, Vector2 uvB, in Rgba colorB, Vector2 c, Vector2 uvC, in Rgba colorC)
    {
        Add(a, uvA, colorA);
        Add(b, uvB, colorB);
        Add(c, uvC, colorC);
        Add(c, uvC, colorC);
    }

    /// <summary>A vertex at a window pixel; <paramref name="uv"/> has v down from the texture's top row.</summary>
    public static void Add(Vector2 position, Vector2 uv, in Rgba color)
    {
        // A long text can hold more quads than one batch: draw what is queued and go on.
        if (_sinceCheck >= CHUNK && _sinceCheck % 4 == 0)
        {
            End();
            Begin(_texture, CHUNK);
        }
        _sinceCheck++;
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}

/// <summary>A colour as the GPU takes it.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba From(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public Rgba WithAlpha(byte a) => this with { A = a };

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
