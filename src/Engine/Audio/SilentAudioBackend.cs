namespace HollowWard.Engine;

/// <summary>
/// Plays nothing, but keeps time: a voice counts as playing for its clip's length on the world's
/// clock. Tests read <see cref="Plays"/> to see what was played, how loud and on which voice.
/// </summary>
public sealed class SilentAudioBackend(Func<double> now) : IAudioBackend
{
    private int _nextVoice;

    public List<PlayRecord> Plays { get; } = [];

    public int LiveVoices { get; private set; }

    public IAudioVoice CreateVoice()
    {
        LiveVoices++;
        return new Voice(this, ++_nextVoice);
    }

    public void Update()
    {
    }

    public readonly record struct PlayRecord(int Voice, string Clip, float Volume, bool Loop, double Time);

    private sealed class Voice(SilentAudioBackend owner, int id) : IAudioVoice
    {
        private double _end = double.NegativeInfinity;
        private bool _loop;
        private bool _disposed;

        public bool IsPlaying => _loop || owner.NowSafe() < _end;

        public void Play(AudioClip clip, bool loop, float volume)
        {
            _loop = loop;
            _end = owner.NowSafe() + clip.Length;
            owner.Plays.Add(new PlayRecord(id, clip.Path, volume, loop, owner.NowSafe()));
        }

        public void SetVolume(float volume)
        {
        }

        public void Stop()
        {
            _loop = false;
            _end = double.NegativeInfinity;
        }

        public void Dispose()
        {
            if (!_disposed)
            {
                _disposed = true;
                owner.LiveVoices--;
            }
        }
    }

    private double NowSafe() => now();
}
