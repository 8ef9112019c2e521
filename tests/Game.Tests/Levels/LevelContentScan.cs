using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>What a level's templates hold, read by building every one under a hidden holder, and the tables loaded in a language.</summary>
internal static class LevelContentScan
{
    /// <summary>Every template of content/game&lt;level&gt;/scene, and the extra templates named (paths below the content root, without ".jsonc").</summary>
    public static IEnumerable<Node> Panels(HeadlessHost host, int level, IEnumerable<string>? extra = null)
    {
        var holder = new Node("holder");
        holder.SetActive(false);
        var folder = $"game{level}/scene/";
        var names = Directory.EnumerateFiles(Path.Combine(GameHost.GameContent, folder), "*.jsonc")
            .Select(f => folder + Path.GetFileNameWithoutExtension(f))
            .Concat(extra ?? []);
        foreach (var name in names)
        {
            yield return host.World.Instantiate(name, holder) ?? throw new InvalidOperationException("no template " + name);
        }
    }

    /// <summary>Every item a pickup, a placement, a completion or an item loader of the panels names.</summary>
    public static HashSet<string> ItemsNamedBy(IEnumerable<Node> panels)
    {
        var items = new HashSet<string>(StringComparer.Ordinal);
        foreach (var part in panels.SelectMany(static p => p.GetComponentsInChildren<baseGuizi>(includeInactive: true)))
        {
            string[] named = part switch
            {
                GetItem_op_more more => [more.GetItemName1, more.GetItemName2, more.GetItemName3],
                GetItem_op pick => [pick.GetItemName1, pick.GetItemName2],
                putItem_op place => place.useItems.Split(','),
                putItem_op_canGet plates => plates.useItems.Split(','),
                putItem_op_new fragment => [fragment.useItems],
                putItem_op_3 three => [three.useItem1, three.useItem2, three.useItem3],
                putItem_op_more either => [either.useItem1, either.useItem2],
                _ => [],
            };
            items.UnionWith(named.Append(part.overGetItemName).Append(part.overDesotryItemName).Where(static n => n != ""));
        }
        items.UnionWith(panels.SelectMany(static p => p.GetComponentsInChildren<addItemByLoad>(includeInactive: true)).SelectMany(static l => l.st1.Split(',')).Where(static n => n != ""));
        return items;
    }

    /// <summary>The component kinds the panels use, by type name.</summary>
    public static HashSet<string> ComponentKinds(IEnumerable<Node> panels) =>
        [.. panels.SelectMany(static p => p.GetComponentsInChildren<Component>(includeInactive: true)).Select(static c => c.GetType().Name)];

    public static void LoadTables(HeadlessHost host, string language)
    {
        host.Device.SystemLanguage = language;
        TableHost.LoadAllTables();
    }

    /// <summary>Each item has a name in the loaded tables and an icon.</summary>
    public static void AssertNamedWithIcons(IEnumerable<string> items) =>
        Assert.All(items, static item =>
        {
            Assert.NotEqual("", readItemData.getInfo(item));
            Assert.True(World.Current.Resources.HasSprite("item/" + item), "no icon for " + item);
        });
}
