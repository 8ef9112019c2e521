namespace HollowWard.Game;

/// <summary>
/// One special item of a level: selecting it opens the level's close-up panel <see cref="Panel"/>,
/// kept in the HUD's field showOBJ + <see cref="Reference"/>, and with <see cref="SendShow"/> tells it
/// to show the selection. <see cref="Contains"/> matches every item whose name contains <see cref="Item"/>.
/// </summary>
public sealed record CloseUpRow(int Level, string Item, int Reference, string Panel, bool SendShow = false, bool Contains = false)
{
    public bool Matches(int level, string itemName) =>
        level == Level && (Contains ? itemName.Contains(Item, StringComparison.Ordinal) : itemName == Item);
}
