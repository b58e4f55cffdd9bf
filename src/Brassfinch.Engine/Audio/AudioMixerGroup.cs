namespace Brassfinch.Engine.Audio;

/// <summary>A bus sources play into; its gain is its volume parameter times its parent's gain.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name, AudioMixerGroup? parent, string? volumeParameter)
    {
        Name = name;
        Parent = parent;
        VolumeParameter = volumeParameter;
    }

    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>The parameter that sets this group's volume, or null for a group at full volume.</summary>
    public string? VolumeParameter { get; }

    public override string ToString() => Name;
}
