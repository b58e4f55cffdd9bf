/*
 * Recursive filters that take a sound one sample at a time: OnePole moves its output part of the
 * way to each input, while Biquad weighs the last two inputs and outputs. Both carry state between
 * calls, so give each sound its own instance and feed it in order. Retuning replaces the
 * coefficients but keeps that state, so a cutoff can sweep mid-sound.
 */
using AssetForge.Core;

namespace AssetForge.Synth;

/// <summary>A one-pole low-pass: gentle, never rings.</summary>
public sealed class OnePole(int sampleRate, double cutoff)
{
    private double _a = Coefficient(sampleRate, cutoff);
    private double _y;

    public void SetCutoff(double cutoff) => _a = Coefficient(sampleRate, cutoff);

    public double LowPass(double x) => _y += _a * (x - _y);

    /// <summary>
    /// Steps the same state as LowPass, so calling both for one sample advances the filter twice.
    /// </summary>
    public double HighPass(double x) => x - LowPass(x);

    /// <summary>
    /// The share of the gap closed per sample: 1500 Hz at a rate of 44100 gives about 0.19.
    /// </summary>
    private static double Coefficient(int rate, double cutoff) => 1 - DetMath.Exp(-DetMath.TAU * Math.Min(cutoff, rate * 0.45) / rate);
}

/// <summary>A biquad section with the usual cookbook low-pass, high-pass and band-pass shapes.</summary>
public sealed class Biquad
{
    private readonly int _rate;
    private double _b0, _b1, _b2, _a1, _a2, _x1, _x2, _y1, _y2;

    private Biquad(int rate) => _rate = rate;

    public static Biquad LowPass(int rate, double cutoff, double q = 0.707) => new Biquad(rate).SetLowPass(cutoff, q);
    public static Biquad HighPass(int rate, double cutoff, double q = 0.707) => new Biquad(rate).SetHighPass(cutoff, q);
    public static Biquad BandPass(int rate, double centre, double q = 1) => new Biquad(rate).SetBandPass(centre, q);

    public Biquad SetLowPass(double cutoff, double q = 0.707)
    {
        var (cos, alpha) = Prepare(cutoff, q);
        return Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad SetHighPass(double cutoff, double q = 0.707)
    {
        var (cos, alpha) = Prepare(cutoff, q);
        return Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad SetBandPass(double centre, double q = 1)
    {
        var (cos, alpha) = Prepare(centre, q);
        return Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public double Process(double x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // The older values must move first, or _x2 would receive the new input.
        _x2 = _x1; _x1 = x; _y2 = _y1; _y1 = y;
        return y;
    }

    private (double Cos, double Alpha) Prepare(double frequency, double q)
    {
        // The clamp keeps w between 0 and half a turn, where the sine, and so alpha, stays
        // positive.
        var w = DetMath.TAU * Math.Clamp(frequency, 10, _rate * 0.45) / _rate;
        return (DetMath.Cos(w), DetMath.Sin(w) / (2 * q));
    }

    private Biquad Set(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        // Dividing by a0 here spares Process a division per sample.
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0; _a1 = a1 / a0; _a2 = a2 / a0;
        return this;
    }
}
