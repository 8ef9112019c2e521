using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Mends a level's saved state when it is entered: for every completion that the save shows done (the
/// slot it marks is done), what that completion records must be there too — the slots it shows and
/// hides, the cabinet it opens, the visible state of what it opens, hides and closes, and the same for
/// a node it opens that finishes by being built. A save of an earlier build, whose completions wrote key
/// by key, can lack the later keys after a kill; each missing record is written (never one that exists,
/// which a later completion may have changed) with a warning line.
/// </summary>
internal static class SaveRepair
{
    public static void Run(World world, int level)
    {
        var folder = LevelTemplates.SceneFolder(level);
        var paths = LevelTemplates.Find(world.Resources.Roots, level).Where(p => p.StartsWith(folder, StringComparison.Ordinal)).ToList();
        if (paths.Count == 0)
        {
            return;
        }
        var holder = new Node("saveRepair");
        holder.SetActive(false);
        try
        {
            var panels = new List<Node>();
            foreach (var path in paths)
            {
                if (world.Instantiate(path, holder) is { } root)
                {
                    panels.Add(root);
                }
            }
            var scenes = panels
                .Select(static p => (p.Name, Controller: p.GetComponent<scenePanel_common>()))
                .Where(static p => p.Controller is not null)
                .GroupBy(static p => p.Name)
                .ToDictionary(static g => g.Key, static g => g.First().Controller!.Cur_scene);
            using var batch = world.Prefs.Batch();
            var mend = new Mending(world, level);
            foreach (var panel in panels)
            {
                foreach (var done in panel.GetComponentsInChildren<baseGuizi>(includeInactive: true))
                {
                    if (SceneOf(done, panel, scenes) is { } scene && done.MarkedSlot() is { } slot
                        && world.Prefs.GetInt(SaveKeys.SlotDone(level, scene, slot), 0) == 1)
                    {
                        mend.Completed(done, scene, panel.Name);
                    }
                }
            }
        }
        finally
        {
            holder.Destroy();
        }
    }

    /// <summary>The scene an interactable records under: its own setting, or its call target's scene number.</summary>
    private static int? SceneOf(baseGuizi g, Node panel, Dictionary<string, int> scenes)
    {
        if (g.sceneInGame != 0)
        {
            return g.sceneInGame;
        }
        if (g.CallObjName != "" && !g.customPath)
        {
            return scenes.TryGetValue(g.CallObjName, out var s) ? s : null;
        }
        return panel.GetComponent<scenePanel_common>()?.Cur_scene;
    }

    /// <summary>Writes the records of completions known to have run where they are missing.</summary>
    private sealed class Mending(World world, int level)
    {
        private PreferenceStore Prefs => world.Prefs;

        public void Completed(baseGuizi g, int scene, string panel)
        {
            var where = panel + "/" + g.Node.Name;
            AddSlots(SaveKeys.ShownSlots(level, scene), g.Overed_Open_guizi, where);
            AddSlots(SaveKeys.HiddenSlots(level, scene), g.Overed_Dont_Open_guizi, where);
            AddSlots(SaveKeys.HiddenSlots(level, scene), g.需要隐藏的遮挡物, where);
            if (g.GuiziName != "" && g.guiziPath != "")
            {
                Cabinet(g.GuiziName, scene, where);
            }
            foreach (var opened in new[] { g.完成后要打开的OBJ, g.完成后要打开的OBJ2 })
            {
                if (opened?.GetComponent<baseGuizi>() is not { } o)
                {
                    continue;
                }
                if (o.GuiziName != "")
                {
                    Cabinet(o.GuiziName, scene, where);
                }
                Visible(o.saveOpenInfoKey, true, where);
                if (o.FinishesWhenBuilt)
                {
                    Completed(o, scene, panel);
                }
            }
            foreach (var closed in new[] { g.完成后要关闭的OBJ, g.完成后要关闭的OBJ2 })
            {
                Visible(closed?.GetComponent<baseGuizi>()?.saveOpenInfoKey ?? "", false, where);
            }
            if (g.完成后是否隐藏自己)
            {
                Visible(g.saveOpenInfoKey, false, where);
            }
        }

        private void AddSlots(string key, string slots, string where)
        {
            if (slots == "")
            {
                return;
            }
            var list = Prefs.GetString(key, "");
            var listed = list.Split(',');
            var missing = slots.Split(',').Where(s => s != "" && !listed.Contains(s)).ToList();
            if (missing.Count == 0)
            {
                return;
            }
            Prefs.SetString(key, string.Join(",", (list == "" ? [] : listed).Concat(missing)));
            Warn(where, $"\"{key}\" lacked {string.Join(",", missing)}");
        }

        private void Cabinet(string name, int scene, string where)
        {
            var stateKey = SaveKeys.CabinetState(level, scene, name);
            var listKey = SaveKeys.CabinetList(level, scene);
            if (Prefs.HasKey(stateKey) && Prefs.GetString(listKey, "").Contains(name, StringComparison.Ordinal))
            {
                return;
            }
            GameInfoDataManager.GetInstance().ChangeGuiZiState(name, scene, Prefs.GetInt(stateKey, 1) == 1, level);
            Warn(where, $"the cabinet {name} was not recorded");
        }

        private void Visible(string key, bool shown, string where)
        {
            if (key == "" || Prefs.HasKey(SaveKeys.OpState(level, key)))
            {
                return;
            }
            GameInfoDataManager.GetInstance().ChangeOPState(key, shown, level);
            Warn(where, $"the state of {key} was not recorded");
        }

        private void Warn(string where, string what) =>
            world.Log.Warning($"Saved game of level {level}: {what} though {where} has finished; mended.");
    }
}
