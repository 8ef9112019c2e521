/*
 * Reads and writes level progress in the preference store, under keys built by SaveKeys. Most
 * methods first turn the level argument into a real level number, then touch a comma list of
 * names, an int flag per name, or both. The Change methods write list and flag in one batch, and
 * the cabinet, placed and taken getters need both to agree before they answer true. The object
 * holds no progress itself, so a recreated instance reads the same data.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The saved progress of every level, key by key in the preference store. Flags are ints; the
/// comma lists beside them remember which flags exist so that a level can be cleared. The key forms
/// are the saved-game format: never change them.
/// </summary>
public class GameInfoDataManager : Component
{
    /// <summary>A level argument of this value means the level being played.</summary>
    public const int CurrentLevel = 10000;

    private static GameInfoDataManager? instance;

    private static PreferenceStore Prefs => World.Current.Prefs;

    public static GameInfoDataManager GetInstance()
    {
        // Tests for a living object, not just for null, so a destroyed instance is replaced at the
        // next call.
        if (!instance.IsAlive())
        {
            instance = new Node(nameof(GameInfoDataManager)).AddComponent<GameInfoDataManager>();
        }
        return instance;
    }

    protected override void Start() => World.MarkPersistent(Node);

    internal static void ResetForNewRun() => instance = null;

    /// <summary>
    /// The level is looked up at the moment of the call: with cur_level 3, Level(10000) gives 3 and
    /// Level(5) gives 5. A resolved number passes through unchanged, so resolving it again in a
    /// called method does no harm.
    /// </summary>
    private static int Level(int level) => level == CurrentLevel ? GameManager.cur_level : level;

    // Generic access

    public object? GetDataByKey(string key, string type) => type switch
    {
        "int" => Prefs.GetInt(key, 0),
        "string" => Prefs.GetString(key, ""),
        _ => null,
    };

    public void SaveDataByKey(string key, object info, string type)
    {
        switch (type)
        {
            // Only a boxed int matches. A long, a numeric string or null falls to the next case,
            // which logs an error and leaves the stored value alone. A type other than "int" or
            // "string" writes nothing and logs nothing.
            case "int" when info is int number:
                Prefs.SetInt(key, number);
                break;
            case "int":
                World.Log.Error("SaveDataByKey: \"" + key + "\" takes a whole number, not \"" + info + "\"; nothing was saved.");
                break;
            case "string":
                Prefs.SetString(key, info.ToString() ?? "");
                break;
        }
    }

    // Open/closed states

    public bool GetOPState(string opName, bool Def, int level)
    {
        // The default 3 marks "never stored", since ChangeOPState writes only 0 or 1. It lets the
        // caller's Def decide for an untouched name, while a stored 0 gives false even when Def is
        // true.
        var value = Prefs.GetInt(SaveKeys.OpState(Level(level), opName), 3);
        return value == 3 ? Def : value == 1;
    }

    public void ChangeOPState(string opName, bool open, int level)
    {
        // Resolved once up front so that the list and the flag are written under the same level.
        level = Level(level);
        using var batch = Prefs.Batch();
        AppendIfMissing(SaveKeys.OpList(level), opName);
        Prefs.SetInt(SaveKeys.OpState(level, opName), open ? 1 : 0);
    }

    public string GetAllOPName(int level) => Prefs.GetString(SaveKeys.OpList(Level(level)), "");

    public void SetAllOPName(int level, string str) => Prefs.SetString(SaveKeys.OpList(Level(level)), str);

    // Interactable (cabinet) states

    public bool GetGuiZiState(string guiziName, int cru_scene, int level)
    {
        level = Level(level);
        // The name must be in the scene's list and its flag must be 1. Emptying the list with
        // SetAllGuiziName therefore makes a named cabinet read as closed even while its flag is
        // still stored.
        return GetAllGuiziName(level, cru_scene).Contains(guiziName, StringComparison.Ordinal)
            && Prefs.GetInt(SaveKeys.CabinetState(level, cru_scene, guiziName), 0) == 1;
    }

    public void ChangeGuiZiState(string guiziName, int cru_scene, bool open, int level)
    {
        level = Level(level);
        using var batch = Prefs.Batch();
        AppendIfMissing(SaveKeys.CabinetList(level, cru_scene), guiziName);
        Prefs.SetInt(SaveKeys.CabinetState(level, cru_scene, guiziName), open ? 1 : 0);
    }

    /// <summary>
    /// Here the level comes before the scene, but the placed-item methods take the scene first.
    /// Both are ints, so the compiler does not notice a swap.
    /// </summary>
    public string GetAllGuiziName(int level, int cru_scene) => Prefs.GetString(SaveKeys.CabinetList(Level(level), cru_scene), "");

    public void SetAllGuiziName(int level, int cru_scene, string str) => Prefs.SetString(SaveKeys.CabinetList(Level(level), cru_scene), str);

    /// <summary>
    /// Adds the name without looking for it first, so repeated calls repeat it in the list.
    /// ChangeGuiZiState checks before it adds.
    /// </summary>
    public void addGuiziName(string guiziName, int cru_scene, int level) => Append(SaveKeys.CabinetList(Level(level), cru_scene), guiziName);

    // Per-scene lists of shown and hidden slot buttons and hidden show-objects

    public string GetAllDontCanOpenName(int level, int sceneIndex) => Prefs.GetString(SaveKeys.HiddenSlots(Level(level), sceneIndex), "");

    public void SetAllDontCanOpenName(int level, int sceneIndex, string str) => Prefs.SetString(SaveKeys.HiddenSlots(Level(level), sceneIndex), str);

    public void addDontCanOpenName(string DontCanOpen, int sceneIndex, int levelIndex) =>
        Append(SaveKeys.HiddenSlots(OrCurrent(levelIndex), sceneIndex), DontCanOpen);

    public string GetAllCanOpenName(int level, int sceneIndex) => Prefs.GetString(SaveKeys.ShownSlots(Level(level), sceneIndex), "");

    public void SetAllCanOpenName(int level, int sceneIndex, string str) => Prefs.SetString(SaveKeys.ShownSlots(Level(level), sceneIndex), str);

    /// <summary>
    /// Despite the parameter's name, this adds to the list of shown slots; addDontCanOpenName
    /// writes the hidden ones.
    /// </summary>
    public void addCanOpenName(string DontCanOpen, int sceneIndex, int levelIndex) =>
        Append(SaveKeys.ShownSlots(OrCurrent(levelIndex), sceneIndex), DontCanOpen);

    public string GetAllShowOBJName(int level, int sceneIndex) => Prefs.GetString(SaveKeys.HiddenObjects(Level(level), sceneIndex), "");

    public void SetAllShowOBJName(int level, int sceneIndex, string str) => Prefs.SetString(SaveKeys.HiddenObjects(Level(level), sceneIndex), str);

    /// <summary>
    /// Takes no level and writes to the one being played, unlike the getter and setter of the same
    /// list.
    /// </summary>
    public void addAllShowOBJName(string ShowOBJName, int sceneIndex) =>
        Append(SaveKeys.HiddenObjects(GameManager.cur_level, sceneIndex), ShowOBJName);

    /// <summary>
    /// In the two slot-list adders 0 stands for the level being played. CurrentLevel is not
    /// translated here and would be used as a plain number.
    /// </summary>
    private static int OrCurrent(int levelIndex) => levelIndex == 0 ? GameManager.cur_level : levelIndex;

    // Placed items

    public bool GetPutItemState(string ItemName, int sceneIndex, int level)
    {
        level = Level(level);
        // As with cabinets, both the scene's list and the flag must confirm the item. A removed
        // item stays listed with flag 0, so it reads as not placed.
        return GetAllPutItemName(sceneIndex, level).Contains(ItemName, StringComparison.Ordinal)
            && Prefs.GetInt(SaveKeys.PutState(level, sceneIndex, ItemName), 0) == 1;
    }

    public void ChangePutItemState(string ItemName, int sceneIndex, bool isPut, int level)
    {
        level = Level(level);
        using var batch = Prefs.Batch();
        AppendIfMissing(SaveKeys.PutList(level, sceneIndex), ItemName);
        Prefs.SetInt(SaveKeys.PutState(level, sceneIndex, ItemName), isPut ? 1 : 0);
    }

    public string GetAllPutItemName(int sceneIndex, int level) => Prefs.GetString(SaveKeys.PutList(Level(level), sceneIndex), "");

    public void SetAllPutItemName(string str, int sceneIndex, int level) => Prefs.SetString(SaveKeys.PutList(Level(level), sceneIndex), str);

    public void addPutItemName(string ItemName, int sceneIndex, int level) => Append(SaveKeys.PutList(Level(level), sceneIndex), ItemName);

    public void ChangePutItemState_canGet(int index, string allItems, int sceneIndex, int level)
    {
        var key = CanGetKey(index, sceneIndex, level);
        World.Log.Info(key);
        Prefs.SetString(key, allItems);
    }

    public string GetPutItemState_canGet(int index, int sceneIndex, int level)
    {
        var key = CanGetKey(index, sceneIndex, level);
        World.Log.Info(key);
        return Prefs.GetString(key, "");
    }

    /// <summary>
    /// The writer and the reader both build their key here, so they cannot drift apart. Note that
    /// Arrangement takes the level first, then the index, then the scene.
    /// </summary>
    private static string CanGetKey(int index, int sceneIndex, int level) =>
        SaveKeys.Arrangement(Level(level), index, sceneIndex);

    // Picked-up items

    public void ChangeGetItemState(string ItemName, bool isGet, int level)
    {
        level = Level(level);
        using var batch = Prefs.Batch();
        AppendIfMissing(SaveKeys.TakenList(level), ItemName);
        // With isGet false only the list is touched: the name is recorded, and a flag already at 1
        // stays 1.
        if (isGet)
        {
            Prefs.SetInt(SaveKeys.TakenState(level, ItemName), 1);
        }
    }

    public bool GetGetItemState(string ItemName, int level)
    {
        level = Level(level);
        return GetAllGetItemName(level).Contains(ItemName, StringComparison.Ordinal)
            && Prefs.GetInt(SaveKeys.TakenState(level, ItemName), 0) == 1;
    }

    public string GetAllGetItemName(int level) => Prefs.GetString(SaveKeys.TakenList(Level(level)), "");

    public void SetAllGetItemName(string str, int level) => Prefs.SetString(SaveKeys.TakenList(Level(level)), str);

    public void addGetItemName(string itemName, int level) => Append(SaveKeys.TakenList(Level(level)), itemName);

    // Inventory

    public void saveInventory(string itemName, int level) => Append(SaveKeys.Inventory(Level(level)), itemName);

    public string GetInventory(int level) => Prefs.GetString(SaveKeys.Inventory(Level(level)), "");

    /// <summary>
    /// Removes each copy of the item, not just one: using "key" on "key,lamp,key" leaves "lamp".
    /// The result is false, with nothing written, when the item is not in the list.
    /// </summary>
    public bool useInventory(string itemName, int level) => RemoveAll(SaveKeys.Inventory(Level(level)), itemName);

    public void saveDontDestoryInventory(string itemName, int level) => Append(SaveKeys.CarriedInventory(Level(level)), itemName);

    public string GetDontDestoryInventory(int level) => Prefs.GetString(SaveKeys.CarriedInventory(Level(level)), "");

    public bool deleDontDestoryInventory(int level, string itemName) => RemoveAll(SaveKeys.CarriedInventory(Level(level)), itemName);

    public bool useDontDestoryInventory(string itemName)
    {
        // Searches the carried lists from level 1 upwards and stops at the first that holds the
        // item, so a copy carried from a later level stays. Levels above Max_level are not
        // searched.
        for (var level = 1; level <= GameManager.Max_level; level++)
        {
            if (deleDontDestoryInventory(level, itemName))
            {
                return true;
            }
        }
        return false;
    }

    public string GetAllDontDestoryInventory()
    {
        var lists = new List<string>();
        for (var level = 1; level <= GameManager.Max_level; level++)
        {
            var list = GetDontDestoryInventory(level);
            // Empty lists are skipped so that the joined text has no empty names: "a", "" and
            // "b,c" become "a,b,c", not "a,,b,c".
            if (list.Length > 0)
            {
                lists.Add(list);
            }
        }
        return string.Join(",", lists);
    }

    /// <summary>
    /// Compares whole names, so removing "key" keeps "key2". It only returns the new text; storing
    /// it is up to the caller, as RemoveAll does.
    /// </summary>
    public string deleData(string oldData, string seleData) =>
        string.Join(",", oldData.Split(',').Where(name => name != seleData));

    // Level clear

    public void deleLevelData(int level)
    {
        // The clear goes through the stored keys and asks SaveKeys.BelongsTo, not the name lists.
        // A new kind of key must be recognised there, or it outlives the clear.
        LevelClear.Run(Prefs, World.Log, Level(level));
    }

    // Lists

    private static void Append(string key, string name)
    {
        var list = Prefs.GetString(key, "");
        // The first name is stored without a comma, so a later split yields no empty entry.
        Prefs.SetString(key, list.Length > 0 ? list + "," + name : name);
    }

    private static void AppendIfMissing(string key, string name)
    {
        if (!Prefs.GetString(key, "").Contains(name, StringComparison.Ordinal))
        {
            Append(key, name);
        }
    }

    private bool RemoveAll(string key, string name)
    {
        var list = Prefs.GetString(key, "");
        // Whole names are compared here, and the store is written only when there is something to
        // remove.
        if (!list.Split(',').Contains(name))
        {
            return false;
        }
        Prefs.SetString(key, deleData(list, name));
        return true;
    }
}
