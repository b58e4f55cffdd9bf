/*
 * Renders single notes and effects, each into a new Signal sized by OfSeconds to hold the note
 * and, where there is one, its tail. The methods share one pattern: create oscillators or filters,
 * step them through the samples with time taken as i / rate, multiply by an Envelope shape and
 * return the buffer, often after FadeEdges. Oscillators and filters live for one call, so notes
 * don't affect each other through them. Noise comes from the caller's Rng, so changing the number
 * or order of draws changes the sound.
 */
using AssetForge.Core;

namespace AssetForge.Synth;

/// <summary>
/// The instruments: each renders one note into a fresh buffer that starts at the note's onset
/// and includes its release. Levels stay near 1 at most; the mix sets the balance.
/// </summary>
public static class Voices
{
    /// <summary>A struck bell or music box: inharmonic partials, the high ones dying first.</summary>
    public static Signal Bell(int rate, double freq, double length, double brightness = 0.5, double tau = 1.2)
    {
        double[] ratios = [1, 2.0, 2.76, 4.07, 5.4];
        double[] amps = [1, 0.35 * brightness, 0.45 * brightness, 0.2 * brightness, 0.12 * brightness];
        // The decay starts right after the 2 ms attack whatever length is; length only makes the
        // buffer longer. Four time constants bring the fundamental down to about 2%.
        var s = Signal.OfSeconds(rate, length + tau * 4);
        for (var k = 0; k < ratios.Length; k++)
        {
            var f = freq * ratios[k];
            // Partials near half the sample rate would alias. At 44100 the limit is 19845 Hz, so a
            // 4000 Hz bell drops its 5.4 partial (21600 Hz) and keeps the 4.07 one.
            if (f > rate * 0.45) continue;
            var osc = new Oscillator(rate, f);
            // Higher partials fade sooner: with tau 1.2 the last one (k = 4) has 1.2 / 4.6, about
            // 0.26 s.
            var partialTau = tau / (1 + k * 0.9);
            for (var i = 0; i < s.Length; i++)
                s.Samples[i] += (float)(osc.Sine() * amps[k] * Envelope.Strike(i / (double)rate, 0.002, partialTau));
        }
        return s.FadeEdges(0.001, 0.05);
    }

    /// <summary>A soft electric piano: two-operator FM whose brightness fades as the note rings.</summary>
    public static Signal EPiano(int rate, double freq, double length, double velocity = 0.8)
    {
        var s = Signal.OfSeconds(rate, length + 1.2);
        var modulator = new Oscillator(rate, freq);
        double phase = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)rate;
            // Velocity sets brightness as well as loudness: at 0.8 the index starts at 1.42 and
            // falls to about 0.52 after 0.35 s.
            var index = (0.3 + 1.4 * velocity) * DetMath.Exp(-t / 0.35);
            var m = modulator.Sine() * index;
            phase += freq / rate;
            var v = DetMath.Sin(DetMath.TAU * phase + m);
            // Strike shapes the ringing. With sustain at 1, Adsr adds little but the 0.5 s release
            // after length, which ends well inside the 1.2 s tail.
            var env = Envelope.Strike(t, 0.004, 1.6) * Envelope.Adsr(t, 0.001, 0.01, 1, 0.5, length);
            s.Samples[i] = (float)(v * env * velocity);
        }
        return s.FadeEdges();
    }

    /// <summary>A plucked string (Karplus-Strong), tuned with a fractional all-pass.</summary>
    public static Signal Pluck(int rate, double freq, double length, Rng rng, double brightness = 0.5, double sustain = 0.996)
    {
        var period = rate / freq;
        // The averaging in the loop delays by half a sample and the all-pass by about frac, so n +
        // 0.5 + frac equals the period. For 440 Hz at 44100 the period is 100.227, giving n = 99,
        // frac = 0.727 and c = 0.158. The period must be at least 1.5 samples, or the line has no
        // cells to read.
        var n = (int)Math.Floor(period - 0.5);
        var frac = period - 0.5 - n;
        var c = (1 - frac) / (1 + frac);
        var line = new double[n];
        var smooth = new OnePole(rate, 1500 + 6000 * brightness);
        // The burst of noise is the pluck itself; a higher brightness lets more highs into the
        // string.
        for (var i = 0; i < n; i++) line[i] = smooth.LowPass(rng.Signed());
        var s = Signal.OfSeconds(rate, length + 0.6);
        double prev = 0, apX = 0, apY = 0;
        var idx = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var cur = line[idx];
            var avg = 0.5 * (cur + prev);
            prev = cur;
            var ap = c * avg + apX - c * apY;
            apX = avg; apY = ap;
            // The loss applies once per trip round the line, so high notes die faster than low
            // ones. After length the stronger 0.96 damps the string like a finger.
            var damping = i / (double)rate > length ? 0.96 : sustain;
            line[idx] = ap * damping;
            if (++idx >= n) idx = 0;
            s.Samples[i] = (float)cur;
        }
        return s.FadeEdges(0.001, 0.02);
    }

    /// <summary>A warm pad: detuned saws under a slowly breathing low-pass.</summary>
    public static Signal Pad(int rate, double[] freqs, double length, double attack, double release, double cutoff, double detuneCents = 7)
    {
        var s = Signal.OfSeconds(rate, length + release);
        var oscs = new List<Oscillator>();
        // Cents to a frequency ratio: 7 cents gives about 1.004, used once upwards and once
        // downwards for each note.
        var k = DetMath.Exp2(detuneCents / 1200);
        var phase = 0.0;
        foreach (var f in freqs)
        {
            // Different starting phases keep the saws from jumping together at the onset.
            oscs.Add(new Oscillator(rate, f * k, phase += 0.31));
            oscs.Add(new Oscillator(rate, f / k, phase += 0.23));
        }
        var filter = Biquad.LowPass(rate, cutoff, 0.6);
        var lfo = new Oscillator(rate, 0.13);
        // Scaling by the square root of the count keeps loudness similar for small and large
        // chords: three notes make six saws and a gain of 0.245. freqs needs at least one entry.
        var gain = 0.6 / Math.Sqrt(oscs.Count);
        for (var i = 0; i < s.Length; i++)
        {
            double v = 0;
            foreach (var o in oscs) v += o.Saw();
            // The coefficients are renewed only every 64 samples to save work. The else branch
            // still steps the LFO, since otherwise it would run 64 times too slowly.
            if (i % 64 == 0) filter.SetLowPass(cutoff * (1 + 0.25 * lfo.Sine()), 0.6);
            else lfo.Sine();
            var t = i / (double)rate;
            s.Samples[i] = (float)(filter.Process(v * gain) * Envelope.Adsr(t, attack, 0.5, 0.85, release, length));
        }
        // No edge fade is needed with a positive attack and release: the envelope starts at 0 and
        // reaches 0 as the buffer ends.
        return s;
    }

    /// <summary>A round bass: sine with a touch of triangle, plucked envelope.</summary>
    public static Signal Bass(int rate, double freq, double length, double tau = 0.8)
    {
        var s = Signal.OfSeconds(rate, length + 0.2);
        var a = new Oscillator(rate, freq);
        var b = new Oscillator(rate, freq);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)rate;
            var env = Envelope.Strike(t, 0.008, tau) * Envelope.Adsr(t, 0.001, 0.01, 1, 0.12, length);
            // The sine and the triangle peak a quarter cycle apart, so their sum stays below 1
            // although the weights add up to 1.05.
            s.Samples[i] = (float)((a.Sine() * 0.85 + b.Triangle() * 0.2) * env);
        }
        return s;
    }

    /// <summary>A breathy flute-like lead with delayed vibrato.</summary>
    public static Signal Flute(int rate, double freq, double length, Rng rng)
    {
        var s = Signal.OfSeconds(rate, length + 0.3);
        var vib = new Oscillator(rate, 5.2);
        var breath = Biquad.BandPass(rate, freq * 2, 2);
        double phase = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)rate;
            // Vibrato is absent for the first 0.25 s and full at 0.75 s, where it bends the pitch
            // by 0.4%, about 7 cents.
            var depth = 0.004 * Envelope.Smooth((t - 0.25) / 0.5);
            // Summing small steps keeps the wave continuous while the pitch moves; multiplying the
            // changing frequency by t would distort it.
            phase += freq * (1 + depth * vib.Sine()) / rate;
            var tone = DetMath.Sin(DetMath.TAU * phase) + 0.18 * DetMath.Sin(2 * DetMath.TAU * phase) + 0.06 * DetMath.Sin(3 * DetMath.TAU * phase);
            var air = breath.Process(rng.Signed()) * 0.25;
            s.Samples[i] = (float)((tone * 0.8 + air) * Envelope.Adsr(t, 0.08, 0.2, 0.8, 0.25, length));
        }
        return s;
    }

    /// <summary>A soft, low kick: a sine falling in pitch.</summary>
    public static Signal Kick(int rate, double level = 1)
    {
        var s = Signal.OfSeconds(rate, 0.4);
        double phase = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)rate;
            // Falls from 115 Hz towards 45 Hz, passing about 71 Hz after 40 ms.
            phase += (45 + 70 * DetMath.Exp(-t / 0.04)) / rate;
            s.Samples[i] = (float)(DetMath.Sin(DetMath.TAU * phase) * Envelope.Strike(t, 0.003, 0.12) * level);
        }
        return s.FadeEdges(0.001, 0.05);
    }

    /// <summary>Filtered noise: a shaker, a brush, a breath.</summary>
    public static Signal Noise(int rate, double length, Rng rng, double lowCut, double highCut, double attack, double tau)
    {
        var s = Signal.OfSeconds(rate, length);
        // lowCut is the high-pass cutoff and highCut the low-pass one, so the band between them
        // remains when lowCut is the smaller.
        var hp = Biquad.HighPass(rate, lowCut);
        var lp = Biquad.LowPass(rate, highCut);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)rate;
            s.Samples[i] = (float)(lp.Process(hp.Process(rng.Signed())) * Envelope.Strike(t, attack, tau));
        }
        return s.FadeEdges(0.001, 0.01);
    }

    /// <summary>Noise through a band-pass that sweeps from <paramref name="from"/> to <paramref name="to"/> Hz: a whoosh.</summary>
    public static Signal Whoosh(int rate, double length, Rng rng, double from, double to, double q = 1.2)
    {
        var s = Signal.OfSeconds(rate, length);
        var bp = Biquad.BandPass(rate, from, q);
        for (var i = 0; i < s.Length; i++)
        {
            var x = i / (double)s.Length;
            // Sweeps by equal ratios, as pitch is heard: from 200 to 3200 Hz the midpoint is 800.
            // Both ends must be above 0 for the logarithm.
            if (i % 32 == 0) bp.SetBandPass(from * DetMath.Exp(DetMath.Ln(to / from) * x), q);
            // The power moves the peak forward to about 37% of the length; squaring the envelope
            // below softens both ends.
            var env = DetMath.Sin(Math.PI * DetMath.Pow(x, 0.7));
            s.Samples[i] = (float)(bp.Process(rng.Signed()) * env * env);
        }
        return s.FadeEdges();
    }

    /// <summary>A sine whose pitch glides exponentially from <paramref name="from"/> to <paramref name="to"/>: blips and pops.</summary>
    public static Signal Glide(int rate, double length, double from, double to, double attack, double tau, double harmonic = 0)
    {
        var s = Signal.OfSeconds(rate, length);
        double phase = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (double)rate;
            // The time constant is 0.3 of the length, so about 3.6% of the gap to the target
            // remains at the end.
            var f = to + (from - to) * DetMath.Exp(-t / (length * 0.3));
            phase += f / rate;
            var v = DetMath.Sin(DetMath.TAU * phase) + harmonic * DetMath.Sin(2 * DetMath.TAU * phase);
            s.Samples[i] = (float)(v * Envelope.Strike(t, attack, tau));
        }
        return s.FadeEdges(0.001, 0.02);
    }
}
