using Brassfinch.Engine.Hosting;

namespace Brassfinch.Engine.Tests.Hosting;

/// <summary>A builder that forgets a wired field fails while building, naming it; one that sets it builds as before.</summary>
public class WiredFieldTests
{
    private sealed class Badge : Component
    {
        [Wired] public GameObject Icon = null!;

        public bool WasAwake { get; private set; }

        protected override void Awake() => WasAwake = Icon is not null;
    }

    /// <summary>A host with a template of one badge whose builder sets nothing.</summary>
    private static HeadlessHost WithBadgeTemplate(string name)
    {
        var host = new HeadlessHost();
        host.Engine.Templates.Register(name, (world, parent) =>
        {
            var root = world.CreateObject("Badge", parent);
            root.AddComponent<Badge>();
            return root;
        });
        return host;
    }

    [Fact]
    public void A_template_that_leaves_a_wired_field_empty_fails_naming_the_field_and_the_object()
    {
        var host = WithBadgeTemplate("Forgetful");

        var error = Assert.Throws<InvalidOperationException>(() => host.Engine.Templates.Instantiate("Forgetful", host.Canvas()));

        Assert.Contains("Badge.Icon", error.Message, StringComparison.Ordinal);
        Assert.Contains("Canvas/Badge", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_check_waits_for_the_outermost_builder_and_comes_before_Awake()
    {
        var host = WithBadgeTemplate("Inner");
        // The outer template wires the inner template's badge after building it.
        host.Engine.Templates.Register("Outer", (world, parent) =>
        {
            var root = world.CreateObject("Row", parent);
            var badge = host.Engine.Templates.Instantiate<Badge>("Inner", root);
            badge.Icon = badge.GameObject.CreateChild("Icon");
            return root;
        });

        var row = host.Engine.Templates.Instantiate("Outer", host.Canvas());

        Assert.True(row.GetComponentInChildren<Badge>()!.WasAwake);
    }
}
