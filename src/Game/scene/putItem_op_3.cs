/*
 * Supplies three item choices, each with its own lists, node and path, as a table for the base
 * class, which holds the tap handling.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A place with three alternatives: the item used decides what the completion opens and shows.</summary>
public class putItem_op_3 : AlternativePlacement
{
    public string Overed_Dont_Open_guizi1 = "";
    public string Overed_Open_guizi1 = "";
    public string Overed_Dont_Open_guizi2 = "";
    public string Overed_Open_guizi2 = "";
    public string Overed_Dont_Open_guizi3 = "";
    public string Overed_Open_guizi3 = "";
    public Node? CloseOpenOBJ1;
    public Node? CloseOpenOBJ2;
    public Node? CloseOpenOBJ3;
    public string GuiziPath1 = "";
    public string GuiziPath2 = "";
    public string GuiziPath3 = "";
    public string useItem1 = "";
    public string useItem2 = "";
    public string useItem3 = "";

    /// <summary>
    /// Built anew on each read, so it carries the current field values. In each row the don't-open
    /// list stands before the open list; both are strings, so the compiler would not notice a swap.
    /// </summary>
    protected override Alternative[] Alternatives =>
    [
        new(useItem1, Overed_Dont_Open_guizi1, Overed_Open_guizi1, CloseOpenOBJ1, GuiziPath1),
        new(useItem2, Overed_Dont_Open_guizi2, Overed_Open_guizi2, CloseOpenOBJ2, GuiziPath2),
        new(useItem3, Overed_Dont_Open_guizi3, Overed_Open_guizi3, CloseOpenOBJ3, GuiziPath3),
    ];
}
