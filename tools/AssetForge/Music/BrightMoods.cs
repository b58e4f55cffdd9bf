/*
 * Composes two looping pieces by layering parts onto a Song and rendering it at the end. Each
 * method fixes tempo and length, writes one chord per bar, and feeds the same bars to pads, broken
 * chords and bass so that they stay in harmony. Melodies enter later, at a beat equal to four
 * times the bar number. In Adventure the plucks, shaker, flute and hit timing share song.Rng, so
 * the order of the layers affects the result.
 */
using AssetForge.Synth;

namespace AssetForge.Music;

/// <summary>The warm moods: heart (tender, F major) and adventure (curious, D dorian).</summary>
public static class BrightMoods
{
    private const int R = Song.RATE;

    public static Signal Heart()
    {
        var song = new Song("Heart", 72, 16);
        string[] chords = ["F3 A3 C4 E4", "A3 C4 E4 G4", "D3 F3 A3 C4", "Bb2 D3 F3 A3", "F3 A3 C4 G4", "E3 G3 C4 D4", "D3 F3 A3 E4", "Bb2 D3 F3 C4"];
        // The eight-bar progression is played twice to fill the 16 bars. The melody starts at beat
        // 32, bar 8 counting from zero, so the first pass is accompaniment alone.
        var bars = chords.Concat(chords).ToArray();
        song.Pads(bars, 1, (f, len) => Voices.Pad(R, f, len, 1.2, 2.0, 900), 0.5, 0.5);
        Patterns.Broken(song, bars, [0, 2, 1, 3, 2, 1, 3, 2], 0.5, (f, len) => Voices.EPiano(R, f * 2, len, 0.45), 0.35, 0.35);
        Patterns.Roots(song, bars, [0, 2.5], 1.5, (f, len) => Voices.Bass(R, f, len, 0.9), 0.55);
        song.Line("A4:1.5 G4:0.5 F4:1 C5:1 | E5:2 D5:1 C5:1 | D5:1.5 C5:0.5 A4:2 | Bb4:1 A4:1 G4:2 | " +
                  "A4:1.5 C5:0.5 F5:2 | E5:1 D5:1 C5:2 | D5:1 F5:1 E5:1 C5:1 | D5:3 r:1", 32,
            (f, len) => Voices.Bell(R, f, len, 0.35, 1.4), 0.32, 0.5);
        return song.Render(0.8, 0.5);
    }

    public static Signal Adventure()
    {
        var song = new Song("Adventure", 96, 24);
        string[] cycle = ["D3 F3 A3 E4", "C3 E3 G3 D4", "Bb2 D3 F3 C4", "C3 E3 G3 D4"];
        var bars = Enumerable.Range(0, 24).Select(i => cycle[i % 4]).ToArray();
        var rng = song.Rng;
        song.Pads(bars, 1, (f, len) => Voices.Pad(R, f, len, 0.4, 1.0, 1400), 0.28, 0.4);
        // Index 4 is past the end of a four-note chord, so it wraps to the lowest note an octave
        // up; f * 2 then raises the whole figure another octave.
        Patterns.Broken(song, bars, [0, 1, 2, 4, 3, 2, 1, 2], 0.5, (f, len) => Voices.Pluck(R, f * 2, len, rng, 0.55, 0.994), 0.5, 0.3);
        Patterns.Roots(song, bars, [0, 1.5, 2, 3.5], 0.45, (f, len) => Voices.Bass(R, f, len, 0.3), 0.5);
        var kick = Voices.Kick(R);
        var shaker = Voices.Noise(R, 0.12, rng, 5000, 11000, 0.004, 0.03);
        // The last two numbers are the first bar and the number of bars: 4 and 20 cover bars 4 to
        // 23, the end of the piece.
        Patterns.Hits(song, kick, [0, 2], 0.55, 0.05, 4, 20);
        Patterns.Hits(song, shaker, [0.5, 1.5, 2.5, 3.5], 0.16, 0.2, 4, 20, 0.01);
        Patterns.Hits(song, shaker, [1, 3], 0.09, 0.2, 8, 16, 0.01);
        song.Line("D5:1 E5:0.5 F5:0.5 A5:2 | G5:1 E5:1 C5:2 | F5:1 D5:1 Bb4:1 D5:1 | E5:3 r:1 | " +
                  "A5:1 G5:0.5 F5:0.5 E5:1 D5:1 | E5:1 G5:1 C6:2 | Bb5:1 A5:1 F5:1 D5:1 | E5:2 C5:1 E5:1", 32,
            (f, len) => Voices.Flute(R, f, len, rng), 0.3, 0.35);
        // Beat 64 is bar 16, so this slower line takes over for the last eight bars, after the
        // flute's bars 8 to 15.
        song.Line("D6:2 A5:2 | G5:2 E5:2 | F5:2 D5:2 | E5:4 | D6:2 A5:2 | G5:2 E5:2 | F5:2 E5:2 | D5:4", 64,
            (f, len) => Voices.Bell(R, f, len, 0.4, 1.0), 0.26, 0.5);
        return song.Render(0.7, 0.5);
    }
}
