/*
 * Applies the consequences of a finished interactable to the live scene and to the saved game.
 * OtherCheck is reached through the timer that onOpen starts, or through FinishPromised when an
 * earlier tap still owes its completion. Its helpers mostly pair a visible change with a record in
 * GameInfoDataManager, and the two must stay in step or the scene will differ when it is built
 * again. They share LevelInGame and sceneInGame, which setLevelInGame fills in first, the scene
 * only once the call target is alive. An empty string or null node means that the step is not
 * configured.
 */
using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

public partial class baseGuizi
{
    /// <summary>
    /// The completion sequence, in its fixed order. Every record is made under this interactable's
    /// scene and level, also when it concerns another node.
    /// </summary>
    public void OtherCheck()
    {
        setLevelInGame();
        using var batch = Prefs.Batch();
        // Comes after setLevelInGame because the key contains the level, and before the early
        // return below, so a completion that stops for want of its call target is no longer owed.
        Prefs.DeleteKey(PromiseKey);
        var store = GameInfoDataManager.GetInstance();
        MarkOtherSceneSlot(store);
        Open(完成后要打开的OBJ, store);
        Open(完成后要打开的OBJ2, store);
        Close(完成后要关闭的OBJ, store);
        Close(完成后要关闭的OBJ2, store);
        if (CallObjName != "" && !CallObj.IsAlive())
        {
            // The target's panel may have been created since Awake, so it is looked up once more;
            // GetOBJ also fills in sceneInGame from it.
            GetOBJ();
            if (!CallObj.IsAlive())
            {
                World.Log.Info("CallOb 为空---" + CallObjName);
                // Linked nodes are already opened and closed by now; items, slots, the automatic
                // close and OverEvent are all skipped.
                return;
            }
        }
        // Null is allowed from here on: an interactable without a CallObjName still handles its
        // items, automatic close and hiding.
        var target = CallObj.IsAlive() ? CallObj : null;
        if (target is not null)
        {
            TellCallTarget(target, store);
        }
        if (overGetItemName != "")
        {
            Navigator?.getItem(null, overGetItemName, GetItemDontDestory);
        }
        if (overDesotryItemName != "")
        {
            Navigator?.useItem(overDesotryItemName, true);
        }
        var panel = target?.GetComponent<scenePanel_common>();
        if (需要隐藏的遮挡物 != "")
        {
            HideSlots(panel, 需要隐藏的遮挡物, "需要隐藏的遮挡物---CallObj 为空 或 调用的物体不是主场景！！", store);
        }
        // These two need no live panel: they only write the save, under the scene and level named
        // in each entry.
        RecordSlotsElsewhere(Overed_Dont_Open_guizi_string, store.addDontCanOpenName);
        RecordSlotsElsewhere(Overed_Open_guizi_string, store.addCanOpenName);
        if (over_Aoto_close)
        {
            if (over_Aoto_time == 0)
            {
                over_Aoto_time = 0.3f;
            }
            // The node travels as the payload so that aotoClose can tell whether it still exists
            // when the timer fires.
            timerManager.GetInstance().addTimer(over_Aoto_time, aotoClose, Node);
        }
        OverEvent?.Invoke();
        if (完成后是否隐藏自己)
        {
            Node.SetActive(false);
            if (saveOpenInfoKey != "")
            {
                store.ChangeOPState(saveOpenInfoKey, false, LevelInGame);
            }
        }
        if (Overed_Open_guizi != "")
        {
            if (panel is null)
            {
                World.Log.Info("Overed_Open_guizi---CallObj 为空 或 调用的物体不是主场景！！");
            }
            else
            {
                // The panel changes what can be tapped now, and the store keeps the same change
                // for the next time the scene is built.
                panel.changeOpenGuizi(Overed_Open_guizi);
                store.addCanOpenName(Overed_Open_guizi, sceneInGame, LevelInGame);
            }
        }
        if (Overed_Dont_Open_guizi != "")
        {
            HideSlots(panel, Overed_Dont_Open_guizi, "Overed_Dont_Open_guizi---CallObj 为空 或 调用的物体不是主场景！！", store);
        }
    }

    /// <summary>Closes the container this interactable sits in, as its return button would.</summary>
    public void aotoClose(int id, object? payload)
    {
        // The node can be destroyed during the delay, and then there is nothing to close.
        if (payload is not Node node || !node.IsAlive())
        {
            return;
        }
        // Looks for guiziContl on the parent first, then for Event_guiziContl one level higher,
        // and passes that container's own "return" child as the tapped node. With neither present
        // nothing happens.
        if (node.Parent?.GetComponent<guiziContl>() is { } box)
        {
            box.Click(node.Parent.FindChild("return"));
        }
        else if (node.Parent?.Parent is { } grand && grand.GetComponent<Event_guiziContl>() is { } popBox)
        {
            popBox.Click(grand.FindChild("return"));
        }
    }

    private void MarkOtherSceneSlot(GameInfoDataManager store)
    {
        if (overChangeValue_inOtherScene == "")
        {
            return;
        }
        var parts = overChangeValue_inOtherScene.Split(',');
        // The order is level, scene, slot: "2,5,3" marks slot 3 of scene 5 in level 2 as done.
        // Fewer than three parts, or a part that is no number, leaves the save unchanged.
        if (parts.Length >= 3 && TryNumbers(parts, out var n))
        {
            store.SaveDataByKey(SaveKeys.SlotDone(n[0], n[1], n[2]), 1, "int");
        }
    }

    private void Open(Node? node, GameInfoDataManager store)
    {
        if (node is null)
        {
            return;
        }
        node.SetActive(true);
        if (node.GetComponent<baseGuizi>() is not { } opened)
        {
            return;
        }
        // Saved in the running batch, so a node that finishes by being built still owes its
        // completion if it is not built before the program ends.
        PromiseFor(opened);
        if (opened.isCanClose)
        {
            opened.PopIn();
        }
        if (opened.playAudio)
        {
            PlaySound(opened.openVoice == "" ? "music/guizi" : "music/" + opened.openVoice);
        }
        if (opened.GuiziName != "")
        {
            store.ChangeGuiZiState(opened.GuiziName, sceneInGame, true, LevelInGame);
        }
        if (opened.saveOpenInfoKey != "")
        {
            store.ChangeOPState(opened.saveOpenInfoKey, true, LevelInGame);
        }
    }

    private void Close(Node? node, GameInfoDataManager store)
    {
        if (node is null)
        {
            return;
        }
        // Only a node with a saveOpenInfoKey has its closed state saved; others are just hidden.
        if (node.GetComponent<baseGuizi>() is { saveOpenInfoKey: not "" } closed)
        {
            store.ChangeOPState(closed.saveOpenInfoKey, false, LevelInGame);
        }
        node.SetActive(false);
    }

    private void TellCallTarget(Node target, GameInfoDataManager store)
    {
        if (CallOverMethod != "")
        {
            target.SendMessage(CallOverMethod);
        }
        if (CallOverChange_flase_value_index != 0)
        {
            target.SendMessage("ChangeValueToFlase", CallOverChange_flase_value_index);
        }
        // Opening runs before closing. Both record under the same GuiziName, so when both paths
        // are set the closed state is written last.
        SetContainer(target, guiziPath, true, store);
        SetContainer(target, Over_close_guiziPath, false, store);
    }

    private void SetContainer(Node target, string path, bool open, GameInfoDataManager store)
    {
        if (path == "")
        {
            return;
        }
        if (target.Find(path) is not { } container)
        {
            World.Log.Info("请添加柜子物体--" + path);
            // Leaves before the save is touched, so a wrong path records no container state.
            return;
        }
        container.SetActive(open);
        if (GuiziName != "")
        {
            store.ChangeGuiZiState(GuiziName, sceneInGame, open, LevelInGame);
        }
    }

    private void HideSlots(scenePanel_common? panel, string slots, string noPanelLine, GameInfoDataManager store)
    {
        if (panel is null)
        {
            World.Log.Info(noPanelLine);
            // Without a scene panel the slots are neither hidden nor recorded.
            return;
        }
        panel.changeDontOpenGuizi(slots);
        store.addDontCanOpenName(slots, sceneInGame, LevelInGame);
    }

    /// <summary>"slots~scene~level" entries joined by bars; level 0 is the current level. Malformed entries are skipped.</summary>
    private static void RecordSlotsElsewhere(string entries, Action<string, int, int> record)
    {
        if (entries == "")
        {
            return;
        }
        foreach (var entry in entries.Split('|'))
        {
            var parts = entry.Split('~');
            if (parts.Length >= 3
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var scene)
                && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            {
                // For example "7~2~0" records slot text "7" for scene 2 with level 0; the slot
                // text is passed on unparsed.
                record(parts[0], scene, level);
            }
        }
    }
}
