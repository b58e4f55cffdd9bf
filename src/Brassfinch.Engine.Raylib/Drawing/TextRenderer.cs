using System.Runtime.InteropServices;
using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brassfinch.Engine.Raylib.Drawing;

/// <summary>
/// Draws text commands from the glyph atlas. Each glyph is rasterised at the size it covers on
/// screen and, when the text is upright, put on whole pixels, so text stays sharp at every window
/// size and scale instead of being a stretched bitmap.
/// </summary>
internal sealed class TextRenderer : IDisposable
{
    private const int ATLAS_SIZE = 2048;
    // A chat's texts at a window's size fit in a quarter of the atlas; it grows when they do not.
    private const int FIRST_ATLAS_HEIGHT = ATLAS_SIZE / 4;

    private readonly GlyphAtlas _atlas = new(ATLAS_SIZE, FIRST_ATLAS_HEIGHT, ATLAS_SIZE);
    private readonly List<AtlasGlyph> _found = new(256);
    private Texture2D _texture;

    public TextRenderer() => _texture = CreateTexture(_atlas.Width, _atlas.Height);

    public GlyphAtlas Atlas => _atlas;

    public void Draw(in DrawCommand command, Matrix3x2 toScreen)
    {
        if (command.TextLayout is not { } layout || layout.Glyphs.Count == 0 || command.Color.A <= 0f) return;

        // Local y is up; a text's lines run down, so the screen's "down" is local -y.
        var axisX = Vector2.TransformNormal(Vector2.UnitX, toScreen);
        var axisDown = Vector2.TransformNormal(-Vector2.UnitY, toScreen);
        float scaleX = axisX.Length(), scaleY = axisDown.Length();
        if (scaleX < 1e-4f || scaleY < 1e-4f) return;
        var right = axisX / scaleX;
        var down = axisDown / scaleY;
        var stretch = scaleX / scaleY;
        var upright = MathF.Abs(right.Y) < 1e-4f && MathF.Abs(down.X) < 1e-4f && right.X > 0f && down.Y > 0f
            && MathF.Abs(stretch - 1f) < 1e-3f;

        FindGlyphs(layout, scaleY);
        Upload();

        var glyphs = layout.Glyphs;
        var top = command.Rect.YMax;
        var left = command.Rect.X;
        var inverseSize = new Vector2(1f / _texture.Width, 1f / _texture.Height);
        ScreenBatch.Begin(_texture.Id, glyphs.Count * 4);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var atlasGlyph = _found[i];
            if (atlasGlyph.IsEmpty) continue;
            var g = glyphs[i];
            var pen = Vector2.Transform(new Vector2(left + g.X, top - g.BaselineY), toScreen);
            if (upright) pen = new Vector2(MathF.Round(pen.X), MathF.Round(pen.Y));
            var origin = pen + right * (atlasGlyph.OffsetX * stretch) + down * atlasGlyph.OffsetY;
            var across = right * (atlasGlyph.Width * stretch);
            var along = down * atlasGlyph.Height;
            var uv0 = new Vector2(atlasGlyph.X, atlasGlyph.Y) * inverseSize;
            var uv1 = new Vector2(atlasGlyph.X + atlasGlyph.Width, atlasGlyph.Y + atlasGlyph.Height) * inverseSize;
            var color = Rgba.From(g.Color * command.Color);

            ScreenBatch.Add(origin, uv0, color);
            ScreenBatch.Add(origin + along, new Vector2(uv0.X, uv1.Y), color);
            ScreenBatch.Add(origin + along + across, uv1, color);
            ScreenBatch.Add(origin + across, new Vector2(uv1.X, uv0.Y), color);
        }
        ScreenBatch.End();
    }

    public void Dispose() => UnloadTexture(_texture);

    // Every glyph of the text in the atlas; when it fills up, what is already queued is drawn
    // with the old pixels, the atlas is emptied and this text starts over. A text too big for even
    // an empty atlas shows what fits.
    private void FindGlyphs(TextLayout layout, float pixelsPerUnit)
    {
        var glyphs = layout.Glyphs;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            _found.Clear();
            var complete = true;
            for (var i = 0; i < glyphs.Count; i++)
            {
                var g = glyphs[i];
                if (_atlas.TryGet(g.Font, g.Codepoint, g.Size * pixelsPerUnit, out var found)) _found.Add(found);
                else if (attempt > 0) _found.Add(default);
                else
                {
                    complete = false;
                    break;
                }
            }
            if (complete) return;
            Upload();
            Rlgl.DrawRenderBatchActive();
            _atlas.Clear();
        }
    }

    // Nothing to send yet: each glyph's rows (and the free pixels around it) go up as it is drawn. Gray and
    // alpha, not four bytes a pixel: the atlas takes half the memory in the driver.
    private static unsafe Texture2D CreateTexture(int width, int height)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedGrayAlpha, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private unsafe void Upload()
    {
        if (_atlas.Height != _texture.Height)
        {
            // The atlas grew: what is queued is drawn from the old picture, then a taller one takes its place.
            Rlgl.DrawRenderBatchActive();
            UnloadTexture(_texture);
            _texture = CreateTexture(_atlas.Width, _atlas.Height);
        }
        if (!_atlas.TakeDirtyRows(out var top, out var bottom)) return;
        var pixels = (bottom - top) * ATLAS_SIZE;
        var size = pixels * GlyphAtlas.UPLOAD_BYTES_PER_PIXEL;
        var rows = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            GlyphAtlas.ToGrayAlpha(_atlas.Coverage.AsSpan(top * ATLAS_SIZE, pixels), new Span<byte>(rows, size));
            UpdateTextureRec(_texture, new Rectangle(0, top, ATLAS_SIZE, bottom - top), rows);
        }
        finally
        {
            NativeMemory.Free(rows);
        }
    }
}
