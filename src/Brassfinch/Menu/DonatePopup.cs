using Brassfinch.Core;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Popups;
using Brassfinch.Engine;
using Brassfinch.Services;
using Brassfinch.Story.Services;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Menu;

/// <summary>
/// The donation popup of a won game's support button and of the menu: its first button asks the store
/// for the donation, its second closes it. While it exists it listens for the store's delivery of the
/// donation, and then hides by itself; its callback learns whether the donation came through.
/// </summary>
public sealed class DonatePopup : Component
{
    public static readonly string PopupName = "DonatePopup";
    public const string PRODUCT_ID = "donate";
    public const string HEADER = "menu_donate_header";
    public const string TEXT = "menu_donate_text";
    public const string BUY = "menu_donate_buy";
    public const string CLOSE = "menu_donate_close";

    /// <summary>The label of the menu's button that opens the popup.</summary>
    public const string MENU_TEXT = "menu_donate";

    private Popup? _popup;
    private IInAppStore? _store;

    /// <summary>True once the store has delivered the donation while this popup existed.</summary>
    public bool IsBought { get; private set; }

    /// <summary>
    /// True when a donation can be made: the platform has a store, or (on the desktop, which has none) the
    /// deployment gives a donation page. Otherwise the buttons that open this popup are not shown.
    /// </summary>
    public static bool IsAvailable() => GameApplication.Services.InAppStore is not null || DeploymentLinks.Has(links => links.Donate);

    /// <summary>Queues a fresh popup; <paramref name="callback"/> gets <see cref="IsBought"/> once it has hidden.</summary>
    public static DonatePopup Show(Action<bool>? callback)
    {
        var popups = ScenePopups.Require();
        var donate = popups.Get<DonatePopup>(PopupName);
        var popup = donate.Popup;
        popup.SetButtonAction(0, donate.Buy);
        popup.SetButtonAction(1, donate.Close);
        popup.HideFinished += () => callback?.Invoke(donate.IsBought);
        popups.Show(popup);
        return donate;
    }

    public void Buy()
    {
        if (_store is null)
        {
            Host.Log.Warning("The donation popup has no in-app store to buy from.");
            return;
        }
        _store.Purchase(PRODUCT_ID);
    }

    public void Close() => Popup.Hide();

    protected override void Awake()
    {
        _popup = GetComponent<Popup>();
        _store = GameApplication.InAppStore;
        if (_store is not null)
            _store.ProductDelivered += OnProductDelivered;
    }

    protected override void OnDestroy()
    {
        if (_store is not null)
            _store.ProductDelivered -= OnProductDelivered;
        _store = null;
    }

    private Popup Popup => _popup ?? throw new InvalidOperationException($"\"{GameObject.Path}\": the donation popup needs a Popup on its root, added before it.");

    private void OnProductDelivered(string productId)
    {
        // A popup that has already hidden has told its caller; a late delivery changes nothing.
        if (productId != PRODUCT_ID || Popup.State == PopupState.Closed)
            return;
        IsBought = true;
        Popup.Hide();
    }
}
