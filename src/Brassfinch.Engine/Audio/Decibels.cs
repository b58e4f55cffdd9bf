namespace Brassfinch.Engine.Audio;

/// <summary>Volumes in decibels and linear gain: 0 dB is full volume, -80 dB is silence.</summary>
public static class Decibels
{
    public const float SILENT = -80f;
    public const float MAX = 20f;

    public static float Clamp(float db) => Math.Clamp(db, SILENT, MAX);

    public static float ToGain(float db) => db <= SILENT ? 0f : MathF.Pow(10f, Math.Min(db, MAX) / 20f);

    public static float FromGain(float gain) =>
        gain <= 0f ? SILENT : Clamp(20f * MathF.Log10(gain));
}
