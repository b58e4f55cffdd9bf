/*
 * Waveforms read from one phase, counted in cycles, which Advance moves on by Frequency /
 * sampleRate. The wave methods share that phase, so call just one of them once per sample. Saw and
 * Square also apply Blep around their jumps.
 */
using AssetForge.Core;

namespace AssetForge.Synth;

/// <summary>Band-limited oscillators (polyBLEP) that keep their phase between samples.</summary>
public sealed class Oscillator(int sampleRate, double frequency, double phase = 0)
{
    private double _phase = phase;

    public double Frequency { get; set; } = frequency;

    private double Step => Frequency / sampleRate;

    private double Advance()
    {
        var p = _phase;
        _phase += Step;
        // Floor removes whole cycles, so a step longer than one cycle wraps too.
        if (_phase >= 1) _phase -= Math.Floor(_phase);
        return p;
    }

    public double Sine() => DetMath.Sin(DetMath.TAU * Advance());

    public double Triangle()
    {
        var p = Advance();
        return p < 0.5 ? 4 * p - 1 : 3 - 4 * p;
    }

    public double Saw()
    {
        var dt = Step;
        var p = Advance();
        return 2 * p - 1 - Blep(p, dt);
    }

    public double Square(double width = 0.5)
    {
        var dt = Step;
        var p = Advance();
        var v = p < width ? 1.0 : -1.0;
        var q = p - width;
        // Shifts the falling edge to phase 0 for Blep: p = 0.1 with width 0.5 gives 0.6.
        if (q < 0) q += 1;
        return v + Blep(p, dt) - Blep(q, dt);
    }

    /// <summary>The polyBLEP correction that smooths a jump at phase 0 without aliasing.</summary>
    private static double Blep(double t, double dt)
    {
        // Runs from -1 at the jump to 0 one step later; the next line climbs from 0 to 1 just
        // before it.
        if (t < dt) { t /= dt; return t + t - t * t - 1; }
        if (t > 1 - dt) { t = (t - 1) / dt; return t * t + t + t + 1; }
        return 0;
    }
}
