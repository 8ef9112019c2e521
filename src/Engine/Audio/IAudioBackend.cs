namespace HollowWard.Engine;

/// <summary>The host's sound output: one voice per audio player.</summary>
public interface IAudioBackend
{
    IAudioVoice CreateVoice();

    /// <summary>Called once per frame on the frame loop (streams are refilled here).</summary>
    void Update();
}

public interface IAudioVoice : IDisposable
{
    bool IsPlaying { get; }

    void Play(AudioClip clip, bool loop, float volume);

    void SetVolume(float volume);

    void Stop();
}
