/*
 * Checks the save store by its public calls and by the raw preference keys beneath them. The
 * constructor starts a host, makes level 3 current and fetches the store, so calls made with Here
 * land in keys for level 3 unless a test changes the level. Two tables cover defaults and key
 * names; the tests after them cover how listed names are matched, appended and removed. Flags and
 * name lists are kept under separate keys, and reading a state can depend on both.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class SaveStateTests : IDisposable
{
    /// <summary>
    /// Means whichever level is current at the time of the call, so a test that changes cur_level
    /// also changes where its next save goes.
    /// </summary>
    private const int Here = GameInfoDataManager.CurrentLevel;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up when the store is
    /// fetched.
    /// </summary>
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly GameInfoDataManager _store;

    public SaveStateTests()
    {
        // cur_level is static and some tests change it, so it is set afresh for each test.
        GameManager.cur_level = 3;
        _store = GameInfoDataManager.GetInstance();
    }

    public void Dispose() => _host.Dispose();

    private PreferenceStore Prefs => _host.World.Prefs;

    /// <summary>
    /// Each row holds a label for the failure message, a read on an unwritten store and the value
    /// it must give. An open state returns the caller's default, so it appears with both true and
    /// false.
    /// </summary>
    public static TheoryData<string, Func<GameInfoDataManager, object?>, object?> Defaults => new()
    {
        { "open state, default true", s => s.GetOPState("box", true, Here), true },
        { "open state, default false", s => s.GetOPState("box", false, 3), false },
        { "cabinet", s => s.GetGuiZiState("box", 2, Here), false },
        { "put item", s => s.GetPutItemState("vase", 2, Here), false },
        { "items of a target", s => s.GetPutItemState_canGet(1, 2, Here), "" },
        { "taken item", s => s.GetGetItemState("key", Here), false },
        { "inventory", s => s.GetInventory(Here), "" },
        { "carried inventory", s => s.GetAllDontDestoryInventory(), "" },
        { "shown slots", s => s.GetAllCanOpenName(Here, 2), "" },
        { "hidden slots", s => s.GetAllDontCanOpenName(Here, 2), "" },
        { "hidden show-objects", s => s.GetAllShowOBJName(Here, 2), "" },
        { "open-state names", s => s.GetAllOPName(Here), "" },
        { "int by key", s => s.GetDataByKey("L3_OverGuiZi24", "int"), 0 },
        { "string by key", s => s.GetDataByKey("anything", "string"), "" },
        { "unknown type", s => s.GetDataByKey("anything", "float"), null },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void AFreshStoreReadsItsDefaults(string what, Func<GameInfoDataManager, object?> read, object? expected)
    {
        // A null expectation is tested apart, since Equals cannot be called on it.
        Assert.True(expected is null ? read(_store) is null : expected.Equals(read(_store)), what);
    }

    /// <summary>
    /// Each row holds a label, a write, the raw key it must fill and the value. Flag keys put the
    /// level first, as in L32box for level 3, scene 2, while list keys put it last, as in
    /// GuiziState23. The slot lists take 0 for the current level: 0 ends in 23, and 5 ends in 25.
    /// Renaming a key would lose what players have saved under it.
    /// </summary>
    public static TheoryData<string, Action<GameInfoDataManager>, string, object> Writes => new()
    {
        { "open state", s => s.ChangeOPState("box", true, Here), "L3OPbox", 1 },
        { "open state list", s => s.ChangeOPState("box", false, Here), "allOPState3", "box" },
        { "cabinet", s => s.ChangeGuiZiState("box", 2, true, Here), "L32box", 1 },
        { "cabinet list", s => s.ChangeGuiZiState("box", 2, true, Here), "GuiziState23", "box" },
        { "hidden slots", s => s.addDontCanOpenName("4,5", 2, 0), "AllDontCanOpenName23", "4,5" },
        { "hidden slots of a level", s => s.addDontCanOpenName("4", 2, 5), "AllDontCanOpenName25", "4" },
        { "shown slots", s => s.addCanOpenName("21", 2, 0), "AllCanOpenName23", "21" },
        { "hidden show-objects", s => s.addAllShowOBJName("curtain", 2), "AllShowOBJName23", "curtain" },
        { "put item", s => s.ChangePutItemState("vase", 2, true, Here), "L3PutItemState_2vase", 1 },
        { "put item list", s => s.ChangePutItemState("vase", 2, false, Here), "AllPutItemName23", "vase" },
        { "items of a target", s => s.ChangePutItemState_canGet(1, "a,b", 2, Here), "L3PutItemState_canGet_12", "a,b" },
        { "taken item", s => s.ChangeGetItemState("key", true, Here), "L3GetItemState_key", 1 },
        { "taken item list", s => s.ChangeGetItemState("key", false, Here), "AllGetItemName3", "key" },
        { "inventory", s => s.saveInventory("key", Here), "Inventory3", "key" },
        { "carried inventory", s => s.saveDontDestoryInventory("key", Here), "DontDestoryInventory3", "key" },
        { "slot flag", s => s.SaveDataByKey("L3_OverGuiZi24", 1, "int"), "L3_OverGuiZi24", 1 },
        { "string by key", s => s.SaveDataByKey("note", "text", "string"), "note", "text" },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void EveryWriteLandsUnderItsKey(string what, Action<GameInfoDataManager> write, string key, object expected)
    {
        write(_store);
        // The fallbacks match no expected value, so a key that was never written fails and shows
        // as -1 or <missing>.
        object actual = expected is int ? Prefs.GetInt(key, -1) : Prefs.GetString(key, "<missing>");
        Assert.True(expected.Equals(actual), $"{what}: {key} = {actual}");
    }

    [Fact]
    public void AnIntSaveOfSomethingElseIsReportedAndSavesNothing()
    {
        _store.SaveDataByKey("L3_OverGuiZi24", 1, "int");
        // Neither call may replace the stored 1: this one passes text as an int, the next a type
        // name the store does not take.
        _store.SaveDataByKey("L3_OverGuiZi24", "1", "int");
        _store.SaveDataByKey("L3_OverGuiZi24", 0, "float");
        Assert.Equal(1, _store.GetDataByKey("L3_OverGuiZi24", "int"));
        Assert.Contains(_host.Errors, e => e.Message.Contains("L3_OverGuiZi24", StringComparison.Ordinal));
    }

    [Fact]
    public void ANeverStoredOpenStateTakesTheDefaultUntilItIsWritten()
    {
        Assert.True(_store.GetOPState("lid", true, Here));
        _store.ChangeOPState("lid", false, Here);
        Assert.False(_store.GetOPState("lid", true, Here));
        // The fallback of -1 shows that a 0 was really stored, as opposed to the key being absent.
        Assert.Equal(0, Prefs.GetInt("L3OPlid", -1));
    }

    [Fact]
    public void WritingFalseForANeverTakenItemListsItButStoresNoFlag()
    {
        _store.ChangeGetItemState("key", false, Here);
        // The name goes into the list, but no flag is created; reading gives false either way.
        Assert.False(Prefs.HasKey("L3GetItemState_key"));
        Assert.False(_store.GetGetItemState("key", Here));
    }

    [Fact]
    public void MembershipIsByTextContainmentSoAPartOfAListedNameCounts()
    {
        _store.ChangeGuiZiState("box12", 2, false, Here);
        // Sets the flag directly, so box1 itself is never listed. It still reads as true because
        // its name is contained in the listed box12.
        Prefs.SetInt("L32box1", 1);
        Assert.True(_store.GetGuiZiState("box1", 2, Here));

        _store.ChangeGuiZiState("box1", 2, true, Here);
        // The same containment makes box1 look listed already, so the write sets its flag without
        // adding the name.
        Assert.Equal("box12", _store.GetAllGuiziName(Here, 2));

        _store.ChangePutItemState("vase12", 2, false, Here);
        _store.ChangePutItemState("vase1", 2, true, Here);
        // Put items keep a list of their own, so the cabinet list is unchanged.
        Assert.Equal("box12", _store.GetAllGuiziName(Here, 2));
        Assert.Equal("vase12", _store.GetAllPutItemName(2, Here));
        Assert.True(_store.GetPutItemState("vase1", 2, Here));
    }

    [Fact]
    public void TheSlotListsAppendWithoutLookingSoANameCanBeListedTwice()
    {
        // Zero names the current level, so the entries are read back below with Here.
        _store.addDontCanOpenName("4", 2, 0);
        _store.addDontCanOpenName("4", 2, 0);
        _store.addCanOpenName("5", 2, 0);
        _store.addCanOpenName("5", 2, 0);
        _store.addAllShowOBJName("x", 2);
        _store.addAllShowOBJName("x", 2);
        Assert.Equal("4,4", _store.GetAllDontCanOpenName(Here, 2));
        Assert.Equal("5,5", _store.GetAllCanOpenName(Here, 2));
        Assert.Equal("x,x", _store.GetAllShowOBJName(Here, 2));
    }

    [Fact]
    public void UsingAnItemHeldTwiceRemovesBothAndASecondUseFindsNothing()
    {
        _store.saveInventory("key", Here);
        _store.saveInventory("rope", Here);
        _store.saveInventory("key", Here);
        Assert.Equal("key,rope,key", _store.GetInventory(Here));

        // One use drops both entries of the name, turning key,rope,key into rope; the return value
        // tells whether something was found.
        Assert.True(_store.useInventory("key", Here));
        Assert.Equal("rope", _store.GetInventory(Here));
        Assert.False(_store.useInventory("key", Here));
        Assert.Equal("rope", _store.GetInventory(Here));
    }

    [Fact]
    public void UsingAnItemByPartOfItsNameFindsNothing()
    {
        _store.saveInventory("key12", Here);
        // Removal compares whole entries, unlike the containment used for cabinet and put-item
        // states.
        Assert.False(_store.useInventory("key1", Here));
        Assert.Equal("key12", _store.GetInventory(Here));
    }

    [Fact]
    public void ACarriedItemIsFoundFromALaterLevelAndLeavesTheListOfItsOwnLevel()
    {
        // The two items are saved under levels 2 and 4, and the joined list gives them in level
        // order.
        GameManager.cur_level = 2;
        _store.saveDontDestoryInventory("lamp", Here);
        GameManager.cur_level = 4;
        _store.saveDontDestoryInventory("rope", Here);
        Assert.Equal("lamp,rope", _store.GetAllDontDestoryInventory());

        GameManager.cur_level = 5;
        Assert.True(_store.useDontDestoryInventory("lamp"));
        // The item leaves the list of level 2, where it was saved, although level 5 is current.
        Assert.Equal("", _store.GetDontDestoryInventory(2));
        Assert.Equal("rope", _store.GetAllDontDestoryInventory());
        Assert.False(_store.useDontDestoryInventory("lamp"));
    }

    [Fact]
    public void ACarriedItemHeldInTwoLevelsLeavesOnlyTheFirst()
    {
        _store.saveDontDestoryInventory("lamp", 1);
        _store.saveDontDestoryInventory("lamp", 6);
        Assert.True(_store.useDontDestoryInventory("lamp"));
        // Level 1 is searched first and loses its lamp. The one that remains belongs to level 6,
        // as the delete there shows by succeeding once.
        Assert.Equal("lamp", _store.GetAllDontDestoryInventory());
        Assert.True(_store.deleDontDestoryInventory(6, "lamp"));
        Assert.False(_store.deleDontDestoryInventory(6, "lamp"));
    }

    /// <summary>
    /// Removes every entry equal to the name and joins the rest again: a,b,a,c without a gives b,c.
    /// Entries are compared whole, so ab stays when a is removed.
    /// </summary>
    [Theory]
    [InlineData("a,b,a,c", "a", "b,c")]
    [InlineData("a", "a", "")]
    [InlineData("ab,a", "a", "ab")]
    [InlineData("", "a", "")]
    [InlineData("a,,b", "", "a,b")]
    public void DeleData(string list, string name, string expected) => Assert.Equal(expected, _store.deleData(list, name));

    [Fact]
    public void ACabinetOfAnotherLevelIsListedUnderThatLevel()
    {
        _store.ChangeGuiZiState("box", 2, true, 5);
        Assert.Equal("box", _store.GetAllGuiziName(5, 2));
        // The current level is 3, so a write that ignored its level argument would show up here.
        Assert.Equal("", _store.GetAllGuiziName(Here, 2));
        Assert.True(_store.GetGuiZiState("box", 2, 5));

        _store.ChangeGetItemState("key", true, 5);
        Assert.True(_store.GetGetItemState("key", 5));
        Assert.Equal("", _store.GetAllGetItemName(Here));
    }

    [Fact]
    public void TheStoreLivesOnAPersistentNodeOfItsName()
    {
        Assert.Same(_store, GameInfoDataManager.GetInstance());
        _host.Step();
        Assert.Equal("GameInfoDataManager", _store.Node.Name);
        Assert.True(_store.Node.IsPersistent);
    }
}
