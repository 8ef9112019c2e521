namespace HollowWard.Game;

/// <summary>
/// Every key form of a level's saved progress, each written once: the same function builds the key
/// for writing and reading, and the level clear recognises the level's keys by the same forms. The
/// forms are the saved-game format: never change them. Levels here are real levels (no marker).
/// </summary>
public static class SaveKeys
{
    private static readonly SaveKeyFamily OpStateForm = new("L{level}OP{name}");
    private static readonly SaveKeyFamily OpListForm = new("allOPState{level}");
    private static readonly SaveKeyFamily CabinetListForm = new("GuiziState{scene}{level}");
    private static readonly SaveKeyFamily CabinetStateForm = new("L{level}{scene}{name}");
    private static readonly SaveKeyFamily HiddenSlotsForm = new("AllDontCanOpenName{scene}{level}");
    private static readonly SaveKeyFamily ShownSlotsForm = new("AllCanOpenName{scene}{level}");
    private static readonly SaveKeyFamily HiddenObjectsForm = new("AllShowOBJName{scene}{level}");
    private static readonly SaveKeyFamily PutListForm = new("AllPutItemName{scene}{level}");
    private static readonly SaveKeyFamily ArrangementForm = new("L{level}PutItemState_canGet_{index}{scene}");
    private static readonly SaveKeyFamily PutStateForm = new("L{level}PutItemState_{scene}{name}");
    private static readonly SaveKeyFamily TakenListForm = new("AllGetItemName{level}");
    private static readonly SaveKeyFamily TakenStateForm = new("L{level}GetItemState_{name}");
    private static readonly SaveKeyFamily InventoryForm = new("Inventory{level}");
    private static readonly SaveKeyFamily CarriedInventoryForm = new("DontDestoryInventory{level}");
    private static readonly SaveKeyFamily SlotDoneForm = new("L{level}_OverGuiZi{scene}{slot}");
    private static readonly SaveKeyFamily SlotOpenForm = new("L{level}_GuiZiOpen{scene}{slot}");
    private static readonly SaveKeyFamily SceneEventForm = new("L{level}_OverEvent{scene}{slot}");
    private static readonly SaveKeyFamily OldItemSlotForm = new("L{level}_GetItem{slot}");
    private static readonly SaveKeyFamily PassedForm = new("isPassLevel{level}");
    private static readonly SaveKeyFamily PromiseForm = new("L{level}_Promise_{name}");
    private static readonly SaveKeyFamily FireForm = new("fire", onlyLevel: 1);

    /// <summary>
    /// The forms in the order a stored key is recognised: a key belongs to the first form that has it
    /// with any level, so "L12OPbox" is an open state of level 12 and never a cabinet of level 1.
    /// The cabinet form, the loosest, comes last.
    /// </summary>
    private static readonly SaveKeyFamily[] Forms =
    [
        ArrangementForm, PutStateForm, TakenStateForm, SlotDoneForm, SlotOpenForm, SceneEventForm, OldItemSlotForm, PromiseForm,
        OpStateForm, OpListForm, CabinetListForm, HiddenSlotsForm, ShownSlotsForm, HiddenObjectsForm, PutListForm, TakenListForm,
        InventoryForm, CarriedInventoryForm, PassedForm, FireForm, CabinetStateForm,
    ];

    /// <summary>Open or closed state of a named thing ("L3OPbox"): 1 open, 0 closed.</summary>
    public static string OpState(int level, string name) => OpStateForm.Key(level, name: name);

    public static string OpList(int level) => OpListForm.Key(level);

    /// <summary>Open state of a cabinet of a scene ("L32box").</summary>
    public static string CabinetState(int level, int scene, string name) => CabinetStateForm.Key(level, scene, name: name);

    public static string CabinetList(int level, int scene) => CabinetListForm.Key(level, scene);

    /// <summary>Slot buttons of a scene hidden by completions.</summary>
    public static string HiddenSlots(int level, int scene) => HiddenSlotsForm.Key(level, scene);

    /// <summary>Slot buttons of a scene shown by completions.</summary>
    public static string ShownSlots(int level, int scene) => ShownSlotsForm.Key(level, scene);

    public static string HiddenObjects(int level, int scene) => HiddenObjectsForm.Key(level, scene);

    /// <summary>Whether an item sits on its place in a scene.</summary>
    public static string PutState(int level, int scene, string item) => PutStateForm.Key(level, scene, name: item);

    public static string PutList(int level, int scene) => PutListForm.Key(level, scene);

    /// <summary>The items on the positions of a row whose items can be taken back.</summary>
    public static string Arrangement(int level, int index, int scene) => ArrangementForm.Key(level, scene, index: index);

    /// <summary>Whether an item of the level has been picked up.</summary>
    public static string TakenState(int level, string item) => TakenStateForm.Key(level, name: item);

    public static string TakenList(int level) => TakenListForm.Key(level);

    public static string Inventory(int level) => InventoryForm.Key(level);

    public static string CarriedInventory(int level) => CarriedInventoryForm.Key(level);

    /// <summary>The slot completion flag: level 3, scene 2, slot 15 give L3_OverGuiZi215.</summary>
    public static string SlotDone(int level, int scene, int slot) => SlotDoneForm.Key(level, scene, slot);

    public static string SlotOpen(int level, int scene, int slot) => SlotOpenForm.Key(level, scene, slot);

    /// <summary>A saved scene-event flag (event numbers take the place of the slot).</summary>
    public static string SceneEvent(int level, int scene, int number) => SceneEventForm.Key(level, scene, number);

    public static string OldItemSlot(int level, int slot) => OldItemSlotForm.Key(level, slot: slot);

    public static string Passed(int level) => PassedForm.Key(level);

    /// <summary>A completion promised by a tap and not yet run, by the path of the interactable that owes it.</summary>
    public static string Promise(int level, string path) => PromiseForm.Key(level, name: path);

    public static string PromisePrefix(int level) => PromiseForm.Key(level);

    /// <summary>The lit stove of the first level, which its sill reads.</summary>
    public static string Fire => FireForm.Key(1);

    /// <summary>Whether a stored key is part of the saved progress of <paramref name="level"/>.</summary>
    public static bool BelongsTo(string key, int level)
    {
        foreach (var form in Forms)
        {
            if (form.Matches(key, level))
            {
                return true;
            }
            if (form.MatchesAnyLevel(key))
            {
                return false;
            }
        }
        return false;
    }
}
