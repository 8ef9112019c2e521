/*
 * Checks that deleLevelData removes what one level has saved and nothing else. Play writes the
 * keys of one scene and PlayLevel those of four scenes and of the level as a whole, partly through
 * GameInfoDataManager and partly straight into the preferences. A test then clears a level and
 * looks both through the manager's getters and at the raw keys, because a getter also gives an
 * answer for a key that is missing. The edge cases come from how keys are built: level, scene and
 * name often run together with no mark between them.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class LevelClearTests : IDisposable
{
    /// <summary>
    /// Started by the field initializer, so the host is already running when the constructor body
    /// sets the static level and asks for the store.
    /// </summary>
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly GameInfoDataManager _store;

    public LevelClearTests()
    {
        // The level that GameInfoDataManager.CurrentLevel stands for in the test of that marker.
        GameManager.cur_level = 3;
        _store = GameInfoDataManager.GetInstance();
    }

    public void Dispose() => _host.Dispose();

    private PreferenceStore Prefs => _host.World.Prefs;

    /// <summary>Everything a player can leave behind in one scene of a level.</summary>
    private void Play(int level, int scene)
    {
        _store.ChangeGuiZiState("box", scene, true, level);
        _store.ChangePutItemState("vase", scene, true, level);
        _store.ChangePutItemState_canGet(1, "a,b", scene, level);
        _store.addDontCanOpenName("4", scene, level);
        _store.addCanOpenName("21", scene, level);
        _store.SetAllShowOBJName(level, scene, "curtain");
        // Scene and slot are joined as text, not added: scene 5 of level 3 gives
        // "L3_OverGuiZi520".
        _store.SaveDataByKey("L" + level + "_OverGuiZi" + scene + 20, 1, "int");
        Prefs.SetInt("L" + level + "_GuiZiOpen" + scene + 3, 1);
        Prefs.SetInt("L" + level + "_OverEvent" + scene + 1, 1);
    }

    /// <summary>
    /// Fills the scenes first, then what belongs to the level as a whole: items, inventories, the
    /// passed mark and a raw "_GetItem" key.
    /// </summary>
    private void PlayLevel(int level)
    {
        foreach (var scene in new[] { 1, 5, 6, 21 })
        {
            Play(level, scene);
        }
        _store.ChangeGetItemState("key", true, level);
        _store.ChangeOPState("lid", true, level);
        _store.saveInventory("key", level);
        _store.saveDontDestoryInventory("lamp", level);
        GameManager.SetPassLevel(level);
        Prefs.SetInt("L" + level + "_GetItem" + 7, 1);
    }

    /// <summary>
    /// Must list only scenes that PlayLevel fills; for any other scene the checks would pass
    /// without the clear having done anything.
    /// </summary>
    public static TheoryData<int> ScenesOfALevel => [1, 5, 6, 21];

    [Theory]
    [MemberData(nameof(ScenesOfALevel))]
    public void TheClearRemovesEveryKeyOfEveryScene(int scene)
    {
        PlayLevel(3);
        _store.deleLevelData(3);

        Assert.False(_store.GetGuiZiState("box", scene, 3));
        // The getter's false could also come from a stored false, so the raw key is checked as
        // well.
        Assert.False(Prefs.HasKey("L3" + scene + "box"));
        Assert.Equal("", _store.GetAllGuiziName(3, scene));
        Assert.False(_store.GetPutItemState("vase", scene, 3));
        Assert.False(Prefs.HasKey("L3PutItemState_" + scene + "vase"));
        // Some getters take the scene before the level and others the level first. Both are whole
        // numbers, so the compiler does not notice a swap.
        Assert.Equal("", _store.GetAllPutItemName(scene, 3));
        Assert.Equal("", _store.GetAllDontCanOpenName(3, scene));
        Assert.Equal("", _store.GetAllCanOpenName(3, scene));
        Assert.Equal("", _store.GetAllShowOBJName(3, scene));
        Assert.Equal(0, _store.GetDataByKey("L3_OverGuiZi" + scene + 20, "int"));
        Assert.False(Prefs.HasKey("L3_GuiZiOpen" + scene + 3));
        Assert.False(Prefs.HasKey("L3_OverEvent" + scene + 1));
        Assert.Equal("", _store.GetPutItemState_canGet(1, scene, 3));
    }

    [Fact]
    public void TheClearRemovesTheLevelWideKeysAndFlagsOfListedNames()
    {
        PlayLevel(3);
        _store.deleLevelData(3);

        Assert.False(_store.GetGetItemState("key", 3));
        Assert.False(Prefs.HasKey("L3GetItemState_key"));
        Assert.Equal("", _store.GetAllGetItemName(3));
        // With the key gone this call answers true, the same as PlayLevel stored, so it is the
        // HasKey check below that proves the removal.
        Assert.True(_store.GetOPState("lid", true, 3));
        Assert.False(Prefs.HasKey("L3OPlid"));
        Assert.Equal("", _store.GetAllOPName(3));
        Assert.Equal("", _store.GetInventory(3));
        Assert.Equal("", _store.GetDontDestoryInventory(3));
        Assert.False(GameManager.GetPassLevel(3));
        Assert.False(Prefs.HasKey("L3_GetItem7"));
    }

    [Fact]
    public void TheClearLeavesOtherLevelsAndScenesPastTwentyOne()
    {
        PlayLevel(3);
        PlayLevel(4);
        Play(3, 22);
        _store.deleLevelData(3);

        Assert.Equal("a,b", _store.GetPutItemState_canGet(1, 1, 4));
        Assert.True(_store.GetGuiZiState("box", 22, 3));
        // Scene 22, slot 20. The key also begins like those of scene 2, which is cleared, so the
        // clear has to tell the two apart.
        Assert.Equal(1, _store.GetDataByKey("L3_OverGuiZi2220", "int"));
        Assert.True(_store.GetGuiZiState("box", 6, 4));
        Assert.True(_store.GetGetItemState("key", 4));
        // Both levels put a lamp in this inventory; the one left is level 4's.
        Assert.Equal("lamp", _store.GetAllDontDestoryInventory());
        Assert.True(GameManager.GetPassLevel(4));
    }

    /// <summary>Names that begin longer names, stored in the order that keeps the shorter ones out of the lists.</summary>
    [Fact]
    public void TheClearRemovesTheFlagsOfNamesTheListsMissBecauseALongerNameContainsThem()
    {
        // The longer name goes in first. The list's text then already contains the shorter one,
        // which is not added, so a clear that only walks the lists would leave the shorter name's
        // flag behind.
        _store.ChangeGetItemState("g3_note12", true, 3);
        _store.ChangeGetItemState("g3_note1", true, 3);
        _store.ChangeGuiZiState("box12", 2, true, 3);
        _store.ChangeGuiZiState("box1", 2, true, 3);
        // Stored as false because a missing flag reads as true: a flag left behind would show in
        // the last check.
        _store.ChangeOPState("lid12", false, 3);
        _store.ChangeOPState("lid1", false, 3);
        _store.ChangePutItemState("vase12", 2, true, 3);
        _store.ChangePutItemState("vase1", 2, true, 3);
        Assert.Equal("g3_note12", _store.GetAllGetItemName(3));

        _store.deleLevelData(3);

        Assert.DoesNotContain(Prefs.Keys, static k => k.Contains("note1") || k.Contains("box1") || k.Contains("lid1") || k.Contains("vase1"));
        // With the longer name back in the list, the shorter one must still read as not taken.
        _store.ChangeGetItemState("g3_note12", true, 3);
        Assert.False(_store.GetGetItemState("g3_note1", 3));
        Assert.True(_store.GetOPState("lid1", true, 3));
    }

    /// <summary>Keys of two-digit levels and keys of no level look like level 1's when read carelessly.</summary>
    [Fact]
    public void TheClearOfALevelLeavesKeysOfLevelsWhoseNumberBeginsWithIt()
    {
        Prefs.SetInt("L12OPbox", 1);
        Prefs.SetInt("L12GetItemState_key", 1);
        Prefs.SetInt("L12_OverGuiZi34", 1);
        Prefs.SetString("Inventory12", "key");
        Prefs.SetInt("Level1Step", 4);
        Prefs.SetInt("goldCount", 7);
        // Saved under "L12box" (level 1, scene 2), which looks like a key of level 12. It must go
        // while the real level 12 keys above stay.
        _store.ChangeGuiZiState("box", 2, true, 1);

        _store.deleLevelData(1);

        Assert.Equal(["Inventory12", "L12GetItemState_key", "L12OPbox", "L12_OverGuiZi34", "Level1Step", "goldCount"], Prefs.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheCurrentLevelMarkerClearsThePlayedLevel()
    {
        PlayLevel(3);
        _store.deleLevelData(GameInfoDataManager.CurrentLevel);
        Assert.Equal("", _store.GetInventory(3));
    }

    [Fact]
    public void TheClearWritesTheTakenItemListAsADiagnostic()
    {
        // The names are logged in the order taken, so the clear has to read the list before it
        // removes it.
        _store.ChangeGetItemState("key", true, 3);
        _store.ChangeGetItemState("rope", true, 3);
        _store.deleLevelData(3);
        Assert.Contains(_host.Log.Entries, e => e.Message == "key,rope");
    }
}
