using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class LevelClearTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly GameInfoDataManager _store;

    public LevelClearTests()
    {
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
        _store.SaveDataByKey("L" + level + "_OverGuiZi" + scene + 20, 1, "int");
        Prefs.SetInt("L" + level + "_GuiZiOpen" + scene + 3, 1);
        Prefs.SetInt("L" + level + "_OverEvent" + scene + 1, 1);
    }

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

    public static TheoryData<int> ScenesOfALevel => [1, 5, 6, 21];

    [Theory]
    [MemberData(nameof(ScenesOfALevel))]
    public void TheClearRemovesEveryKeyOfEveryScene(int scene)
    {
        PlayLevel(3);
        _store.deleLevelData(3);

        Assert.False(_store.GetGuiZiState("box", scene, 3));
        Assert.False(Prefs.HasKey("L3" + scene + "box"));
        Assert.Equal("", _store.GetAllGuiziName(3, scene));
        Assert.False(_store.GetPutItemState("vase", scene, 3));
        Assert.False(Prefs.HasKey("L3PutItemState_" + scene + "vase"));
        Assert.Equal("", _store.GetAllPutItemName(scene, 3));
        Assert.Equal("", _store.GetAllDontCanOpenName(3, scene));
        Assert.Equal("", _store.GetAllCanOpenName(3, scene));
        Assert.Equal("", _store.GetAllShowOBJName(3, scene));
        Assert.Equal(0, _store.GetDataByKey("L3_OverGuiZi" + scene + 20, "int"));
        Assert.False(Prefs.HasKey("L3_GuiZiOpen" + scene + 3));
        Assert.False(Prefs.HasKey("L3_OverEvent" + scene + 1));
    }

    [Fact]
    public void TheClearRemovesTheLevelWideKeysAndFlagsOfListedNames()
    {
        PlayLevel(3);
        _store.deleLevelData(3);

        Assert.False(_store.GetGetItemState("key", 3));
        Assert.False(Prefs.HasKey("L3GetItemState_key"));
        Assert.Equal("", _store.GetAllGetItemName(3));
        Assert.True(_store.GetOPState("lid", true, 3));
        Assert.False(Prefs.HasKey("L3OPlid"));
        Assert.Equal("", _store.GetAllOPName(3));
        Assert.Equal("", _store.GetInventory(3));
        Assert.Equal("", _store.GetDontDestoryInventory(3));
        Assert.False(GameManager.GetPassLevel(3));
        Assert.False(Prefs.HasKey("L3_GetItem7"));
    }

    [Fact]
    public void TheClearLeavesTheItemsOfMultiItemTargetsOtherLevelsAndScenesPastTwentyOne()
    {
        PlayLevel(3);
        PlayLevel(4);
        Play(3, 22);
        _store.deleLevelData(3);

        Assert.Equal("a,b", _store.GetPutItemState_canGet(1, 1, 3));
        Assert.Equal("a,b", _store.GetPutItemState_canGet(1, 21, 3));
        Assert.True(_store.GetGuiZiState("box", 22, 3));
        Assert.Equal(1, _store.GetDataByKey("L3_OverGuiZi2220", "int"));
        Assert.True(_store.GetGuiZiState("box", 6, 4));
        Assert.True(_store.GetGetItemState("key", 4));
        Assert.Equal("lamp", _store.GetAllDontDestoryInventory());
        Assert.True(GameManager.GetPassLevel(4));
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
        _store.ChangeGetItemState("key", true, 3);
        _store.ChangeGetItemState("rope", true, 3);
        _store.deleLevelData(3);
        Assert.Contains(_host.Log.Entries, e => e.Message == "key,rope");
    }
}
