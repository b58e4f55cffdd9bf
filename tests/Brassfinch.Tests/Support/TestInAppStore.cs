using Brassfinch.Story.Services;

namespace Brassfinch.Tests.Support;

/// <summary>A store the test drives: it records what was asked for and delivers when the test says so.</summary>
public sealed class TestInAppStore : IInAppStore
{
    private Action<string>? _delivered;

    public List<string> Purchases { get; } = [];

    /// <summary>How many listeners wait for deliveries, to see that a popup let go of the store.</summary>
    public int ListenerCount => _delivered?.GetInvocationList().Length ?? 0;

    public event Action<string>? ProductDelivered
    {
        add => _delivered += value;
        remove => _delivered -= value;
    }

    public void Purchase(string productId) => Purchases.Add(productId);

    public void Deliver(string productId) => _delivered?.Invoke(productId);
}
