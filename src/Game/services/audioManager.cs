using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Music and sound effects; reached through <see cref="GetInstance"/>, which never creates it.</summary>
public class audioManager : Component
{
    private static audioManager? instance;

    public static audioManager? GetInstance()
    {
        if (!instance.IsAlive())
        {
            World.Current.Log.Info("Audio NULLLLLLLLLLLLL");
            return null;
        }
        return instance;
    }

    protected override void Awake() => instance = this;

    public void PlayMainMuisc(string audioname) => World.Log.Info("music " + audioname);

    public void PlaySoundEffect(string seName) => World.Log.Info("sound " + seName);

    internal static void ResetForNewRun() => instance = null;
}
