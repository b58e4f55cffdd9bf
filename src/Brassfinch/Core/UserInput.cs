using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;

namespace Brassfinch.Core;

/// <summary>
/// The scene's back-key watcher and full-screen touch blocker. Screens block input around their
/// animations; the blocker is kept the last child of its parent so it lies above every sibling.
/// </summary>
public sealed class UserInput : Component
{
    public const string BLOCKER_NAME = "UserInputBlocker";

    public bool BackButtonIsBlocked { get; private set; }

    public Action? BackButtonCallback { get; private set; }

    /// <summary>The see-through image that catches every touch while input is blocked.</summary>
    public Image? InputBlocker { get; private set; }

    public void SetBackButtonCallback(Action? callback) => BackButtonCallback = callback;

    private bool _keepsBack;

    // A back key released during a block that keeps it, waiting to act once the block ends.
    private bool _keptBack;

    /// <summary>
    /// Blocks (or frees) the back key and every touch on the screen. With <paramref name="keepBack"/> a back key
    /// released during the block is not lost: it acts as soon as the block ends (a view sliding away still
    /// lets the player go back further).
    /// </summary>
    public void BlockInput(bool value, bool keepBack = false)
    {
        BackButtonIsBlocked = value;
        EnsureBlocker().RaycastTarget = value;
        if (value)
        {
            _keepsBack = keepBack;
            if (!keepBack)
                _keptBack = false;
        }
    }

    protected override void Awake() => GameApplication.RegisterUserInput(this);

    protected override void Start() => EnsureBlocker();

    protected override void Update()
    {
        // A popup on top takes the back key for itself (it closes).
        var popupShown = GameApplication.Popups is { IsQueueEmpty: false };
        var released = Input.IsBackReleased;
        if (BackButtonIsBlocked)
            _keptBack |= released && _keepsBack && !popupShown;
        else if (!popupShown && (released || _keptBack))
        {
            _keptBack = false;
            BackButtonCallback?.Invoke();
        }
        else
            _keptBack = false;
        var blocker = EnsureBlocker().GameObject;
        var parent = blocker.Parent;
        if (parent is not null && parent.GetChild(parent.ChildCount - 1) != blocker)
            blocker.SetAsLastSibling();
    }

    protected override void OnDestroy()
    {
        if (GameApplication.UserInput == this)
            GameApplication.UnregisterUserInput();
    }

    // Made on first use rather than strictly on the first frame, so a screen that blocks input
    // while it is being built is blocked too.
    private Image EnsureBlocker()
    {
        if (InputBlocker is { IsDestroyed: false })
            return InputBlocker;
        var blocker = Entity.GetOrCreate(GameObject, BLOCKER_NAME);
        var image = blocker.GetComponent<Image>() ?? blocker.AddComponent<Image>();
        image.Color = new Color(0f, 0f, 0f, 0f);
        image.RaycastTarget = BackButtonIsBlocked;
        var rect = blocker.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        InputBlocker = image;
        return image;
    }
}
