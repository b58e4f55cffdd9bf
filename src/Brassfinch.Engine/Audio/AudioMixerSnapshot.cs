namespace Brassfinch.Engine.Audio;

/// <summary>A named set of mixer parameter values (decibels) the mixer can blend to.</summary>
public sealed class AudioMixerSnapshot
{
    internal AudioMixerSnapshot(string name, IReadOnlyDictionary<string, float> values)
    {
        Name = name;
        Values = values;
    }

    public string Name { get; }
    public IReadOnlyDictionary<string, float> Values { get; }

    public override string ToString() => Name;
}
