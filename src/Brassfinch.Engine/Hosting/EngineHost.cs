using System.Numerics;
using Brassfinch.Engine.Coroutines;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.Time;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Hosting;

/// <summary>
/// One running engine: the world of objects, the clock, tweens, routines, input, scenes and
/// templates, driven one frame at a time by its owner (the desktop loop or a test) with the real
/// time that passed. A frame: input, fixed ticks, Update, tweens and routines, LateUpdate,
/// end-of-frame destruction and scene load, layout, the draw list, present.
/// </summary>
public sealed class EngineHost
{
    private readonly FixedStepper _stepper = new(Clock.FIXED_DELTA_TIME_PRECISE);
    private readonly RawInput _rawInput = new();
    private readonly DrawListBuilder _drawListBuilder = new();
    private readonly PointerRouter _pointer;
    private readonly HashSet<Texture> _loadedTextures = [];
    private float _textScale = 1f;

    /// <param name="canvasSize">The canvas in canvas units the game lays out on, fitted into the window.</param>
    public EngineHost(IBackend backend, Vector2 canvasSize, ILog? log = null)
    {
        Backend = backend ?? throw new ArgumentNullException(nameof(backend));
        CanvasSize = canvasSize;
        CanvasRect = new Rect(-canvasSize.X / 2f, -canvasSize.Y / 2f, canvasSize.X, canvasSize.Y);
        Log = log ?? new MemoryLog(LogLevel.Warning);
        Time = new Clock();
        World = new World(this);
        Tweens = new TweenRunner();
        Coroutines = new CoroutineScheduler(Time, Log);
        Input = new InputState(Letterbox.ForWindow(canvasSize, canvasSize));
        Scenes = new SceneManager(World);
        Templates = new TemplateRegistry(World);
        _pointer = new PointerRouter(World, Input, Time);
        Focus = new FocusNavigator(World, Input, _pointer);
        Letterbox = Letterbox.ForWindow(backend.WindowSize, canvasSize);
    }

    public IBackend Backend { get; }
    public Vector2 CanvasSize { get; }

    /// <summary>The canvas rectangle in world space, centred on (0, 0).</summary>
    public Rect CanvasRect { get; }
    public ILog Log { get; }
    public World World { get; }
    public Clock Time { get; }
    public TweenRunner Tweens { get; }
    public CoroutineScheduler Coroutines { get; }
    public InputState Input { get; }
    public SceneManager Scenes { get; }
    public TemplateRegistry Templates { get; }

    /// <summary>The pointer's routing to objects: what it is over, pressed or dragging.</summary>
    public PointerRouter Pointer => _pointer;

    /// <summary>The keyboard's focus over the widgets of the top-most layer, and its ring.</summary>
    public FocusNavigator Focus { get; }

    /// <summary>
    /// The player's text size as a factor (1: as designed): the texts that follow it
    /// (<see cref="Drawing.Label.ScalesWithText"/>) are set that much larger, and laid out again when it changes.
    /// </summary>
    public float TextScale
    {
        get => _textScale;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "The text size is a positive factor");
            if (_textScale == value) return;
            _textScale = value;
            World.MarkLayoutDirty();
        }
    }

    /// <summary>The font family texts use unless they are given another. Set once at start-up.</summary>
    public FontFamily? Fonts { get; set; }

    /// <summary>The last frame's draw commands (the buffer is reused every frame).</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>How the canvas sits in the window this frame.</summary>
    private readonly ShownFrame _shown = new();

    public Letterbox Letterbox { get; private set; }

    /// <summary>True while a frame runs; scene loads asked for meanwhile wait for its end.</summary>
    public bool IsInFrame { get; private set; }

    /// <summary>Runs one frame that lasted <paramref name="unscaledDelta"/> seconds of real time.</summary>
    public void RunFrame(float unscaledDelta)
    {
        if (IsInFrame) throw new InvalidOperationException("RunFrame was called from inside a frame");
        IsInFrame = true;
        try
        {
            Time.BeginFrame(unscaledDelta);
            ReadInput();
            RunFixedTicks();
            World.RunUpdate();
            Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
            Coroutines.Update();
            World.RunLateUpdate();
            World.FlushDestroyed();
            // A scene loaded now starts before it is drawn: what its parts hide as they start is never shown.
            if (Scenes.PerformPendingLoad()) World.RunPendingStarts();
            LayoutRebuilder.RebuildIfDirty(World);
            _drawListBuilder.Build(World, DrawList);
            Focus.DrawRing(DrawList, CanvasRect);
        }
        finally
        {
            IsInFrame = false;
        }
        if (RestsWhenUnchanged && _shown.Matches(DrawList, Letterbox))
        {
            LastFrameShown = false;
            return;
        }
        Backend.Present(DrawList, Letterbox);
        LastFrameShown = true;
        if (RestsWhenUnchanged)
            _shown.Remember(DrawList, Letterbox);
    }

    /// <summary>
    /// A frame that would look exactly like the one on screen is not drawn again (the window rests while
    /// nothing moves). Off by default: tests and tools count every frame.
    /// </summary>
    public bool RestsWhenUnchanged { get; set; }

    /// <summary>Whether the last frame was handed to the backend (false: it looked like the one on screen).</summary>
    public bool LastFrameShown { get; private set; }

    /// <summary>The next frame is drawn even if nothing changed (a screenshot is wanted).</summary>
    public void ShowNextFrame() => _shown.Forget();

    /// <summary>
    /// Ends the run: every object is destroyed, the ones kept across scenes too, and each OnDestroy runs,
    /// as when the game is closed. Called by the owner between frames, before the window goes away.
    /// </summary>
    public void Shutdown()
    {
        if (IsInFrame) throw new InvalidOperationException("Shutdown was called from inside a frame");
        World.DestroyAllObjects();
    }

    /// <summary>Hands a texture to the backend the first time it is used.</summary>
    public void EnsureTextureLoaded(Texture texture)
    {
        if (_loadedTextures.Add(texture)) Backend.LoadTexture(texture);
    }

    /// <summary>
    /// Lets the backend free a texture no longer drawn; it is loaded again if used later, unless the backend
    /// let its decoded pixels go when it loaded it (<see cref="Texture.ReleasePixels"/>): a GPU backend keeps
    /// its copy for the run, and such a texture must not be unloaded.
    /// </summary>
    public void UnloadTexture(Texture texture)
    {
        if (_loadedTextures.Remove(texture)) Backend.UnloadTexture(texture);
    }

    /// <summary>Lays out every canvas now if anything changed, as the frame does before drawing.</summary>
    public void RebuildLayout() => LayoutRebuilder.RebuildIfDirty(World);

    private void ReadInput()
    {
        _rawInput.ClearFrame();
        Backend.PollInput(_rawInput);
        Letterbox = Letterbox.ForWindow(Backend.WindowSize, CanvasSize);
        Input.BeginFrame(_rawInput, Letterbox);
        // Pointer handlers see the layout of the last drawn frame, as the player did.
        _pointer.Process();
        Focus.Process();
    }

    private void RunFixedTicks()
    {
        int ticks = _stepper.Advance(Time.DeltaTime, out double tickDuration);
        for (int i = 0; i < ticks; i++)
        {
            Time.EnterFixedStep(tickDuration);
            try
            {
                World.RunFixedUpdate();
            }
            finally
            {
                Time.ExitFixedStep();
            }
        }
    }
}
