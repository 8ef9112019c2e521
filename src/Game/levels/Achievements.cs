using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Unlocking an achievement line from level content, with a diagnostic when the achievement file is not open.</summary>
internal static class Achievements
{
    public static void Unlock(int line, Node from)
    {
        if (WRText.instance is not { } store)
        {
            World.Current.Log.Warning($"{from.Path}: the achievement file is not open; line {line} stays locked");
            return;
        }
        store.SetInfo(line);
    }
}
