using Brassfinch.Engine.Logging;
using Brassfinch.Menu;
using Brassfinch.Story.Services;

namespace Brassfinch.Services;

/// <summary>
/// The desktop build has no store. Buying the donation opens the deployment's donation page in the
/// browser instead; what happens there the game cannot see, so nothing is ever reported delivered and
/// the player closes the popup themselves.
/// </summary>
public sealed class DesktopInAppStore : IInAppStore
{
    private readonly ILog _log;

    public DesktopInAppStore(ILog log) => _log = log;

    // Never raised: a page in the browser gives no receipt back to the game.
    public event Action<string>? ProductDelivered
    {
        add { }
        remove { }
    }

    public void Purchase(string productId)
    {
        if (productId != DonatePopup.PRODUCT_ID)
        {
            _log.Warning($"In-app store: there is no product \"{productId}\" on the desktop.");
            return;
        }
        ExternalLinks.Open(links => links.Donate, "the donation page");
    }
}
