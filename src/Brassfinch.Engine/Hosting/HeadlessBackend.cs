using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Hosting;

/// <summary>
/// A backend without a window, for tests, benchmarks and the terminal modes: draws nothing, keeps
/// the last frame's draw list for inspection, and plays back input that tests set up.
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    private readonly RawInput _next = new();
    private readonly HashSet<Texture> _loaded = [];

    public HeadlessBackend(Vector2 windowSize)
    {
        WindowSize = windowSize;
        // No pointer until a test moves it, so nothing is hovered by accident at a corner.
        _next.IsPointerInWindow = false;
    }

    public Vector2 WindowSize { get; set; }

    public bool IsCloseRequested { get; set; }

    /// <summary>The list of the last presented frame (the engine's own buffer).</summary>
    public DrawList? LastDrawList { get; private set; }

    public int PresentedFrames { get; private set; }

    /// <summary>The input the next poll reports. Per-frame parts are cleared once they have been reported.</summary>
    public RawInput Next => _next;

    public IReadOnlyCollection<Texture> LoadedTextures => _loaded;

    public void PollInput(RawInput input)
    {
        input.PointerPosition = _next.PointerPosition;
        input.IsPointerInWindow = _next.IsPointerInWindow;
        var changes = _next.PointerChanges;
        for (int i = 0; i < changes.Count; i++) input.PointerChanged(changes[i]);
        input.IsPointerDown = _next.IsPointerDown;
        input.ScrollDelta = _next.ScrollDelta;
        var down = _next.KeysWentDown;
        for (int i = 0; i < down.Count; i++) input.KeyWentDown(down[i]);
        var up = _next.KeysWentUp;
        for (int i = 0; i < up.Count; i++) input.KeyWentUp(up[i]);
        var typed = _next.TypedCharacters;
        for (int i = 0; i < typed.Count; i++) input.Type(typed[i]);
        _next.ClearFrame();
    }

    public void Present(DrawList drawList, in Letterbox letterbox)
    {
        LastDrawList = drawList;
        PresentedFrames++;
    }

    public void LoadTexture(Texture texture) => _loaded.Add(texture);

    public void UnloadTexture(Texture texture) => _loaded.Remove(texture);
}
