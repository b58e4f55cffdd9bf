/*
 * Checks when coroutines run, using a headless host whose clock moves only through Step and
 * StepFor. Runner is a component that writes to its Log as its routines pass each point, so the
 * order of the lines shows when each part was resumed. StartCoroutine runs a routine up to its
 * first wait before it returns.
 */
using System.Collections;
using Brassfinch.Engine.Coroutines;
using Brassfinch.Engine.Hosting;

namespace Brassfinch.Engine.Tests.Coroutines;

public class CoroutineTests
{
    private sealed class Runner : Component
    {
        public List<string> Log = [];

        public IEnumerator WaitsThenWrites(float seconds)
        {
            Log.Add("start");
            yield return new WaitForSeconds(seconds);
            Log.Add($"after {seconds}");
            yield return null;
            Log.Add("next frame");
        }

        /// <summary>
        /// Yielding a bare enumerator is enough to nest it; Inner needs no StartCoroutine of its
        /// own.
        /// </summary>
        public IEnumerator Outer()
        {
            yield return Inner();
            Log.Add("outer done");
        }

        private IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.1f);
            Log.Add("inner done");
        }
    }

    private static Runner NewRunner(HeadlessHost host) => host.World.CreateObject("Runner").AddComponent<Runner>();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_then_resumes_when_the_clock_has_moved_on()
    {
        var host = new HeadlessHost();
        var runner = NewRunner(host);

        runner.StartCoroutine(runner.WaitsThenWrites(0.5f));
        Assert.Equal(["start"], runner.Log);

        // The total is 0.48 s, just short of the wait; the next 0.03 s carries it to 0.51 s.
        host.StepFor(0.48f);
        Assert.Equal(["start"], runner.Log);
        host.StepFor(0.03f);
        Assert.Equal(["start", "after 0.5"], runner.Log);
        // The yielded null waits for one frame whatever its length, so a single step is enough.
        host.Step();
        Assert.Equal(["start", "after 0.5", "next frame"], runner.Log);
    }

    [Fact]
    public void A_nested_routine_finishes_before_the_outer_one_goes_on_in_the_same_frame()
    {
        var host = new HeadlessHost();
        var runner = NewRunner(host);
        var routine = runner.StartCoroutine(runner.Outer());

        host.StepFor(0.12f);

        Assert.Equal(["inner done", "outer done"], runner.Log);
        Assert.True(routine.IsDone);
        // A routine that ran to its end is done but not stopped; IsStopped marks one that was cut
        // short.
        Assert.False(routine.IsStopped);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void A_routine_ends_with_its_object_or_when_stopped(string how)
    {
        var host = new HeadlessHost();
        var runner = NewRunner(host);
        var routine = runner.StartCoroutine(runner.WaitsThenWrites(0.1f));

        // Each way of ending comes after "start" was logged and before the 0.1 s wait is over.
        switch (how)
        {
            case "deactivate": runner.GameObject.SetActive(false); break;
            case "destroy": host.World.Destroy(runner.GameObject); break;
            default: runner.StopCoroutine(routine); break;
        }
        // Half a second is well past the wait, so a routine that had survived would have logged a
        // second line.
        host.StepFor(0.5f);

        Assert.Equal(["start"], runner.Log);
        Assert.True(routine.IsStopped);
    }

    [Fact]
    public void Yielding_something_unknown_names_the_component()
    {
        var host = new HeadlessHost();
        var runner = NewRunner(host);

        // The exception comes out of StartCoroutine itself, because the first yielded value is
        // examined during that call.
        var e = Assert.Throws<InvalidOperationException>(() => runner.StartCoroutine(Bad()));
        Assert.Contains("Runner", e.Message);

        static IEnumerator Bad()
        {
            yield return 42;
        }
    }
}
