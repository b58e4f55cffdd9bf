/*
 * Composes three looping pieces in the same way: create a Song, place pads, figures, bass,
 * percussion and melody on it by beat, then render once everything is placed. Alone and Alarm
 * derive their chords from a four-entry cycle, while Lyrical writes out all 20 bars. Bar numbers
 * count from zero and are multiplied by 4 to get beats. Alarm and Lyrical pass song.Rng to several
 * voices, so moving a layer changes the random values that later ones receive.
 */
using AssetForge.Synth;

namespace AssetForge.Music;

/// <summary>The night moods: alone (sparse, D minor), alarm (tense pulse on D), lyrical (a bittersweet tune in D minor).</summary>
public static class DarkMoods
{
    private const int R = Song.RATE;

    public static Signal Alone()
    {
        var song = new Song("Alone", 60, 12);
        string[] cycle = ["D4 F4 A4 E5", "Bb3 D4 F4 A4", "G3 Bb3 D4 E4", "A3 D4 E4 A4"];
        var bars = Enumerable.Range(0, 12).Select(i => cycle[i % 4]).ToArray();
        song.Pads(bars, 1, (f, len) => Voices.Pad(R, f, len, 2.5, 3.0, 1600, 10), 0.22, 0.7);
        // Three entries of four bars each hold one low drone under all 12 bars.
        song.Pads(["D2 A2", "D2 A2", "D2 A2"], 4, (f, len) => Voices.Pad(R, f, len, 3, 3, 260, 4), 0.4, 0.2);
        string[] figure = ["D4:1.5 A4:1.5 E5:1", "F4:1 A4:1.5 D5:1.5", "G4:1.5 Bb4:1.5 E5:1", "A3:1 D4:2 C#4:1"];
        // Each figure adds up to four beats and fills its bar exactly. The extra 1.5 seconds
        // lengthen the sound of a note without moving the next one, so the notes blur into each
        // other.
        for (var bar = 0; bar < 12; bar++)
            song.Line(figure[bar % 4], bar * 4, (f, len) => Voices.EPiano(R, f, len + 1.5, 0.35), 0.5, 0.8);
        song.Line("F5:2 E5:1 D5:1 | C5:3 r:1 | D5:2 Bb4:2 | A4:4", 16, (f, len) => Voices.Bell(R, f, len, 0.3, 1.8), 0.3, 0.8);
        return song.Render(0.92, 0.35);
    }

    public static Signal Alarm()
    {
        var song = new Song("Alarm", 112, 32);
        var rng = song.Rng;
        string[] blocks = ["D3 F3 A3", "Bb2 D3 F3", "G2 Bb2 D3", "A2 C#3 E3"];
        // Integer division holds each chord for four bars: bars 0 to 3 take the first, 4 to 7 the
        // second, and bar 16 starts the cycle again. The pads below use eight four-bar entries
        // from the same blocks, so both must change together.
        var bars = Enumerable.Range(0, 32).Select(i => blocks[i / 4 % 4]).ToArray();
        song.Pads(Enumerable.Range(0, 8).Select(i => blocks[i % 4]).ToArray(), 4, (f, len) => Voices.Pad(R, f, len, 1.5, 1.5, 650), 0.42, 0.4);
        // Sixteen steps of a quarter beat fill one bar. Roots plays the step at beat 0 at full
        // gain and the rest at 0.75, which marks the start of each bar.
        var pulse = Enumerable.Range(0, 16).Select(k => k * 0.25).ToArray();
        Patterns.Roots(song, bars, pulse, 0.2, (f, len) => Voices.Bass(R, f, len, 0.09), 0.42);
        var tick = Voices.Noise(R, 0.05, rng, 4000, 9000, 0.001, 0.008);
        var beat = Voices.Kick(R, 0.9);
        Patterns.Hits(song, tick, [0.5, 1.5, 2.5, 3.5], 0.2, 0.1, 0, 32);
        Patterns.Hits(song, tick, [0, 1, 2, 3], 0.09, 0.1, 8, 24);
        Patterns.Hits(song, beat, [0, 0.75], 0.5, 0.05, 4, 28);
        // The motif runs through bars 8 to 23. Every fourth bar (11, 15, 19, 23) ends on a held
        // C#5, which belongs to the A chord only in bars 15, so the phrase follows the four-bar
        // blocks, not the harmony.
        for (var bar = 8; bar < 24; bar++)
            song.Line(bar % 4 == 3 ? "A4:0.5 Bb4:0.5 A4:0.5 E4:0.5 C#5:2" : "A4:0.5 Bb4:0.5 A4:0.5 F4:0.5 A4:0.5 Bb4:0.5 A4:0.5 E4:0.5",
                bar * 4, (f, len) => Voices.EPiano(R, f, len, 0.4), 0.18, 0.3);
        // The line lasts 16 beats but repeats every eight bars, so it sounds in bars 16 to 19 and
        // 24 to 27 and is silent in between.
        for (var bar = 16; bar < 32; bar += 8)
            song.Line("D5:4 Eb5:4 D5:4 C#5:4", bar * 4, (f, len) => Voices.Flute(R, f, len, rng), 0.16, 0.5);
        return song.Render(0.65, 0.5);
    }

    public static Signal Lyrical()
    {
        var song = new Song("Lyrical", 80, 20);
        var rng = song.Rng;
        string[] bars =
        [
            "D3 F3 A3", "Bb2 D3 F3", "F3 A3 C4", "C3 E3 G3", "G2 Bb2 D3", "Bb2 D3 F3", "A2 C#3 E3", "A2 C#3 E3",
            "D3 F3 A3", "Bb2 D3 F3", "F3 A3 C4", "C3 E3 G3", "G2 Bb2 D3", "A2 C#3 E3", "D3 F3 A3", "D3 F3 A3",
            "Bb2 D3 F3", "C3 E3 G3", "D3 F3 A3", "D3 F3 A3",
        ];
        song.Pads(bars, 1, (f, len) => Voices.Pad(R, f.Select(x => x * 2).ToArray(), len, 1.0, 1.8, 1100), 0.3, 0.5);
        // These chords have three notes, so indices 3 and 4 wrap to the first and second notes an
        // octave higher.
        Patterns.Broken(song, bars, [0, 1, 2, 3, 4, 3, 2, 1], 0.5, (f, len) => Voices.Pluck(R, f * 2, len, rng, 0.4, 0.997), 0.42, 0.45);
        Patterns.Roots(song, bars, [0, 2], 1.8, (f, len) => Voices.Bass(R, f, len, 1.2), 0.5);
        // The tune fills 15 bars, counting the full bar of rest, and leaves the last five to the
        // accompaniment before the loop returns.
        song.Line("A4:1.5 D5:0.5 F5:1 E5:1 | D5:2 F5:1 D5:1 | C5:1.5 A4:0.5 C5:1 F5:1 | E5:3 r:1 | " +
                  "D5:1 Bb4:1 G4:1 Bb4:1 | D5:2 F5:2 | E5:1.5 C#5:0.5 A4:2 | r:4 | " +
                  "A5:1.5 F5:0.5 D5:1 F5:1 | Bb5:2 A5:1 F5:1 | A5:1 G5:1 F5:1 C5:1 | E5:2 G5:2 | " +
                  "F5:1 E5:1 D5:1 Bb4:1 | C#5:2 E5:2 | D5:4", 0, (f, len) => Voices.Flute(R, f, len, rng), 0.42, 0.45);
        return song.Render(0.8, 0.45);
    }
}
