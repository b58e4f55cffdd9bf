using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Hosting;

/// <summary>
/// What the engine needs from a window. The engine does everything else itself (layout, text
/// layout and measuring, input routing, the draw list); a backend only reads the devices and draws.
/// Called once per frame, in this order: <see cref="PollInput"/> at the start, <see cref="Present"/> at the end.
/// </summary>
public interface IBackend
{
    /// <summary>The drawable area in pixels. The host's canvas is fitted into it, letterboxed.</summary>
    Vector2 WindowSize { get; }

    /// <summary>The player asked to close the window; the host's loop ends after this frame.</summary>
    bool IsCloseRequested { get; }

    /// <summary>
    /// Fills <paramref name="input"/> with the devices' state: pointer position in window pixels
    /// (top-left origin, y down), the primary button, the wheel, the keys that went down or up since
    /// the last poll, typed characters. The host has already cleared the per-frame parts.
    /// </summary>
    void PollInput(RawInput input);

    /// <summary>
    /// Draws the frame's commands in order and shows them. World (canvas) units map to window pixels
    /// through <paramref name="letterbox"/>; the bars around the canvas are black. The list and the
    /// textures and layouts it refers to are only valid during this call.
    /// </summary>
    void Present(DrawList drawList, in Letterbox letterbox);

    /// <summary>
    /// Prepares a decoded picture for drawing (for a GPU backend: uploads it). The engine calls this
    /// once when a texture is first used by an image; a backend must also cope with a texture it
    /// has not been given yet appearing in <see cref="Present"/>.
    /// </summary>
    void LoadTexture(Texture texture);

    /// <summary>Frees what <see cref="LoadTexture"/> made; the texture will not be drawn again.</summary>
    void UnloadTexture(Texture texture);
}
