using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>The level's inventory bar, as far as the scene navigator and the scene panels need it.</summary>
public class uiManager : Component
{
    public static uiManager? instance;
    public List<string> itemListName = [];
    public int itemCount;

    protected override void Awake() => instance = this;

    public void addItem(string itemName) => initAddItem(itemName);

    public void initAddItem(string itemName)
    {
        itemCount += 1;
        itemListName.Add(itemName);
    }

    public void deleItem(string itemName)
    {
        if (!itemListName.Remove(itemName))
        {
            return;
        }
        itemCount -= 1;
        var store = GameInfoDataManager.GetInstance();
        if (!store.useInventory(itemName, GameInfoDataManager.CurrentLevel))
        {
            store.useDontDestoryInventory(itemName);
        }
    }

    /// <summary>A pickup: saved at once, then added to the bar.</summary>
    public void GetItem(Node? item, string itemName, bool dontDestoryItemByLoad)
    {
        var store = GameInfoDataManager.GetInstance();
        if (dontDestoryItemByLoad)
        {
            store.saveDontDestoryInventory(itemName, GameInfoDataManager.CurrentLevel);
        }
        else
        {
            store.saveInventory(itemName, GameInfoDataManager.CurrentLevel);
        }
        gameSceneManager.instance?.getItem(itemName);
    }

    public void clearSeleObj(Node? go)
    {
    }

    internal static void ResetForNewRun() => instance = null;
}
