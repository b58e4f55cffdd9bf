namespace AssetForge.Core;

/// <summary>
/// Sine and exponential in plain arithmetic. The C library behind Math.Sin picks different
/// code paths on different processors; these give the same bits everywhere, which keeps the
/// generated sounds byte-identical.
/// </summary>
public static class DetMath
{
    public const double TAU = 2 * Math.PI;
    private const double LN2 = 0.69314718055994530942;

    public static double Sin(double x)
    {
        x -= TAU * Math.Round(x / TAU);
        if (x > Math.PI / 2) x = Math.PI - x;
        else if (x < -Math.PI / 2) x = -Math.PI - x;
        var x2 = x * x;
        // Taylor series to x^15; the error on [-pi/2, pi/2] is below 1e-9.
        var t = 1.0 - x2 / (14 * 15);
        t = 1.0 - x2 / (12 * 13) * t;
        t = 1.0 - x2 / (10 * 11) * t;
        t = 1.0 - x2 / (8 * 9) * t;
        t = 1.0 - x2 / (6 * 7) * t;
        t = 1.0 - x2 / (4 * 5) * t;
        t = 1.0 - x2 / (2 * 3) * t;
        return x * t;
    }

    public static double Cos(double x) => Sin(x + Math.PI / 2);

    public static double Exp(double x)
    {
        if (x < -700) return 0;
        var k = Math.Round(x / LN2);
        var r = x - k * LN2;
        double term = 1, sum = 1;
        for (var n = 1; n <= 14; n++) { term *= r / n; sum += term; }
        return Math.ScaleB(sum, (int)k);
    }

    /// <summary>Natural logarithm (Newton steps on <see cref="Exp"/>); minus infinity for 0 and below.</summary>
    public static double Ln(double x)
    {
        if (x <= 0) return double.NegativeInfinity;
        var y = Math.ILogB(x) * LN2;
        for (var i = 0; i < 8; i++)
        {
            var e = Exp(y);
            y += 2 * (x - e) / (x + e);
        }
        return y;
    }

    public static double Pow(double x, double p) => x <= 0 ? 0 : Exp(p * Ln(x));

    /// <summary>2 to the power x.</summary>
    public static double Exp2(double x) => Exp(x * LN2);

    public static double Tanh(double x)
    {
        if (x > 20) return 1;
        if (x < -20) return -1;
        var e = Exp(2 * x);
        return (e - 1) / (e + 1);
    }

    /// <summary>Gain factor of a level in decibels.</summary>
    public static double FromDecibels(double db) => Exp(db * 0.11512925464970229);

    /// <summary>Frequency of a MIDI note (A4 = 69 = 440 Hz).</summary>
    public static double NoteFrequency(double midi) => 440.0 * Exp2((midi - 69) / 12.0);
}
