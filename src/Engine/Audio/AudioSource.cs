namespace HollowWard.Engine;

/// <summary>An audio player: a clip, a loop flag and a volume; play, stop, is-playing.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? _voice;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            _voice?.SetVolume(_volume);
        }
    }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    /// <summary>Plays the clip from the start; without a clip it plays silence.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            return;
        }
        _voice ??= World.Audio.CreateVoice();
        _voice.Play(Clip, Loop, _volume);
    }

    /// <summary>Plays a clip once at a volume scale, as a one-shot on this player.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        Clip = clip;
        Loop = false;
        _voice ??= World.Audio.CreateVoice();
        _voice.Play(clip, false, Math.Clamp(_volume * volumeScale, 0f, 1f));
    }

    public void Stop() => _voice?.Stop();

    protected internal override void OnDestroy()
    {
        _voice?.Stop();
        _voice?.Dispose();
        _voice = null;
    }
}
