/*
 * Pins down when destroying an object or a component takes effect. World.Destroy is called either
 * inside an Update or between frames, and recorders write the lifecycle calls to a list that the
 * tests inspect after Step. Leaving the parent is immediate, whereas IsDestroyed and OnDestroy
 * wait for the end of a frame.
 */
using Brassfinch.Engine.Hosting;

namespace Brassfinch.Engine.Tests.Hosting;

public class DestroyTests
{
    /// <summary>
    /// Destroys its target from inside a frame and notes the state of the tree right after the
    /// call, which the test could not see once Step has returned. Clearing Target makes it act
    /// once.
    /// </summary>
    private sealed class DestroysInUpdate : Component
    {
        public GameObject? Target;
        public int? ChildCountRightAfter;
        public bool? FoundByPathRightAfter;

        protected override void Update()
        {
            if (Target is null) return;
            // Fetched first, because Destroy takes the target out of its parent at once.
            var parent = Target.Parent!;
            World.Destroy(Target);
            ChildCountRightAfter = parent.ChildCount;
            FoundByPathRightAfter = World.Find("Canvas/Victim") is not null;
            Target = null;
        }
    }

    [Fact]
    public void Destroy_detaches_at_once_and_runs_OnDestroy_at_the_end_of_the_frame()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = host.Canvas();
        var victim = canvas.CreateChild("Victim");
        victim.Record(log);
        victim.CreateChild("Child").Record(log);
        var killer = canvas.CreateChild("Killer").AddComponent<DestroysInUpdate>();
        host.Step();
        log.Clear();

        killer.Target = victim;
        // The check below skips only the leading Update entries, so an Update logged after the
        // first OnDisable would fail it.
        host.Step();

        Assert.Equal(1, killer.ChildCountRightAfter); // only the killer is left under the canvas
        Assert.False(killer.FoundByPathRightAfter);
        // OnDestroy comes after everything else of the frame; the whole tree goes, parent first.
        Assert.Equal(["Victim:OnDisable", "Child:OnDisable", "Victim:OnDestroy", "Child:OnDestroy"],
            log.SkipWhile(e => e.EndsWith(":Update", StringComparison.Ordinal)));
        Assert.True(victim.IsDestroyed);
        // The child stays attached to its destroyed parent and can still be found there.
        Assert.True(victim.Find("Child") is { IsDestroyed: true });

        log.Clear();
        host.Step();
        Assert.Empty(log);
    }

    [Fact]
    public void An_object_destroyed_between_frames_is_gone_after_the_next_frame_and_not_before()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var obj = host.Canvas().CreateChild("A");
        obj.Record(log);
        host.Step();

        host.World.Destroy(obj);

        Assert.False(obj.IsDestroyed);
        Assert.DoesNotContain("A:OnDestroy", log);
        host.Step();
        Assert.True(obj.IsDestroyed);
        Assert.Single(log, "A:OnDestroy");
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_and_stops_updating()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var obj = host.Canvas().CreateChild("A");
        var recorder = obj.Record(log);
        host.Step();

        host.World.Destroy(recorder);
        // This step carries out the destruction; the log is cleared after it, so the next step
        // shows only whether the recorder still updates.
        host.Step();
        log.Clear();
        host.Step();

        Assert.Empty(log);
        Assert.Null(obj.GetComponent<Recorder>());
        Assert.False(obj.IsDestroyed);
    }

    [Fact]
    public void Moving_an_object_being_destroyed_is_refused()
    {
        var host = new HeadlessHost();
        var canvas = host.Canvas();
        var obj = canvas.CreateChild("A");
        host.World.Destroy(obj);

        // Refused even for the parent it had before, since the object is already on its way out.
        Assert.Throws<InvalidOperationException>(() => obj.SetParent(canvas));
    }
}
