namespace AssetForge.Synth;

/// <summary>A mono buffer of samples in -1..1 with its sample rate.</summary>
public sealed class Signal(int sampleRate, int length)
{
    public int SampleRate { get; } = sampleRate;
    public float[] Samples { get; } = new float[length];
    public int Length => Samples.Length;
    public double Duration => (double)Length / SampleRate;

    public static Signal OfSeconds(int sampleRate, double seconds) => new(sampleRate, (int)Math.Ceiling(seconds * sampleRate));

    public int At(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds <paramref name="source"/> at <paramref name="offset"/> samples; whatever falls past the end is dropped.</summary>
    public void Mix(Signal source, int offset, double gain = 1)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var j = offset + i;
            if (j >= 0 && j < Length) Samples[j] += (float)(source.Samples[i] * gain);
        }
    }

    public double Peak()
    {
        double peak = 0;
        foreach (var s in Samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public double Rms()
    {
        double sum = 0;
        foreach (var s in Samples) sum += (double)s * s;
        return Math.Sqrt(sum / Math.Max(1, Length));
    }

    /// <summary>Scales the whole buffer so its loudest sample sits at <paramref name="peak"/>.</summary>
    public Signal Normalize(double peak)
    {
        var current = Peak();
        if (current <= 0) return this;
        var k = peak / current;
        for (var i = 0; i < Length; i++) Samples[i] = (float)(Samples[i] * k);
        return this;
    }

    /// <summary>Short fades at both ends so a sound never starts or stops with a click.</summary>
    public Signal FadeEdges(double inSeconds = 0.002, double outSeconds = 0.01)
    {
        var fin = Math.Min(Length, At(inSeconds));
        var fout = Math.Min(Length, At(outSeconds));
        for (var i = 0; i < fin; i++) Samples[i] *= (float)i / fin;
        for (var i = 0; i < fout; i++) Samples[Length - 1 - i] *= (float)i / fout;
        return this;
    }

    /// <summary>Cuts the silent end: everything after the last sample louder than <paramref name="floor"/> of the peak.</summary>
    public Signal TrimTail(double floor = 0.001)
    {
        var limit = Peak() * floor;
        var end = Length;
        while (end > 1 && Math.Abs(Samples[end - 1]) <= limit) end--;
        var trimmed = new Signal(SampleRate, end);
        Array.Copy(Samples, trimmed.Samples, end);
        return trimmed.FadeEdges(0, Math.Min(0.05, end / (double)SampleRate / 4));
    }

    /// <summary>
    /// Makes a seamless loop of <paramref name="loopLength"/> samples: everything that rings past
    /// the loop's end (reverb, releases) is folded back onto its start.
    /// </summary>
    public Signal FoldLoop(int loopLength)
    {
        var loop = new Signal(SampleRate, loopLength);
        for (var i = 0; i < Length; i++) loop.Samples[i % loopLength] += Samples[i];
        return loop;
    }
}
