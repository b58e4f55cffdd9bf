namespace Brassfinch.Engine.Audio;

/// <summary>
/// The mixer: groups that sources play into, volume parameters in decibels that scale them, and
/// snapshots the mixer blends to over time. A parameter set by <see cref="SetFloat"/> (the settings'
/// "SoundsVolume" and "MusicVolume") belongs to the code from then on: snapshots leave it alone until
/// <see cref="ClearFloat"/>. Blends run in linear gain, so a cross-fade between two tracks keeps
/// their summed loudness steady; values are read and written in decibels.
/// </summary>
public sealed class AudioMixer
{
    public const string SOUNDS_VOLUME = "SoundsVolume";
    public const string MUSIC_VOLUME = "MusicVolume";
    public const string MASTER_GROUP = "Master";
    public const string SOUNDS_GROUP = "Sounds";
    public const string MUSIC_GROUP = "Music";

    private readonly Dictionary<string, Parameter> _parameters = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioMixerGroup> _groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioMixerSnapshot> _snapshots = new(StringComparer.Ordinal);
    private readonly List<Blend> _blends = [];
    private float _blendElapsed;
    private float _blendDuration;

    /// <summary>"Master" with "Sounds" (volume "SoundsVolume") and "Music" (volume "MusicVolume") below it, all at 0 dB.</summary>
    public static AudioMixer CreateDefault()
    {
        var mixer = new AudioMixer();
        mixer.AddParameter(SOUNDS_VOLUME, 0f);
        mixer.AddParameter(MUSIC_VOLUME, 0f);
        mixer.AddGroup(MASTER_GROUP, null, null);
        mixer.AddGroup(SOUNDS_GROUP, MASTER_GROUP, SOUNDS_VOLUME);
        mixer.AddGroup(MUSIC_GROUP, MASTER_GROUP, MUSIC_VOLUME);
        return mixer;
    }

    public AudioMixerSnapshot? CurrentSnapshot { get; private set; }

    public bool IsTransitioning => _blends.Count > 0;

    public IReadOnlyCollection<string> ParameterNames => _parameters.Keys;

    public void AddParameter(string name, float initialDb)
    {
        if (!_parameters.TryAdd(name, new Parameter { Value = Decibels.Clamp(initialDb) }))
            throw new ArgumentException($"The mixer already has a parameter \"{name}\".", nameof(name));
    }

    public AudioMixerGroup AddGroup(string name, string? parentName, string? volumeParameter)
    {
        var parent = parentName == null ? null : GetGroup(parentName);
        if (volumeParameter != null && !_parameters.ContainsKey(volumeParameter))
            throw new ArgumentException($"Group \"{name}\": the mixer has no parameter \"{volumeParameter}\".", nameof(volumeParameter));
        var group = new AudioMixerGroup(name, parent, volumeParameter);
        if (!_groups.TryAdd(name, group))
            throw new ArgumentException($"The mixer already has a group \"{name}\".", nameof(name));
        return group;
    }

    public bool HasGroup(string name) => _groups.ContainsKey(name);

    public AudioMixerGroup GetGroup(string name) =>
        _groups.TryGetValue(name, out var group)
            ? group
            : throw new ArgumentException($"The mixer has no group \"{name}\".", nameof(name));

    public AudioMixerSnapshot AddSnapshot(string name, IReadOnlyDictionary<string, float> valuesDb)
    {
        foreach (var parameter in valuesDb.Keys.Where(p => !_parameters.ContainsKey(p)))
            throw new ArgumentException($"Snapshot \"{name}\": the mixer has no parameter \"{parameter}\".", nameof(valuesDb));
        var snapshot = new AudioMixerSnapshot(name, valuesDb.ToDictionary(p => p.Key, p => Decibels.Clamp(p.Value)));
        if (!_snapshots.TryAdd(name, snapshot))
            throw new ArgumentException($"The mixer already has a snapshot \"{name}\".", nameof(name));
        return snapshot;
    }

    public AudioMixerSnapshot? FindSnapshot(string name) => _snapshots.GetValueOrDefault(name);

    /// <summary>Sets a parameter (clamped to -80..20 dB) and takes it out of snapshot control; false when there is no such parameter.</summary>
    public bool SetFloat(string name, float db)
    {
        if (!_parameters.TryGetValue(name, out var parameter))
            return false;
        parameter.Value = Decibels.Clamp(db);
        parameter.IsOverridden = true;
        _blends.RemoveAll(b => b.Parameter == parameter);
        return true;
    }

    public bool GetFloat(string name, out float db)
    {
        var found = _parameters.TryGetValue(name, out var parameter);
        db = found ? parameter!.Value : 0f;
        return found;
    }

    /// <summary>Gives a parameter back to the snapshots: it takes the current snapshot's value, if it has one.</summary>
    public bool ClearFloat(string name)
    {
        if (!_parameters.TryGetValue(name, out var parameter))
            return false;
        parameter.IsOverridden = false;
        if (CurrentSnapshot != null && CurrentSnapshot.Values.TryGetValue(name, out var db))
            parameter.Value = db;
        return true;
    }

    /// <summary>Blends from the present values to the snapshot's over <paramref name="seconds"/>; at once when 0 or less.</summary>
    public void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        CurrentSnapshot = snapshot;
        _blends.Clear();
        _blendElapsed = 0f;
        _blendDuration = seconds;
        foreach (var (name, target) in snapshot.Values)
        {
            var parameter = _parameters[name];
            if (!parameter.IsOverridden)
                _blends.Add(new Blend(parameter, Decibels.ToGain(parameter.Value), target));
        }
        if (seconds <= 0f)
            Update(0f);
    }

    public void Update(float deltaSeconds)
    {
        if (_blends.Count == 0)
            return;
        _blendElapsed += deltaSeconds;
        var t = _blendDuration <= 0f ? 1f : Math.Min(1f, _blendElapsed / _blendDuration);
        foreach (var blend in _blends)
        {
            var targetGain = Decibels.ToGain(blend.TargetDb);
            blend.Parameter.Value = t >= 1f
                ? blend.TargetDb
                : Decibels.FromGain(blend.FromGain + (targetGain - blend.FromGain) * t);
        }
        if (t >= 1f)
            _blends.Clear();
    }

    /// <summary>The linear gain of a group: the product of the volumes from it up to the top group.</summary>
    public float GetGroupGain(string groupName)
    {
        var gain = 1f;
        for (var group = GetGroup(groupName); group != null; group = group.Parent)
        {
            if (group.VolumeParameter != null)
                gain *= Decibels.ToGain(_parameters[group.VolumeParameter].Value);
        }
        return gain;
    }

    private sealed class Parameter
    {
        public float Value { get; set; }
        public bool IsOverridden { get; set; }
    }

    private sealed record Blend(Parameter Parameter, float FromGain, float TargetDb);
}
