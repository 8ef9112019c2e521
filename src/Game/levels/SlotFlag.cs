namespace HollowWard.Game;

/// <summary>The saved slot completion flag of any level, scene and slot, as the level scripts read and write it.</summary>
internal static class SlotFlag
{
    public static bool IsDone(int level, int scene, int slot) =>
        GameInfoDataManager.GetInstance().GetDataByKey(SaveKeys.SlotDone(level, scene, slot), "int") is 1;

    public static void MarkDone(int level, int scene, int slot) =>
        GameInfoDataManager.GetInstance().SaveDataByKey(SaveKeys.SlotDone(level, scene, slot), 1, "int");
}
