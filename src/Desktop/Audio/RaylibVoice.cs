/*
 * Plays clips for one voice, either through a single music stream or through sound aliases, as
 * ShouldStream decides on each Play. Starting a stream silences the whole voice, while starting an
 * effect stops only the music, so effects can overlap. A stream falls silent unless Update keeps
 * refilling it. Aliases share the sample data of sounds the backend owns, so a voice has to be
 * disposed before the backend unloads those sounds.
 */
using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Audio;

/// <summary>One audio player's output: a music stream, or up to a few overlapping plays of an effect.</summary>
internal sealed class RaylibVoice(RaylibAudioBackend backend) : IAudioVoice
{
    private const int MaxOverlap = 4;

    /// <summary>
    /// Holds aliases of different effects in order of creation, at most MaxOverlap per file; they
    /// stay loaded for reuse until Dispose.
    /// </summary>
    private readonly List<(string File, Sound Alias)> _aliases = [];
    private Music? _music;
    private string _musicFile = "";
    private float _volume = 1f;
    private bool _disposed;

    public bool IsPlaying
    {
        get
        {
            if (_music is { } m && Raylib.IsMusicStreamPlaying(m))
            {
                return true;
            }
            foreach (var (_, alias) in _aliases)
            {
                if (Raylib.IsSoundPlaying(alias))
                {
                    return true;
                }
            }
            return false;
        }
    }

    public void Play(AudioClip clip, bool loop, float volume)
    {
        // Ignoring calls after Dispose keeps a stream or alias from being loaded that nothing
        // would unload.
        if (_disposed)
        {
            return;
        }
        _volume = Math.Clamp(volume, 0f, 1f);
        if (RaylibAudioBackend.ShouldStream(clip, loop))
        {
            PlayStream(clip, loop);
        }
        else
        {
            PlayEffect(clip);
        }
    }

    public void SetVolume(float volume)
    {
        _volume = Math.Clamp(volume, 0f, 1f);
        if (_music is { } m)
        {
            Raylib.SetMusicVolume(m, _volume);
        }
        foreach (var (_, alias) in _aliases)
        {
            Raylib.SetSoundVolume(alias, _volume);
        }
    }

    public void Stop()
    {
        if (_music is { } m)
        {
            Raylib.StopMusicStream(m);
        }
        foreach (var (_, alias) in _aliases)
        {
            Raylib.StopSound(alias);
        }
    }

    /// <summary>Refills the music stream; called every frame.</summary>
    public void Update()
    {
        if (_music is { } m)
        {
            Raylib.UpdateMusicStream(m);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        Stop();
        UnloadMusic();
        foreach (var (_, alias) in _aliases)
        {
            Raylib.UnloadSoundAlias(alias);
        }
        _aliases.Clear();
        // This changes the backend's list of voices, which is why the backend loops over a copy
        // when it disposes them.
        backend.Forget(this);
    }

    private void PlayStream(AudioClip clip, bool loop)
    {
        Stop();
        // The same file is replayed from its start without loading it again, since Stop has
        // rewound it. After a failed load _music is null, so the next Play tries once more.
        if (_music is null || _musicFile != clip.File)
        {
            UnloadMusic();
            _music = backend.LoadMusic(clip);
            _musicFile = clip.File;
        }
        if (_music is { } m)
        {
            m.Looping = loop;
            // Music is a struct and m a copy of it, so the copy is stored back; otherwise Update
            // would pass raylib the old Looping value.
            _music = m;
            Raylib.SetMusicVolume(m, _volume);
            Raylib.PlayMusicStream(m);
        }
    }

    private void PlayEffect(AudioClip clip)
    {
        if (_music is { } m)
        {
            Raylib.StopMusicStream(m);
        }
        // A file that could not be loaded plays nothing, but the music has already been stopped by
        // then.
        if (backend.SoundFor(clip) is not { } sound)
        {
            return;
        }
        var alias = FreeAlias(clip.File, sound);
        Raylib.SetSoundVolume(alias, _volume);
        Raylib.PlaySound(alias);
    }

    /// <summary>An alias of this effect that is not playing, a new one, or (at the limit) the oldest.</summary>
    private Sound FreeAlias(string file, Sound sound)
    {
        var count = 0;
        Sound? oldest = null;
        foreach (var (f, alias) in _aliases)
        {
            if (f != file)
            {
                continue;
            }
            if (!Raylib.IsSoundPlaying(alias))
            {
                return alias;
            }
            oldest ??= alias;
            count++;
        }
        // With four aliases of one file all playing, a fifth play cuts off the first in the list
        // and restarts it; the list stays at four and keeps its order.
        if (count >= MaxOverlap && oldest is { } reuse)
        {
            Raylib.StopSound(reuse);
            return reuse;
        }
        var created = Raylib.LoadSoundAlias(sound);
        _aliases.Add((file, created));
        return created;
    }

    private void UnloadMusic()
    {
        if (_music is { } m)
        {
            Raylib.UnloadMusicStream(m);
            _music = null;
            _musicFile = "";
        }
    }
}
