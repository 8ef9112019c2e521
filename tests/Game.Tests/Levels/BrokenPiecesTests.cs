/*
 * Tests the close-up in which three pieces, placed in turn, become one whole item, g2_key. Each
 * test gives items, opens the view with one selected and places the others by selecting them and
 * sending "show" again. Until the last piece is placed the view only shows pieces and the
 * inventory stays as it was; the last one swaps all three for the key. Leaving an unfinished view
 * keeps it for the next opening, while leaving a finished one destroys it.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Levels;

public sealed class BrokenPiecesTests : ScriptLevelTest
{
    private static readonly string[] Pieces = ["L5_suiTie1", "L5_suiTie2", "L5_suiTie3"];

    private GameInfoDataManager Store => GameInfoDataManager.GetInstance();

    /// <summary>Selects the item; with the view open, the inventory bar sends it "show" again.</summary>
    private void Place(Node? view, string item)
    {
        Level.Select(item);
        view?.SendMessage("show");
    }

    private Node OpenWith(string item)
    {
        // The selection comes first, so that the "show" sent on opening finds the item.
        Level.Select(item);
        return Level.OpenCloseUp("Event_tieSui", show: true);
    }

    private static bool Shown(Node view, string path) => view.Find(path)!.ActiveSelf;

    [Fact]
    public void SelectingTheLastPieceMakesTheWholeAtOnce()
    {
        Level.Give(Pieces);
        var view = OpenWith("L5_suiTie1");
        Place(view, "L5_suiTie2");
        Assert.True(Shown(view, "root/L5_suiTie1") && Shown(view, "root/L5_suiTie2"));
        Assert.False(Shown(view, "key"));
        // Two placed pieces are still held: nothing is taken from the store before the third.
        Assert.Equal("L5_suiTie1,L5_suiTie2,L5_suiTie3", Store.GetInventory(ScriptLevel.Level));

        // Counted just before the last piece, so that the later "given + 1" measures only the
        // sound of receiving the key.
        var given = Level.Played("music/getItem");
        Place(view, "L5_suiTie3");
        // The key takes the first of the six slots and the other five read "item".
        Assert.Equal(["g2_key", "item", "item", "item", "item", "item"], Level.Fixture.BarSlots);
        Assert.Equal("g2_key", Store.GetInventory(ScriptLevel.Level));
        Assert.Equal(3, Level.Played("music/useItem"));
        Assert.Equal(given + 1, Level.Played("music/getItem"));
        Assert.True(Shown(view, "key"));
        Assert.True(view.GetComponent<event_sui>()!.isOver);
        Assert.Null(gameSceneManager.instance!.GetSelectOBJ());

        // The slot is marked done after a short delay: not yet when the key appears, but within
        // 0.12 seconds.
        Assert.False(Level.IsSlotDone(ScriptLevel.Level, 1, 5));
        Host.Advance(0.12);
        Assert.True(Level.IsSlotDone(ScriptLevel.Level, 1, 5));
    }

    [Fact]
    public void AnItemThatIsNoPieceShowsNothingAndCompletesNothing()
    {
        Level.Give("g2_lamp", "L5_suiTie1");
        var view = OpenWith("g2_lamp");
        Assert.All(view.FindChild("root")!.Children, static p => Assert.False(p.ActiveSelf));
        Place(view, "L5_suiTie1");
        // The lamp selected earlier leaves no trace; only the real piece shows.
        Assert.Equal(["L5_suiTie1"], view.FindChild("root")!.Children.Where(static p => p.ActiveSelf).Select(static p => p.Name));
    }

    [Fact]
    public void AnUnfinishedViewKeepsItsPlacedPiecesForTheNextOpening()
    {
        Level.Give(Pieces);
        var view = OpenWith("L5_suiTie2");
        Host.Tap(view.FindChild("return")!);
        Assert.Equal(1, Level.Played(ScriptLevel.TapSound));
        Assert.Equal(["scene1"], Level.Stack);
        Assert.True(view.IsAlive());

        // Piece 1 joins piece 2, which was placed before the view was left, in the very same node.
        var again = OpenWith("L5_suiTie1");
        Assert.Same(view, again);
        Assert.True(Shown(view, "root/L5_suiTie1") && Shown(view, "root/L5_suiTie2"));
    }

    [Fact]
    public void AFinishedViewEndsWhenLeftAndTheWholeItemOutlivesARestart()
    {
        Level.Give(Pieces);
        var view = OpenWith("L5_suiTie1");
        Place(view, "L5_suiTie2");
        Place(view, "L5_suiTie3");
        Host.Tap(view.FindChild("return")!);
        Assert.True(view.IsDestroyed);
        Assert.Equal(["scene1"], Level.Stack);

        // The key is still in the bar after the restart, so it was saved and not merely displayed.
        Level.Fixture.Restart();
        Assert.Equal(["g2_key", "item", "item", "item", "item", "item"], Level.Fixture.BarSlots);
    }

    [Fact]
    public void ShowingTheWholeViewAgainGivesNothingMore()
    {
        Level.Give(Pieces);
        var view = OpenWith("L5_suiTie1");
        Place(view, "L5_suiTie2");
        Place(view, "L5_suiTie3");
        // Sends "show" to the finished view with the key itself selected; a second completion
        // would change the inventory or raise the count of three use sounds.
        Place(view, "g2_key");
        Assert.Equal("g2_key", Store.GetInventory(ScriptLevel.Level));
        Assert.Equal(3, Level.Played("music/useItem"));
    }
}
