namespace Brassfinch.Story.Services;

/// <summary>
/// The platform's in-app store as the game uses it: ask for a product, and hear when one has been
/// delivered. The answer may come much later, or never; it arrives on the main thread.
/// </summary>
public interface IInAppStore
{
    /// <summary>Starts buying <paramref name="productId"/>; the store's own screens take over from here.</summary>
    void Purchase(string productId);

    /// <summary>Raised with the product's id once the store has delivered it.</summary>
    event Action<string>? ProductDelivered;
}
