namespace Brassfinch.Engine.Audio;

/// <summary>One playing instance of a clip in the output.</summary>
public readonly record struct VoiceHandle(int Id);

/// <summary>
/// What a backend does with sound: play voices at a linear gain the engine computes
/// (source volume times the mixer's group gains). Handles of ended or stopped voices are ignored.
/// </summary>
public interface IAudioOutput
{
    VoiceHandle StartVoice(AudioClip clip, bool loop, float gain);
    void SetVoiceGain(VoiceHandle voice, float gain);
    void PauseVoice(VoiceHandle voice);
    void ResumeVoice(VoiceHandle voice);
    void StopVoice(VoiceHandle voice);

    /// <summary>True until the voice is stopped or, when it does not loop, has played to its end (paused voices stay active).</summary>
    bool IsVoiceActive(VoiceHandle voice);

    /// <summary>Once per frame: streaming backends refill their buffers; the silent output moves its voices on.</summary>
    void Update(float deltaSeconds);
}
