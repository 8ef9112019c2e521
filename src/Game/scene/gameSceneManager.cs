using System.Collections;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Runs a level in the game scene: opens its first scene panel, opens and closes scene panels by
/// name, keeps the registry of named nodes, the selected inventory item, and forwards pickups and
/// item uses to the HUD. Its live <see cref="instance"/> is the test that a level is being played.
/// </summary>
public class gameSceneManager : Component
{
    public static gameSceneManager? instance;

    public List<string> itemList = [];
    public Dictionary<string, Node> GlobalOBJ = [];
    public Node? seleOBJ;
    public Node? itemShowPanel;

    internal static void ResetForNewRun() => instance = null;

    /// <summary>The resource folder of the current level's scene panels ("game3/scene/").</summary>
    public static string SceneFolder => "game" + GameManager.cur_level + "/scene/";

    protected override void Awake()
    {
        instance = this;
        StartCoroutine(StartMusic());
        if (GameManager.cur_level == GameManager.HomeLevel)
        {
            return;
        }
        SaveRepair.Run(World, GameManager.cur_level);
        PanelManager.GetInstance().Load(SceneFolder, "scene1", true);
    }

    private static IEnumerator StartMusic()
    {
        yield return new WaitForSeconds(1);
        audioManager.GetInstance()?.PlayMainMuisc("music/mainMusic");
    }

    // Panel navigation

    public Node? showPanel(string panelName, bool heidLastPanel)
    {
        World.Log.Info("scene/" + panelName);
        return PanelManager.GetInstance().Load(SceneFolder, panelName, heidLastPanel);
    }

    public void lastPanel(bool showInit, bool dele) => PanelManager.GetInstance().lastPanel(showInit, dele);

    public void heidPanel(bool dele) => PanelManager.GetInstance().heidPanel(dele);

    // Registry

    public void registerGlobalOBJ(string keyName, Node obj)
    {
        if (GlobalOBJ.ContainsKey(keyName))
        {
            World.Log.Info("已经存在相同KEY,已经替换");
            GlobalOBJ[keyName] = obj;
        }
        else
        {
            GlobalOBJ.Add(keyName, obj);
            World.Log.Info("添加成功--" + obj.Name);
        }
    }

    public Node? FindGlobalOBJ(string keyName) => GlobalOBJ.GetValueOrDefault(keyName);

    // Item selection

    public void onSelectItem(Node? go) => seleOBJ = go;

    public Node? GetSelectOBJ() => seleOBJ;

    public void ClearselectItem(Node? go)
    {
        uiManager.instance?.clearSeleObj(seleOBJ);
        seleOBJ = null;
    }

    public void onMagnifierClick()
    {
        if (seleOBJ.IsAlive())
        {
            lookItem();
        }
    }

    private void lookItem()
    {
        if (!itemShowPanel.IsAlive())
        {
            itemShowPanel = showPanel("itemShow", true);
        }
        if (itemShowPanel.IsAlive() && seleOBJ is not null)
        {
            itemShowPanel.SendMessage("showItem", seleOBJ.Name);
        }
    }

    // Items

    public void getItem(string name)
    {
        audioManager.GetInstance()?.PlaySoundEffect("music/getItem");
        itemList.Add(name);
        uiManager.instance?.addItem(name);
    }

    public void getItem(Node? item, string itemName, bool dontDestoryItemByLoad)
    {
        if (!uiManager.instance.IsAlive())
        {
            World.Log.Info("请初始化uiManager！");
            return;
        }
        itemList.Add(itemName);
        uiManager.instance.GetItem(item, itemName, dontDestoryItemByLoad);
    }

    public void useItem(string name, bool voide)
    {
        if (voide)
        {
            audioManager.GetInstance()?.PlaySoundEffect("music/useItem");
        }
        seleOBJ = null;
        itemList.Remove(name);
        uiManager.instance?.deleItem(name);
    }
}
