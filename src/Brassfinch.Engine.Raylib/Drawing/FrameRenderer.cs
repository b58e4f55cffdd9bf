using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brassfinch.Engine.Raylib.Drawing;

/// <summary>
/// Draws one frame's command list into the window: black bars around the canvas, every command
/// clipped to its clip rectangle (and always to the canvas, so a view slid aside never shows in the bars).
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly TextureCache _textures = new();
    private readonly ImageRenderer _images;
    private readonly TextRenderer _texts = new();
    private (int X, int Y, int Width, int Height) _scissor;

    public FrameRenderer() => _images = new ImageRenderer(_textures);

    public TextureCache Textures => _textures;

    public void Draw(DrawList drawList, in Letterbox letterbox)
    {
        ClearBackground(Raylib_cs.Color.Black);
        // Mirrored or rotated objects turn their triangles over; draw both faces.
        Raylib_cs.Rlgl.DisableBackfaceCulling();
        var toScreen = ScreenSpace.FromWorld(letterbox);
        _scissor = (-1, -1, -1, -1);
        foreach (ref readonly var command in drawList.Commands)
        {
            if (command.Kind is DrawKind.PushClip or DrawKind.PopClip) continue;
            if (!ClipTo(command.Clip, letterbox)) continue;
            var local = command.Transform * toScreen;
            if (command.Kind == DrawKind.Image) _images.Draw(command, local);
            else if (command.Kind == DrawKind.Text) _texts.Draw(command, local);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        _texts.Dispose();
        _textures.Dispose();
    }

    // Every command carries the clip in force, so the scissor follows it without a stack.
    private bool ClipTo(Rect clip, in Letterbox letterbox)
    {
        var pixels = ScreenSpace.ClipPixels(clip, letterbox);
        if (pixels.Width <= 0 || pixels.Height <= 0) return false;
        if (pixels != _scissor)
        {
            // In framebuffer pixels, counted from the bottom as GL does (Raylib's own scissor takes screen units).
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(pixels.X, (int)letterbox.WindowSize.Y - pixels.Y - pixels.Height, pixels.Width, pixels.Height);
            _scissor = pixels;
        }
        return true;
    }
}
