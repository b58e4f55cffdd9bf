/*
 * Checks how variable frame times are turned into fixed ticks, both in FixedStepper alone and
 * through a hosted world. Advance takes a frame's duration, returns the number of ticks to run and
 * gives the length of each, keeping any remainder in Pending for later frames. The hosted tests
 * count the FixedUpdate calls of a component and sum their DeltaTime to compare with the time that
 * was fed in.
 */
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Time;

namespace Brassfinch.Engine.Tests.Time;

public class FixedStepTests
{
    private sealed class TickCounter : Component
    {
        public double Ticked;
        public int Ticks;
        public int MostTicksInOneFrame;
        private int _frame;
        private int _ticksThisFrame;

        protected override void FixedUpdate()
        {
            // FixedUpdate may run several times within a frame, so a changed FrameCount is the
            // sign to start the per-frame count again.
            if (Time.FrameCount != _frame)
            {
                _frame = Time.FrameCount;
                _ticksThisFrame = 0;
            }
            Ticks++;
            _ticksThisFrame++;
            MostTicksInOneFrame = Math.Max(MostTicksInOneFrame, _ticksThisFrame);
            // Adds the real length of the tick, which is longer than a sixtieth when a slow frame
            // is stretched.
            Ticked += Time.DeltaTime;
        }
    }

    [Theory]
    [InlineData(0.001f, 20000)]
    [InlineData(0.016f, 1000)]
    [InlineData(0.300f, 100)]
    public void Ticks_add_up_to_the_elapsed_time_and_never_exceed_a_quarter_second_per_frame(float frame, int frames)
    {
        var host = new HeadlessHost();
        var counter = host.World.CreateObject("Ticker").AddComponent<TickCounter>();

        host.Step(frame, frames);

        double elapsed = (double)frame * frames;
        // What has not become a tick yet is less than one step; nothing is lost or counted twice.
        Assert.InRange(elapsed - counter.Ticked, -1e-3, Clock.FIXED_DELTA_TIME_PRECISE);
        // Frames of 0.3 s exceed 15 normal ticks (0.25 s), so those ticks must grow to 0.02 s for
        // the total to match.
        Assert.InRange(counter.MostTicksInOneFrame, 1, 15);
    }

    [Fact]
    public void Stepper_counts_exact_multiples_of_the_step_without_drift()
    {
        var stepper = new FixedStepper(1.0 / 60.0);
        long ticks = 0;
        // 36000 frames, ten minutes at sixty per second, long enough for accumulated rounding
        // error to gain or lose a tick.
        for (int i = 0; i < 60 * 600; i++) ticks += stepper.Advance(1.0 / 60.0, out _);

        Assert.Equal(60 * 600, ticks);
        Assert.True(stepper.Pending < 1e-6);
    }

    [Fact]
    public void A_stalled_frame_runs_at_most_fifteen_ticks_carrying_all_its_time()
    {
        var stepper = new FixedStepper(1.0 / 60.0);

        int ticks = stepper.Advance(2.0, out double each);

        Assert.Equal(15, ticks);
        // 2 s would be 120 normal ticks; 15 ticks of about 0.133 s carry it instead.
        Assert.Equal(2.0, ticks * each, 9);
        // The stall leaves no backlog, so a following 1 ms frame has nothing to run.
        Assert.Equal(0, stepper.Advance(0.001, out _));
    }

    [Fact]
    public void At_full_speed_every_frame_has_exactly_one_tick_of_one_sixtieth()
    {
        var stepper = new FixedStepper(1.0 / 60.0);
        for (int i = 0; i < 120; i++)
        {
            Assert.Equal(1, stepper.Advance(1.0 / 60.0, out double each));
            Assert.Equal(1.0 / 60.0, each, 12);
        }
    }

    [Fact]
    public void Scaled_time_drives_the_ticks_and_a_frozen_clock_ticks_nothing()
    {
        var host = new HeadlessHost();
        var counter = host.World.CreateObject("Ticker").AddComponent<TickCounter>();
        host.Engine.Time.TimeScale = 0f;

        host.Step(0.1f, 10);

        Assert.Equal(0, counter.Ticks);
        // Unscaled time still advances by 10 * 0.1 = 1 s while scaled time stands at zero.
        Assert.Equal(1.0, host.Engine.Time.UnscaledTimeAsDouble, 5);
        Assert.Equal(0.0, host.Engine.Time.TimeAsDouble);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-0.01f)]
    [InlineData(float.PositiveInfinity)]
    public void A_bad_frame_duration_is_refused(float delta)
    {
        var host = new HeadlessHost();
        Assert.Throws<ArgumentOutOfRangeException>(() => host.Step(delta));
    }
}
