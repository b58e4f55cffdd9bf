using AssetForge.Synth;

namespace AssetForge.Music;

/// <summary>Accompaniment figures shared by the moods: broken chords, bass roots, soft percussion.</summary>
public static class Patterns
{
    /// <summary>
    /// Plays each bar's chord as a broken figure: <paramref name="order"/> indexes the chord's
    /// notes (wrapping up an octave past the top), one step every <paramref name="step"/> beats.
    /// </summary>
    public static void Broken(Song song, string[] chordPerBar, int[] order, double step, Func<double, double, Signal> voice,
        double gain, double send, int firstBar = 0, int bars = -1)
    {
        if (bars < 0) bars = chordPerBar.Length;
        for (var bar = firstBar; bar < firstBar + bars; bar++)
        {
            var chord = Notes.Chord(chordPerBar[bar % chordPerBar.Length]);
            var steps = (int)Math.Round(4 / step);
            for (var k = 0; k < steps; k++)
            {
                var idx = order[k % order.Length];
                var midi = chord[idx % chord.Length] + 12 * (idx / chord.Length);
                var accent = k == 0 ? 1.0 : k % 2 == 0 ? 0.8 : 0.65;
                song.Place(voice(Song.Hz(midi), song.Seconds(step * 1.8)), bar * 4 + k * step, gain * accent, send);
            }
        }
    }

    /// <summary>The lowest note of each bar's chord, an octave down, on the given beats.</summary>
    public static void Roots(Song song, string[] chordPerBar, double[] beats, double length, Func<double, double, Signal> voice,
        double gain, int firstBar = 0, int bars = -1)
    {
        if (bars < 0) bars = chordPerBar.Length;
        for (var bar = firstBar; bar < firstBar + bars; bar++)
        {
            var root = Notes.Chord(chordPerBar[bar % chordPerBar.Length])[0] - 12;
            foreach (var b in beats)
                song.Place(voice(Song.Hz(root), song.Seconds(length)), bar * 4 + b, gain * (b == 0 ? 1 : 0.75), 0.1);
        }
    }

    /// <summary>One percussion sound on the given beats of every bar in a range.</summary>
    public static void Hits(Song song, Signal hit, double[] beats, double gain, double send, int firstBar, int bars, double jitter = 0)
    {
        for (var bar = firstBar; bar < firstBar + bars; bar++)
            foreach (var b in beats)
                song.Place(hit, bar * 4 + b + song.Rng.Range(-jitter, jitter), gain * (0.85 + 0.15 * song.Rng.NextDouble()), send);
    }
}
