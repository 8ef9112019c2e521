/*
 * Drives one scene panel from first showing to exit. Start looks up the numbered children, fills
 * in default panel names, binds the taps and calls Restore; scene 1 also fills the inventory bar
 * and settles owed completions. Later showings go through OnEnable, which fades in and restores
 * again. Click sends a tap to a panel, back or out of the level, and Over records a completion in
 * the save, the flag and the event, in that order. Level and Cur_scene select the saved data, so
 * Cur_scene must be set before Start.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The controller on the root of every scene panel: 21 numbered slots (button, panel to open,
/// completion flag, change event; slots 7, 8 and 9 have no flag), five in-memory scene-event flags,
/// and the restore of the panel from the save state each time it is shown.
/// </summary>
public partial class scenePanel_common : Component
{
    public const int SlotCount = 21;
    public const int HolderCount = 8;

    public int Cur_scene;
    public Node? showOBJ;
    public Node? maskObj;
    public bool eventOver1;
    public bool eventOver2;
    public bool eventOver3;
    public bool eventOver4;
    public bool eventOver5;
    public Node? NewClickBtn;
    /// <summary>
    /// Slot numbers separated by commas, such as "3,12", whose buttons lose their tap handler at
    /// the end of Start.
    /// </summary>
    public string noEventList = "";
    public int nextLevel;
    public bool isInit;
    public int fx;

    /// <summary>Set on a copy built out of sight to finish owed completions: it saves, but leaves the panels on screen alone.</summary>
    internal bool outOfSight;

    /// <summary>
    /// One entry longer than the slot count so that slot n sits at index n; index 0 stays unused.
    /// </summary>
    private readonly Node?[] btns = new Node?[SlotCount + 1];
    private readonly Node?[] sceneOBJs = new Node?[HolderCount + 1];
    private readonly string[] strs = Enumerable.Repeat("", SlotCount + 1).ToArray();
    private readonly bool[] overs = new bool[SlotCount + 1];
    private readonly Action<bool>?[] valueChanges = new Action<bool>?[SlotCount + 2];

    /// <summary>The panel slot <paramref name="slot"/> names ("" for the default one); "" outside 1 to 21.</summary>
    public string SlotPanel(int slot) => slot is >= 1 and <= SlotCount ? strs[slot] : "";

    /// <summary>Slots 7, 8 and 9 carry no completion flag and no change event.</summary>
    public static bool HasFlag(int slot) => slot is >= 1 and <= SlotCount and not (7 or 8 or 9);

    private static GameInfoDataManager Store => GameInfoDataManager.GetInstance();

    private static int Level => GameManager.cur_level;

    private string SlotKey(int slot) => SaveKeys.SlotDone(Level, Cur_scene, slot);

    protected override void Start()
    {
        gameSceneManager.instance?.registerGlobalOBJ(Node.Name, Node);
        for (var n = 1; n <= SlotCount; n++)
        {
            btns[n] = Node.FindChild("btn_" + n);
        }
        showOBJ = Node.FindChild("showOBJ");
        maskObj = Node.FindChild("mask");
        if (maskObj?.GetComponent<Image>() is { } mask)
        {
            mask.RaycastTarget = false;
        }
        for (var n = 1; n <= HolderCount; n++)
        {
            sceneOBJs[n] = Node.FindChild("sceneOBJ" + n);
        }
        for (var n = 1; n <= SlotCount; n++)
        {
            // For scene 2, slot 4 becomes "s2_guizi4". Slots 7, 8 and 9 keep "", which Click
            // relies on for the back button.
            if (strs[n] == "" && n is not (7 or 8 or 9))
            {
                strs[n] = "s" + Cur_scene + "_guizi" + n;
            }
        }
        foreach (var btn in btns)
        {
            if (btn is not null)
            {
                NewEventInterface.AddOnEvent(btn, Click, "onClick");
            }
        }
        // Needs the holders and showOBJ found above, since it shows and hides their children.
        Restore();
        baseGuizi.WakePromised(Node, Level);
        if (Cur_scene == 1)
        {
            FillInventory();
            if (OwedCompletions.Settle(World, Level))
            {
                // What the owed completions saved about this scene was read before they ran.
                Restore();
            }
        }
        // Has to follow the binding loop, which would otherwise add the handlers again.
        UnbindNoEventSlots();
        // Set last, so that an OnEnable running before Start has finished does not restore from
        // nodes not yet looked up.
        isInit = true;
    }

    protected override void OnEnable()
    {
        FadeIn();
        if (isInit)
        {
            Restore();
        }
    }

    private void FadeIn()
    {
        // OnEnable can come before Start, so the mask may still have to be found here.
        maskObj ??= Node.FindChild("mask");
        if (maskObj is null)
        {
            return;
        }
        var mask = maskObj;
        mask.SetActive(true);
        if (mask.GetComponent<Image>() is { } image)
        {
            // A fade left from an earlier showing would compete with the new one for the same
            // image.
            World.Tweens.KillTarget(image);
            image.Color = Color.Black;
            World.Tweens.Fade(image, 0, 1).OnComplete(() => mask.SetActive(false));
        }
    }

    private void UnbindNoEventSlots()
    {
        if (noEventList == "")
        {
            return;
        }
        foreach (var entry in noEventList.Split(','))
        {
            Node.FindChild("btn_" + entry)?.GetComponent<NewEventInterface>()?.Destroy();
        }
    }

    /// <summary>Rebuilds what the panel shows from the save state of the current level and this scene.</summary>
    private void Restore()
    {
        var store = Store;
        for (var n = 1; n <= SlotCount; n++)
        {
            if (HasFlag(n))
            {
                // A missing value or one of another type does not match 1 and counts as not done.
                overs[n] = store.GetDataByKey(SlotKey(n), "int") is 1;
            }
        }
        if (Node.FindChild("openGuiziRoot") is { } cabinets)
        {
            foreach (var cabinet in cabinets.Children)
            {
                cabinet.SetActive(store.GetGuiZiState(cabinet.Name, Cur_scene, Level));
                ShowUntakenItems(cabinet, "----");
            }
        }
        eventOver1 = SavedEvent(1);
        eventOver2 = SavedEvent(2);
        eventOver3 = SavedEvent(3);
        eventOver4 = SavedEvent(4);
        for (var n = 1; n <= HolderCount; n++)
        {
            foreach (var put in sceneOBJs[n]?.Children ?? [])
            {
                // Placed pictures are shown but not hidden here, so one that is already visible
                // stays so.
                if (store.GetPutItemState(put.Name, Cur_scene, Level))
                {
                    put.SetActive(true);
                }
            }
        }
        if (Node.FindChild("getItemRoot") is { } lying)
        {
            ShowUntakenItems(lying, "---");
        }
        // The hide list is applied second, so a slot named in both lists ends up hidden.
        changeOpenGuizi(store.GetAllCanOpenName(Level, Cur_scene));
        changeDontOpenGuizi(store.GetAllDontCanOpenName(Level, Cur_scene));
        heidShowOBJ(store.GetAllShowOBJName(Level, Cur_scene));
    }

    private void ShowUntakenItems(Node holder, string separator)
    {
        foreach (var item in holder.Children)
        {
            var taken = Store.GetGetItemState(item.Name, Level);
            World.Log.Info((taken ? "True" : "False") + separator + item.Name);
            item.SetActive(!taken);
        }
    }

    private bool SavedEvent(int n) => Store.GetDataByKey(SaveKeys.SceneEvent(Level, Cur_scene, n), "int") is 1;

    private void FillInventory()
    {
        var store = Store;
        AddToBar(store.GetInventory(Level));
        AddToBar(store.GetAllDontDestoryInventory());
    }

    private void AddToBar(string list)
    {
        World.Log.Info(list);
        foreach (var name in list.Split(','))
        {
            if (name != "")
            {
                uiManager.instance?.initAddItem(name);
            }
        }
    }

    /// <summary>The tap handler of every slot button.</summary>
    public void Click(Node go)
    {
        // Recorded before the search, so it holds the tapped node even when that node matches no
        // slot.
        NewClickBtn = go;
        for (var n = 1; n <= SlotCount; n++)
        {
            if (go != btns[n])
            {
                continue;
            }
            // Tested before the general case, where an empty name does nothing; slots 7 and 8
            // without a name end there.
            if (n == 9 && strs[9] == "")
            {
                gameSceneManager.instance?.lastPanel(true, false);
            }
            else if (n == SlotCount)
            {
                LeaveLevel();
            }
            else if (strs[n] != "")
            {
                gameSceneManager.instance?.showPanel(strs[n], true);
            }
            return;
        }
    }

    /// <summary>The exit slot: the level counts as passed and the next one starts.</summary>
    private void LeaveLevel()
    {
        GameManager.SetPassLevel(Level);
        GameManager.passLevel(nextLevel);
    }

    /// <summary>
    /// The flag is set before the event, so handlers that query the slot see it as done. An
    /// out-of-sight copy skips the door, which would change the panels on screen.
    /// </summary>
    private void Over(int slot)
    {
        Store.SaveDataByKey(SlotKey(slot), 1, "int");
        overs[slot] = true;
        if (slot == 20 && !outOfSight)
        {
            openDoor();
        }
        valueChanges[slot]?.Invoke(true);
    }

    /// <summary>
    /// Slots 7, 8 and 9 get the saved 0 but no flag change or event.
    /// </summary>
    public void ChangeValueToFlase(int slot)
    {
        Store.SaveDataByKey(SlotKey(slot), 0, "int");
        if (HasFlag(slot))
        {
            overs[slot] = false;
            valueChanges[slot]?.Invoke(false);
        }
    }

    /// <summary>
    /// Notifies the handlers without touching the save or the flag.
    /// </summary>
    public void changeValueEvent(int slot, bool value)
    {
        if (HasFlag(slot))
        {
            valueChanges[slot]?.Invoke(value);
        }
    }

    public void changeOpenGuizi(string list) => ShowSlots(list, true);

    public void changeDontOpenGuizi(string list) => ShowSlots(list, false);

    /// <summary>
    /// "3,5" addresses btn_3 and btn_5; entries without a matching button are skipped.
    /// </summary>
    private void ShowSlots(string list, bool show)
    {
        if (list == "")
        {
            return;
        }
        foreach (var entry in list.Split(','))
        {
            Node.FindChild("btn_" + entry)?.SetActive(show);
        }
    }

    public void heidShowOBJ(string list)
    {
        if (list == "" || showOBJ is null)
        {
            return;
        }
        foreach (var name in list.Split(','))
        {
            showOBJ.Find(name)?.SetActive(false);
        }
    }

    private void UseItem(int holder, string name) => sceneOBJs[holder]?.FindChild(name)?.SetActive(true);

    /// <summary>Opens the exit door: back to the panel below, the review panel, and slot 21 replaces slot 20.</summary>
    public void openDoor()
    {
        gameSceneManager.instance?.lastPanel(false, true);
        if (World.Find(GameManager.ScenePanelRoot) is { } root)
        {
            PanelManager.GetInstance().LoadOther("Prefabs/public/PJPanel", root);
        }
        audioManager.GetInstance()?.PlaySoundEffect("music/openDoor");
        btn_20?.SetActive(false);
        btn_21?.SetActive(true);
    }

    public void openMask()
    {
        if (maskObj is null)
        {
            return;
        }
        var mask = maskObj;
        mask.SetActive(true);
        timerManager.GetInstance().addTimer(0.3f, (_, _) =>
        {
            // The panel may be destroyed during the 0.3 seconds, so the captured node is checked
            // before use.
            if (mask.IsAlive())
            {
                mask.SetActive(false);
            }
        });
    }
}
