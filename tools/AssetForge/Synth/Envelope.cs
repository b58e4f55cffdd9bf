using AssetForge.Core;

namespace AssetForge.Synth;

/// <summary>Amplitude shapes as functions of the time since the note began.</summary>
public static class Envelope
{
    /// <summary>Attack, decay to sustain, hold until <paramref name="length"/>, then release.</summary>
    public static double Adsr(double t, double attack, double decay, double sustain, double release, double length)
    {
        if (t < 0) return 0;
        double level;
        if (t < attack) level = t / attack;
        else if (t < attack + decay) level = 1 - (1 - sustain) * Smooth((t - attack) / decay);
        else level = sustain;
        if (t < length) return level;
        var held = Adsr(length - 1e-9, attack, decay, sustain, release, double.MaxValue);
        var r = (t - length) / release;
        return r >= 1 ? 0 : held * (1 - Smooth(r));
    }

    /// <summary>A soft attack followed by an exponential decay of time constant <paramref name="tau"/>.</summary>
    public static double Strike(double t, double attack, double tau) =>
        t < 0 ? 0 : t < attack ? Smooth(t / attack) : DetMath.Exp(-(t - attack) / tau);

    /// <summary>Smoothstep: an S-curve from 0 to 1.</summary>
    public static double Smooth(double x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
