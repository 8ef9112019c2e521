using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Plays the one looping background music and any number of overlapping sound effects, and holds the
/// music and effect volumes, which are kept across starts. Lives on a persistent node so the music
/// carries across scenes.
/// </summary>
public class audioManager : Component
{
    private const float StartMusicVolume = 0.4f;
    private const float StartEffectVolume = 0.6f;

    /// <summary>The player's volumes in whole percent; a new player has none and hears the start volumes.</summary>
    public const string MusicVolumeKey = "musicVolume";
    public const string EffectVolumeKey = "effectVolume";

    internal static audioManager? instance;
    public static Node? myobj;

    /// <summary>Index 0: the music player; index 1: the main effect player.</summary>
    public static AudioSource[]? myAS;

    public static float Zvol = StartMusicVolume;
    public static float Fvol = StartEffectVolume;

    /// <summary>Extra effect players made while the main effect player was busy.</summary>
    public static List<AudioSource>? TmpAudios;

    /// <summary>Resource path of the music last started.</summary>
    public string PlayingMainAudioName = "";

    /// <summary>The audio manager, or null (with a diagnostic) before the first scene made one. Never creates it.</summary>
    public static audioManager? GetInstance()
    {
        if (!instance.IsAlive())
        {
            World.Current.Log.Warning("Audio NULLLLLLLLLLLLL");
            return null;
        }
        return instance;
    }

    protected override void Awake()
    {
        TmpAudios = [];
        myobj = Node;
        myAS = [Node.AddComponent<AudioSource>(), Node.AddComponent<AudioSource>()];
        instance = this;
        Zvol = SavedVolume(MusicVolumeKey, StartMusicVolume);
        Fvol = SavedVolume(EffectVolumeKey, StartEffectVolume);
        if (Node.Parent is not null)
        {
            // Keeping a child alive would keep its whole scene alive; the audio node stands alone instead.
            World.Log.Warning($"audioManager on {Node.Path}: moved to the top so that only it outlives the scene");
            Node.SetParent(null);
        }
        World.MarkPersistent(Node);
    }

    private static AudioSource? MusicPlayer => myAS is { } players && players[0].IsAlive() ? players[0] : null;

    private static AudioSource? EffectPlayer => myAS is { } players && players[1].IsAlive() ? players[1] : null;

    /// <summary>Starts a music loop; the music already playing under that name keeps playing uninterrupted.</summary>
    public void PlayMainMuisc(string audioname)
    {
        if (GameManager.isDbug || MusicPlayer is not { } music || audioname == PlayingMainAudioName)
        {
            return;
        }
        PlayingMainAudioName = audioname;
        music.Stop();
        music.Clip = World.Resources.LoadAudio(audioname);
        music.Loop = true;
        music.Volume = Zvol;
        music.Play();
        SetVolume(Zvol, true);
        SetVolume(Fvol, false);
    }

    /// <summary>Plays an effect once at the effect volume; while the main effect player is busy it goes to a new temporary player.</summary>
    public void PlaySoundEffect(string seName)
    {
        if (GameManager.isDbug || EffectPlayer is not { } main || World.Resources.LoadAudio(seName) is not { } clip)
        {
            return;
        }
        var player = main;
        if (main.IsPlaying && myobj.IsAlive())
        {
            player = myobj.AddComponent<AudioSource>();
            TmpAudios?.Add(player);
        }
        player.Clip = clip;
        player.Loop = false;
        player.Volume = Fvol;
        player.Play();
    }

    /// <summary>Sets the music (<paramref name="IsBGMusic"/>) or main effect volume, 0 to 1, and saves it.</summary>
    public void SetVolume(float vol, bool IsBGMusic)
    {
        if (MusicPlayer is not { } music || EffectPlayer is not { } effects)
        {
            return;
        }
        vol = Math.Clamp(vol, 0f, 1f);
        if (IsBGMusic)
        {
            music.Volume = vol;
            Zvol = vol;
        }
        else
        {
            effects.Volume = vol;
            Fvol = vol;
        }
        var key = IsBGMusic ? MusicVolumeKey : EffectVolumeKey;
        var percent = (int)MathF.Round(vol * 100);
        if (!World.Prefs.HasKey(key) || World.Prefs.GetInt(key) != percent)
        {
            World.Prefs.SetInt(key, percent);
        }
    }

    private float SavedVolume(string key, float start) =>
        World.Prefs.HasKey(key) ? Math.Clamp(World.Prefs.GetInt(key) / 100f, 0f, 1f) : start;

    public float GetVolume(bool IsBGMusic) => IsBGMusic ? Zvol : Fvol;

    public void StopLoopSoundEffect()
    {
        if (EffectPlayer is { } effects)
        {
            effects.Stop();
            effects.Loop = false;
        }
    }

    /// <summary>Temporary players are removed on the first frame after they finished.</summary>
    protected override void Update()
    {
        if (TmpAudios is not { Count: > 0 } players)
        {
            return;
        }
        for (var i = players.Count - 1; i >= 0; i--)
        {
            if (!players[i].IsAlive() || !players[i].IsPlaying)
            {
                players[i].Destroy();
                players.RemoveAt(i);
            }
        }
    }

    internal static void ResetForNewRun()
    {
        instance = null;
        myobj = null;
        myAS = null;
        TmpAudios = null;
        Zvol = StartMusicVolume;
        Fvol = StartEffectVolume;
    }
}
