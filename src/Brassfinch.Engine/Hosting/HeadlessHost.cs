using System.Numerics;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Engine.Hosting;

/// <summary>
/// An engine on the headless backend, driven by hand: step frames with the time a test gives,
/// find objects by path, and play the player's part (clicks, drags, the wheel, keys, typing).
/// Pointer helpers take world (canvas) points and spend frames as a real player would.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>The frame time used when a test does not give one: the target frame rate.</summary>
    public const float FRAME = 1f / 60f;

    /// <summary>The canvas of a test that names none: portrait, the shape of a phone.</summary>
    public static readonly Vector2 DefaultCanvasSize = new(1080f, 1920f);

    /// <param name="windowSize">The window in pixels; the canvas size (scale 1) when null.</param>
    /// <param name="canvasSize">The canvas in canvas units; <see cref="DefaultCanvasSize"/> when null.</param>
    public HeadlessHost(ILog? log = null, Vector2? windowSize = null, Vector2? canvasSize = null)
    {
        var canvas = canvasSize ?? DefaultCanvasSize;
        Backend = new HeadlessBackend(windowSize ?? canvas);
        Log = log ?? new MemoryLog();
        Engine = new EngineHost(Backend, canvas, Log);
    }

    public EngineHost Engine { get; }
    public HeadlessBackend Backend { get; }
    public ILog Log { get; }
    public World World => Engine.World;

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="delta"/> seconds each.</summary>
    public void Step(float delta = FRAME, int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.RunFrame(delta);
    }

    /// <summary>Runs frames of <paramref name="frameDelta"/> until <paramref name="seconds"/> have passed (the last one shorter).</summary>
    public void StepFor(float seconds, float frameDelta = FRAME)
    {
        double left = seconds;
        while (left > 1e-7)
        {
            float delta = (float)Math.Min(frameDelta, left);
            Engine.RunFrame(delta);
            left -= delta;
        }
    }

    /// <summary>
    /// Runs frames for <paramref name="seconds"/> paced as the window paces them while it rests when
    /// unchanged: a frame of <see cref="FRAME"/> after one that was drawn, a rest's length after one that was
    /// not (the last frame shorter). Returns the number of frames run.
    /// </summary>
    public int StepLikeWindow(float seconds, bool soundIsFed = false)
    {
        double left = seconds;
        var delta = (double)FRAME;
        var frames = 0;
        while (left > 1e-7)
        {
            var step = Math.Min(delta, left);
            Engine.RunFrame((float)step);
            frames++;
            left -= step;
            var rest = FramePacing.RestAfter(Engine.LastFrameShown, soundIsFed);
            delta = rest > 0 ? rest : FRAME;
        }
        return frames;
    }

    /// <summary>The object at a path from a top-level object ("Canvas/Chat/Messages"); throws naming the path when missing.</summary>
    public GameObject Find(string path) =>
        World.Find(path) ?? throw new InvalidOperationException($"No object at \"{path}\"; top-level objects: {string.Join(", ", World.Roots.Select(r => r.Name))}");

    public T Find<T>(string path) where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"\"{path}\" has no {typeof(T).Name}");

    /// <summary>The text of the label at the path.</summary>
    public string ReadText(string path) => Find<Drawing.Label>(path).Text;

    /// <summary>The object a pointer at <paramref name="worldPoint"/> would hit now.</summary>
    public GameObject? HitAt(Vector2 worldPoint) => Engine.Pointer.Raycast(worldPoint);

    /// <summary>Moves the pointer there (hover) and runs a frame.</summary>
    public void MovePointer(Vector2 worldPoint, float delta = FRAME)
    {
        SetPointer(worldPoint);
        Step(delta);
    }

    public void PointerDown(Vector2 worldPoint, float delta = FRAME)
    {
        SetPointer(worldPoint);
        Backend.Next.IsPointerDown = true;
        Step(delta);
    }

    public void PointerUp(Vector2 worldPoint, float delta = FRAME)
    {
        SetPointer(worldPoint);
        Backend.Next.IsPointerDown = false;
        Step(delta);
    }

    /// <summary>A press and a release at the point, one frame each.</summary>
    public void Click(Vector2 worldPoint)
    {
        PointerDown(worldPoint);
        PointerUp(worldPoint);
    }

    /// <summary>
    /// A press and its release both within one frame, as a touchpad tap or a quick click reaches a window
    /// that is resting; then a frame with nothing new.
    /// </summary>
    public void Tap(Vector2 worldPoint)
    {
        SetPointer(worldPoint);
        Backend.Next.PointerChanged(true);
        Backend.Next.PointerChanged(false);
        Step();
        Step();
    }

    /// <summary>Clicks the centre of the object's rectangle (whatever is on top there gets it).</summary>
    public void Click(GameObject target) => Click(target.RectTransform.WorldCenter);

    public void Click(string path) => Click(Find(path));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="moves"/> frames, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 5, float delta = FRAME)
    {
        if (moves < 1) throw new ArgumentOutOfRangeException(nameof(moves), moves, "A drag needs at least one move");
        PointerDown(from, delta);
        for (int i = 1; i <= moves; i++)
        {
            SetPointer(Vector2.Lerp(from, to, i / (float)moves));
            Step(delta);
        }
        PointerUp(to, delta);
    }

    /// <summary>Turns the wheel over the point for one frame.</summary>
    public void Scroll(Vector2 worldPoint, Vector2 notches, float delta = FRAME)
    {
        SetPointer(worldPoint);
        Backend.Next.ScrollDelta = notches;
        Step(delta);
    }

    /// <summary>The key goes down in one frame and up in the next.</summary>
    public void PressKey(Key key, float delta = FRAME)
    {
        KeyDown(key, delta);
        KeyUp(key, delta);
    }

    public void KeyDown(Key key, float delta = FRAME)
    {
        Backend.Next.KeyWentDown(key);
        Step(delta);
    }

    public void KeyUp(Key key, float delta = FRAME)
    {
        Backend.Next.KeyWentUp(key);
        Step(delta);
    }

    /// <summary>The back key, pressed and released.</summary>
    public void PressBack() => PressKey(InputState.BACK_KEY);

    /// <summary>Types the text in one frame.</summary>
    public void Type(string text, float delta = FRAME)
    {
        Backend.Next.Type(text);
        Step(delta);
    }

    private void SetPointer(Vector2 worldPoint)
    {
        Backend.Next.PointerPosition = Engine.Letterbox.WorldToScreen(worldPoint);
        Backend.Next.IsPointerInWindow = true;
    }
}
