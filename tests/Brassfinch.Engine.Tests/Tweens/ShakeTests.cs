/*
 * Checks the shake tween by recording the path it gives a point and measuring that path. Record
 * plays one shake on a fresh TweenKit and returns the position after each frame; tests then look
 * at its range, its reversals, how it fades and whether it is rounded. Random numbers come from a
 * source passed in, so a fixed seed makes each path repeatable. The last two tests cover a shake
 * inside a sequence and refused settings.
 */
using System.Numerics;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Tweens;

namespace Brassfinch.Engine.Tests.Tweens;

public class ShakeTests
{
    /// <summary>
    /// A power of two is exact in binary, so adding frames builds up no rounding error. It is also
    /// fine enough to follow single jumps: at vibrato 50 one jump spans about 20 frames.
    /// </summary>
    private const float FRAME = 1f / 1024f;

    /// <summary>Counts what the shake draws, so a test can see the randomness comes from the source given.</summary>
    private sealed class CountingRandom(int seed) : IRandomSource
    {
        /// <summary>
        /// Passing calls on to a seeded source keeps the numbers the same as those of a plain
        /// SeededRandom with that seed, so the two paths can be compared.
        /// </summary>
        private readonly SeededRandom _inner = new(seed);

        public int Draws { get; private set; }

        public float Value()
        {
            Draws++;
            return _inner.Value();
        }

        public int Range(int minInclusive, int maxExclusive)
        {
            Draws++;
            return _inner.Range(minInclusive, maxExclusive);
        }

        public float Range(float minInclusive, float maxInclusive)
        {
            Draws++;
            return _inner.Range(minInclusive, maxInclusive);
        }
    }

    /// <summary>Plays a shake of a panel at (100, 200) and records every position it takes.</summary>
    private static List<Vector2> Record(float duration, Vector2 strength, IRandomSource random, int vibrato = 50,
        float randomness = 90f, bool snapping = false, bool fadeOut = true)
    {
        var kit = new TweenKit { Point = new Vector2(100f, 200f) };
        kit.Runner.Shake(() => kit.Point, p => kit.Point = p, duration, strength, random, vibrato, randomness, snapping, fadeOut).Play();
        var path = new List<Vector2>();
        // Two frames beyond the duration make sure the last entry is the resting position: 0.6 s
        // is 614.4 frames, rounded up to 615, plus 2.
        var frames = (int)MathF.Ceiling(duration / FRAME) + 2;
        for (var i = 0; i < frames; i++)
        {
            kit.Frame(FRAME);
            path.Add(kit.Point);
        }
        return path;
    }

    /// <summary>
    /// Counts how often a series changes direction. For 0, 1, 1, 0, 2 the moves are up, flat, down,
    /// up, which makes 2.
    /// </summary>
    private static int Reversals(IReadOnlyList<float> xs)
    {
        var n = 0;
        var last = 0;
        for (var i = 1; i < xs.Count; i++)
        {
            var d = Math.Sign(xs[i] - xs[i - 1]);
            // Flat stretches, such as the rest after the shake, keep the last direction and count
            // as no turn.
            if (d == 0) continue;
            // Zero means no direction is known yet, so the first move is not a reversal.
            if (last != 0 && d != last) n++;
            last = d;
        }
        return n;
    }

    [Fact]
    public void A_horizontal_shake_stays_within_its_strength_on_its_axis_and_ends_on_the_start()
    {
        var path = Record(0.6f, new Vector2(50f, 0f), new SeededRandom(7));

        Assert.All(path, p => Assert.Equal(200f, p.Y));
        Assert.All(path, p => Assert.InRange(p.X, 50f, 150f));
        // Without this a shake that never moved would pass the range checks above.
        Assert.True(path.Max(p => MathF.Abs(p.X - 100f)) > 25f, "the shake hardly moved");
        Assert.Equal(new Vector2(100f, 200f), path[^1]);
    }

    [Fact]
    public void Strength_is_given_per_axis()
    {
        // Fading is off, so the jumps keep their full size throughout.
        var path = Record(1f, new Vector2(10f, 40f), new SeededRandom(3), fadeOut: false);

        Assert.All(path, p => Assert.InRange(p.X, 90f, 110f));
        Assert.All(path, p => Assert.InRange(p.Y, 160f, 240f));
        Assert.True(path.Max(p => MathF.Abs(p.Y - 200f)) > 20f);
    }

    /// <summary>
    /// The expected count is vibrato × duration - 1, since n jumps have n - 1 turns between them:
    /// 50 × 0.6 = 30 jumps give 29.
    /// </summary>
    [Theory]
    [InlineData(50, 0.6f, 29)]
    [InlineData(10, 1f, 9)]
    [InlineData(20, 0.5f, 9)]
    public void Vibrato_sets_how_many_times_a_second_the_shake_turns(int vibrato, float duration, int reversals)
    {
        // Without randomness every jump turns straight round, so each one reverses the horizontal motion.
        var path = Record(duration, new Vector2(50f, 0f), new SeededRandom(11), vibrato, randomness: 0f, fadeOut: false);

        Assert.Equal(reversals, Reversals(path.Select(p => p.X).ToList()));
    }

    [Fact]
    public void The_same_seed_gives_the_same_shake_and_the_randomness_comes_from_the_source()
    {
        var random = new CountingRandom(5);
        var first = Record(0.6f, new Vector2(50f, 50f), random);
        var again = Record(0.6f, new Vector2(50f, 50f), new SeededRandom(5));
        var other = Record(0.6f, new Vector2(50f, 50f), new SeededRandom(6));

        Assert.True(random.Draws > 0);
        // Lists are compared entry by entry without tolerance, so the same seed must repeat each
        // frame exactly.
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Fading_out_shrinks_the_jumps_towards_the_end()
    {
        // The greatest horizontal distance from the start, 100, within a slice of the path.
        static float Reach(List<Vector2> path, int from, int to) => path.Skip(from).Take(to - from).Max(p => MathF.Abs(p.X - 100f));
        var faded = Record(1f, new Vector2(50f, 0f), new SeededRandom(2), vibrato: 20, randomness: 0f);
        var full = Record(1f, new Vector2(50f, 0f), new SeededRandom(2), vibrato: 20, randomness: 0f, fadeOut: false);
        // The path has 1026 entries, so a fifth is 205 frames, about 0.2 s. At vibrato 20 that
        // holds around four jumps, enough to show the full swing of that stretch.
        var fifth = faded.Count / 5;

        Assert.True(Reach(faded, 4 * fifth, 5 * fifth) < 0.4f * Reach(faded, 0, fifth));
        Assert.Equal(Reach(full, 0, fifth), Reach(full, 4 * fifth, 5 * fifth), 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Snapping_rounds_to_whole_units_only_when_asked(bool snapping)
    {
        var path = Record(0.6f, new Vector2(50f, 0f), new SeededRandom(9), snapping: snapping);

        var fractional = path.Count(p => p.X != MathF.Round(p.X));
        // The unsnapped case needs a clear majority, as a path may touch whole numbers by chance
        // and ends on 100.
        if (snapping) Assert.Equal(0, fractional);
        else Assert.True(fractional > path.Count / 2);
    }

    [Fact]
    public void A_shake_joined_with_a_fade_in_a_timeline_ends_both_on_time()
    {
        // The car alarm's win: shake the key while it fades out, then pop the check mark.
        var kit = new TweenKit { Point = new Vector2(5f, 5f), Value = 1f };
        var runner = kit.Runner;
        runner.Sequence()
            .Insert(0f, runner.Shake(() => kit.Point, p => kit.Point = p, 0.6f, new Vector2(50f, 0f), new SeededRandom(1), 50))
            .Insert(0f, kit.ValueTo(0f, 0.6f))
            .InsertCallback(0.6f, kit.NoteAt("check"))
            .Play();

        // 20 frames of 1/64 s, about halfway, so the point must be away from its start. The next
        // 20 bring the clock to 0.625, past the end at 0.6.
        kit.Step(0.3125f);
        Assert.NotEqual(new Vector2(5f, 5f), kit.Point);
        kit.Step(0.3125f);

        Assert.Equal((new Vector2(5f, 5f), 0f), (kit.Point, kit.Value));
        // The callback at 0.6 falls between frames 38 (0.594) and 39 (0.609), and fires in the
        // later one.
        Assert.Equal(["check@0.609"], kit.Log);
    }

    [Fact]
    public void Bad_shake_settings_are_refused()
    {
        var runner = new TweenRunner();
        var p = Vector2.Zero;
        // The settings are refused by Shake itself, before anything is played.
        Assert.Throws<ArgumentOutOfRangeException>(() => runner.Shake(() => p, v => p = v, 1f, Vector2.One, new SeededRandom(1), vibrato: -1));
        // NaN compares false with any bound, so a plain "below minimum or above maximum" test
        // would let it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => runner.Shake(() => p, v => p = v, 1f, Vector2.One, new SeededRandom(1), randomness: float.NaN));
        Assert.Throws<ArgumentNullException>(() => runner.Shake(() => p, v => p = v, 1f, Vector2.One, null!));
    }
}
