/*
 * Pins down the order of lifecycle callbacks for active objects, inactive objects and objects
 * built from templates. Recorders log the callbacks, and the tests compare the log before and
 * after Step, which is what brings Start and Update.
 */
using Brassfinch.Engine.Hosting;

namespace Brassfinch.Engine.Tests.Hosting;

public class LifecycleTests
{
    [Fact]
    public void Awake_and_OnEnable_come_at_once_Start_before_the_first_Update()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        host.Canvas().CreateChild("A").Record(log);

        Assert.Equal(["A:Awake", "A:OnEnable"], log);
        host.Step();
        Assert.Equal(["A:Awake", "A:OnEnable", "A:Start", "A:Update"], log);
    }

    [Fact]
    public void An_inactive_object_waits_for_Awake_until_it_is_activated()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var parent = host.Canvas().CreateChild("Parent");
        parent.SetActive(false);
        parent.CreateChild("A").Record(log);
        // The recorder's own object is active; its inactive parent alone holds back even Awake.
        host.Step();
        Assert.Empty(log);

        parent.SetActive(true);
        host.Step();
        // OnDisable is logged by this call itself, with no further step.
        parent.SetActive(false);

        Assert.Equal(["A:Awake", "A:OnEnable", "A:Start", "A:Update", "A:OnDisable"], log);
    }

    [Fact]
    public void A_template_runs_Awake_after_its_builder_has_wired_the_tree()
    {
        var host = new HeadlessHost();
        string? seenInAwake = null;
        host.Engine.Templates.Register("Sample", (world, parent) =>
        {
            var root = world.CreateObject("Sample", parent);
            var probe = root.AddComponent<AwakeProbe>();
            // Set after AddComponent, so it is seen only because Awake is held back until the
            // builder returns; an earlier Awake would find OnAwake null and leave seenInAwake
            // null.
            probe.OnAwake = () => seenInAwake = probe.Wired;
            probe.Wired = "wired";
            return root;
        });

        var first = host.Engine.Templates.Instantiate("Sample", host.Canvas());
        // Reuses the first canvas through its parent, since calling Canvas() again would create a
        // second one and the child count would not reach 2.
        var second = host.Engine.Templates.Instantiate("Sample", first.Parent);

        Assert.Equal("wired", seenInAwake);
        Assert.NotSame(first, second);
        Assert.Equal(2, first.Parent!.ChildCount);
        Assert.Throws<KeyNotFoundException>(() => host.Engine.Templates.Instantiate("Missing"));
    }

    private sealed class AwakeProbe : Component
    {
        public string? Wired;
        public Action? OnAwake;
        protected override void Awake() => OnAwake?.Invoke();
    }
}
