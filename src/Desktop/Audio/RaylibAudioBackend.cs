using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Audio;

/// <summary>
/// Sound through raylib. Short effects are loaded once as sounds and played through aliases, so the
/// same effect can overlap itself; long or looping clips are streamed as music.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>Clips longer than this are streamed rather than held in memory.</summary>
    public const float StreamAboveSeconds = 8f;

    /// <summary>For clips of unknown length (OGG), files larger than this are streamed.</summary>
    public const long StreamAboveBytes = 512 * 1024;

    private readonly Dictionary<string, Sound?> _sounds = [];
    private readonly List<RaylibVoice> _voices = [];
    private readonly Log _log;

    private RaylibAudioBackend(Log log)
    {
        _log = log;
    }

    /// <summary>Opens the audio device; without one the game runs silent and says so once in the log.</summary>
    public static IAudioBackend Create(Log log, Func<double> now)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("audio: no output device could be opened; the game runs without sound");
            return new SilentAudioBackend(now);
        }
        return new RaylibAudioBackend(log);
    }

    public IAudioVoice CreateVoice()
    {
        var voice = new RaylibVoice(this);
        _voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        foreach (var voice in _voices)
        {
            voice.Update();
        }
    }

    public void Dispose()
    {
        foreach (var voice in _voices.ToArray())
        {
            voice.Dispose();
        }
        foreach (var sound in _sounds.Values)
        {
            if (sound is { } s)
            {
                Raylib.UnloadSound(s);
            }
        }
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    internal static bool ShouldStream(AudioClip clip, bool loop)
    {
        if (loop || clip.Length > StreamAboveSeconds)
        {
            return true;
        }
        return clip.Length <= 0 && new FileInfo(clip.File) is { Exists: true } f && f.Length > StreamAboveBytes;
    }

    /// <summary>The loaded effect for a file, or null (reported once) when raylib cannot read it.</summary>
    internal Sound? SoundFor(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip.File, out var known))
        {
            return known;
        }
        var sound = Raylib.LoadSound(clip.File);
        Sound? result = Raylib.IsSoundValid(sound) ? sound : null;
        if (result is null)
        {
            _log.Warning($"sound '{clip.Path}' could not be loaded from {clip.File}");
        }
        _sounds[clip.File] = result;
        return result;
    }

    internal Music? LoadMusic(AudioClip clip)
    {
        var music = Raylib.LoadMusicStream(clip.File);
        if (Raylib.IsMusicValid(music))
        {
            return music;
        }
        _log.Warning($"music '{clip.Path}' could not be streamed from {clip.File}");
        return null;
    }

    internal void Forget(RaylibVoice voice) => _voices.Remove(voice);
}
