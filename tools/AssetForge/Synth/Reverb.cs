namespace AssetForge.Synth;

/// <summary>
/// A small Schroeder-Freeverb room: eight damped combs in parallel, four all-passes in series.
/// Used as a send: it returns only the wet signal.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] _combTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] _allpassTunings = [556, 441, 341, 225];

    private readonly float[][] _combs;
    private readonly float[] _combStore;
    private readonly int[] _combIndex;
    private readonly float[][] _allpasses;
    private readonly int[] _allpassIndex;
    private readonly float _feedback, _damp;

    /// <param name="room">0..1, the length of the tail.</param>
    /// <param name="damping">0..1, how quickly the highs die away.</param>
    public Reverb(int sampleRate, double room = 0.8, double damping = 0.4)
    {
        var k = sampleRate / 44100.0;
        _combs = _combTunings.Select(t => new float[Math.Max(1, (int)(t * k))]).ToArray();
        _combStore = new float[_combs.Length];
        _combIndex = new int[_combs.Length];
        _allpasses = _allpassTunings.Select(t => new float[Math.Max(1, (int)(t * k))]).ToArray();
        _allpassIndex = new int[_allpasses.Length];
        _feedback = (float)(0.7 + 0.28 * room);
        _damp = (float)damping;
    }

    public float Process(float input)
    {
        var x = input * 0.015f;
        float sum = 0;
        for (var i = 0; i < _combs.Length; i++)
        {
            var buffer = _combs[i];
            var y = buffer[_combIndex[i]];
            _combStore[i] = y * (1 - _damp) + _combStore[i] * _damp;
            buffer[_combIndex[i]] = x + _combStore[i] * _feedback;
            if (++_combIndex[i] >= buffer.Length) _combIndex[i] = 0;
            sum += y;
        }
        for (var i = 0; i < _allpasses.Length; i++)
        {
            var buffer = _allpasses[i];
            var b = buffer[_allpassIndex[i]];
            buffer[_allpassIndex[i]] = sum + b * 0.5f;
            sum = b - sum;
            if (++_allpassIndex[i] >= buffer.Length) _allpassIndex[i] = 0;
        }
        return sum;
    }

    /// <summary>The wet signal of a whole buffer, as a new buffer of the same length.</summary>
    public static Signal Wet(Signal dry, double room = 0.8, double damping = 0.4)
    {
        var reverb = new Reverb(dry.SampleRate, room, damping);
        var wet = new Signal(dry.SampleRate, dry.Length);
        for (var i = 0; i < dry.Length; i++) wet.Samples[i] = reverb.Process(dry.Samples[i]);
        return wet;
    }
}
