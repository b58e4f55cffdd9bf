using AssetForge.Core;
using AssetForge.Synth;

namespace AssetForge.Music;

/// <summary>
/// One loop in 4/4: notes are placed by beat onto a dry bus and a reverb send; rendering adds
/// the room, folds everything that rings past the end back onto the start (so the loop is
/// seamless) and sets a common loudness.
/// </summary>
public sealed class Song
{
    public const int RATE = 22050;
    private const double TAIL_SECONDS = 8;
    private const double TARGET_RMS = 0.11;
    private const double MAX_PEAK = 0.9;

    private readonly Signal _dry;
    private readonly Signal _send;

    public Song(string name, double bpm, int bars)
    {
        Bpm = bpm;
        Bars = bars;
        Rng = Rng.For(name);
        LoopSamples = (int)Math.Round(bars * 4 * 60.0 / bpm * RATE);
        _dry = new Signal(RATE, LoopSamples + (int)(TAIL_SECONDS * RATE));
        _send = new Signal(RATE, _dry.Length);
    }

    public double Bpm { get; }
    public int Bars { get; }
    public int LoopSamples { get; }
    public Rng Rng { get; }

    public double Seconds(double beats) => beats * 60.0 / Bpm;

    public static double Hz(int midi) => DetMath.NoteFrequency(midi);

    /// <summary>Places a rendered note at a beat, with its level and how much of it goes to the room.</summary>
    public void Place(Signal note, double beat, double gain, double send)
    {
        var at = (int)Math.Round(Seconds(beat) * RATE);
        _dry.Mix(note, at, gain);
        if (send > 0) _send.Mix(note, at, gain * send);
    }

    /// <summary>Plays a melody line with a voice made from (frequency, length in seconds).</summary>
    public void Line(string line, double startBeat, Func<double, double, Signal> voice, double gain, double send)
    {
        foreach (var (midi, beat, length) in Notes.Line(line, startBeat))
            Place(voice(Hz(midi), Seconds(length)), beat, gain, send);
    }

    /// <summary>Holds one chord per entry, each <paramref name="barsEach"/> bars long, with a pad voice.</summary>
    public void Pads(string[] chords, int barsEach, Func<double[], double, Signal> pad, double gain, double send)
    {
        for (var i = 0; i < chords.Length; i++)
        {
            var freqs = Notes.Chord(chords[i]).Select(m => Hz(m)).ToArray();
            Place(pad(freqs, Seconds(barsEach * 4)), i * barsEach * 4, gain, send);
        }
    }

    public Signal Render(double room = 0.8, double damping = 0.45)
    {
        var loop = _dry.FoldLoop(LoopSamples);
        // The room is fed the looped send twice and heard on the second pass, so the start of
        // the loop already rings with its end.
        var send = _send.FoldLoop(LoopSamples);
        var twice = new Signal(RATE, 2 * LoopSamples);
        twice.Mix(send, 0);
        twice.Mix(send, LoopSamples);
        var wet = Reverb.Wet(twice, room, damping);
        for (var i = 0; i < LoopSamples; i++) loop.Samples[i] += wet.Samples[LoopSamples + i];
        var k = Math.Min(TARGET_RMS / Math.Max(1e-9, loop.Rms()), MAX_PEAK / Math.Max(1e-9, loop.Peak()));
        for (var i = 0; i < loop.Length; i++) loop.Samples[i] = (float)(loop.Samples[i] * k);
        return loop;
    }
}
