using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Erases every saved key of one level, in a fixed order; keys that were never written are skipped.</summary>
internal static class LevelClear
{
    public const int Scenes = 21;
    public const int Slots = 21;

    public static void Run(PreferenceStore prefs, Log log, int level)
    {
        for (var slot = 1; slot <= Slots; slot++)
        {
            prefs.DeleteKey("L" + level + "_GetItem" + slot);
        }
        prefs.DeleteKey("isPassLevel" + level);
        prefs.DeleteKey("Inventory" + level);
        prefs.DeleteKey("DontDestoryInventory" + level);

        for (var scene = 1; scene <= Scenes; scene++)
        {
            ClearScene(prefs, level, scene);
        }

        var taken = prefs.GetString("AllGetItemName" + level, "");
        log.Info(taken);
        DeleteListed(prefs, taken, "L" + level + "GetItemState_");
        prefs.DeleteKey("AllGetItemName" + level);

        DeleteListed(prefs, prefs.GetString("allOPState" + level, ""), "L" + level + "OP");
        prefs.DeleteKey("allOPState" + level);
    }

    private static void ClearScene(PreferenceStore prefs, int level, int scene)
    {
        for (var slot = 1; slot <= Slots; slot++)
        {
            prefs.DeleteKey("L" + level + "_OverGuiZi" + scene + slot);
            prefs.DeleteKey("L" + level + "_GuiZiOpen" + scene + slot);
            prefs.DeleteKey("L" + level + "_OverEvent" + scene + slot);
        }
        prefs.DeleteKey("AllCanOpenName" + scene + level);

        DeleteListed(prefs, prefs.GetString("GuiziState" + scene + level, ""), "L" + level + scene);
        prefs.DeleteKey("GuiziState" + scene + level);
        prefs.DeleteKey("AllDontCanOpenName" + scene + level);
        prefs.DeleteKey("AllShowOBJName" + scene + level);

        DeleteListed(prefs, prefs.GetString("AllPutItemName" + scene + level, ""), "L" + level + "PutItemState_" + scene);
        prefs.DeleteKey("AllPutItemName" + scene + level);
    }

    private static void DeleteListed(PreferenceStore prefs, string list, string prefix)
    {
        foreach (var name in list.Split(','))
        {
            if (name.Length > 0)
            {
                prefs.DeleteKey(prefix + name);
            }
        }
    }
}
