namespace AssetForge.Core;

/// <summary>
/// SplitMix64: a tiny seeded generator whose sequence is fixed forever, so grain and
/// sound noise come out the same on every run and every machine.
/// </summary>
public sealed class Rng(ulong seed)
{
    private ulong _state = seed;

    /// <summary>A generator seeded from a name (FNV-1a), so each asset has its own stable noise.</summary>
    public static Rng For(string name)
    {
        var h = 14695981039346656037UL;
        foreach (var ch in name) { h ^= ch; h *= 1099511628211UL; }
        return new Rng(h);
    }

    public ulong NextULong()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    public double Range(double from, double to) => from + (to - from) * NextDouble();

    public float RangeF(float from, float to) => (float)Range(from, to);

    public int Next(int count) => (int)(NextULong() % (ulong)count);

    /// <summary>Uniform in [-1, 1).</summary>
    public double Signed() => NextDouble() * 2 - 1;
}
