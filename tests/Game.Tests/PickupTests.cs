/*
 * Plays item pickup views on a headless host and checks what is shown, what the store and the bar
 * hold, and how often a view reports its end. The constructor steps the host once so that scene 1
 * is ready; xUnit creates a new instance for each test case, so the level and the counter start
 * fresh. View builds the node tree, counts OverEvent and steps the host, and Item then finds the
 * tap target. Time moves only through Host, so each wait is simulated and chosen to fall just
 * before or after the moment under test.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class PickupTests : IDisposable
{
    /// <summary>
    /// Keeps its trailing slash because item names are appended directly, as in
    /// openGuiziRoot/g2_cab/g2_key.
    /// </summary>
    private const string InScene = "openGuiziRoot/g2_cab/";

    /// <summary>
    /// Indexed in step with Pictures. With three entries in each, View can build at most three
    /// items before the index runs out of range.
    /// </summary>
    private static readonly string[] Masks = ["mask", "mask1", "mask2"];
    private static readonly string[] Pictures = ["itemGet", "itemGet1", "itemGet2"];

    private readonly FixtureLevel _level = new();
    /// <summary>
    /// Sums the endings of all views built in one test, so a test with two views checks their
    /// total.
    /// </summary>
    private int _finished;

    public PickupTests() => _level.Host.Step();

    public void Dispose() => _level.Dispose();

    private HeadlessHost Host => _level.Host;

    private Node Scene => _level.Node(FixtureLevel.Scene1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AOneItemViewFinishesHalfASecondAfterTheTakeOrAfterItsSlideBack(bool move)
    {
        var view = View<GetItem_op>(v =>
        {
            (v.itemCount, v.GetItemName1, v.move, v.endPositing) = (1, "g2_lamp", move, new Vector3(0, -50, 0));
        }, slide: move);
        Host.Advance(0.6);
        if (move)
        {
            Assert.Equal(new Vector3(0, -50, 0), view.Node.Find("move/1")!.LocalPosition);
        }
        // With a count of one and no second name, the second item stays hidden.
        Assert.False(Item(view, 1).ActiveSelf);

        // The end must come between 0.4 and 0.55 seconds after this tap. The sliding case has the
        // same limits, so its way back has to fit into them too.
        Host.Tap(Item(view, 0));
        Host.Advance(0.4);
        Assert.Equal(0, _finished);
        Host.Advance(0.15);
        Assert.Equal(1, _finished);
        // Without a slide there is no move/1 node and the fallback satisfies the check; with one,
        // the node must be back at zero from y -50.
        Assert.Equal(Vector3.Zero, view.Node.Find("move/1")?.LocalPosition ?? Vector3.Zero);
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData("g2_key", false, true)]
    [InlineData("g2_key", true, false)]
    public void WithOneItemTheSecondStillShowsWhenItIsNamedAndNotTaken(string secondName, bool taken, bool shown)
    {
        if (taken)
        {
            // Written before the view is built, because the test is about the state the view finds
            // at its creation.
            _level.Store.ChangeGetItemState(secondName, true, FixtureLevel.Level);
        }
        var view = View<GetItem_op>(v => (v.itemCount, v.GetItemName1, v.GetItemName2) = (1, "g2_lamp", secondName));
        Assert.Equal(shown, Item(view, 1).ActiveSelf);
    }

    [Fact]
    public void TwoItemsAreTakenOneByOneAndOnlyTheLastFinishesTheView()
    {
        // Leaves itemCount at its default, on which the view waits for both items.
        var view = View<GetItem_op>(v => (v.GetItemName1, v.GetItemName2, v.itemPathInscene, v.CallObjName) = ("g2_lamp", "g2_key", InScene, "scene1"));
        // Takes the second item first, which shows that the end depends on how many are left and
        // not on their order.
        Host.Tap(Item(view, 1));
        Assert.Equal("g2_key", _level.Store.GetInventory(FixtureLevel.Level));
        Assert.True(_level.Store.GetGetItemState("g2_key", FixtureLevel.Level));
        Assert.False(Scene.Find(InScene + "g2_key")!.ActiveSelf);
        Assert.True(Scene.Find(InScene + "g2_lamp")!.ActiveSelf);
        // By 1.05 seconds the taken item has reached the bar, while g2_lamp still keeps the view
        // from finishing.
        Host.Advance(1.05);
        Assert.Equal(0, _finished);
        Assert.Equal("g2_key", _level.BarSlots.First());

        Host.Tap(Item(view, 0));
        Host.Advance(0.55);
        Assert.Equal(1, _finished);
        Host.Advance(0.5);
        Assert.Equal(["g2_key", "g2_lamp"], _level.BarSlots.Take(2));
    }

    [Fact]
    public void AViewMadeAgainAfterEverythingWasTakenShowsNoItemsAndNeverFinishesAgain()
    {
        var view = View<GetItem_op>(v => (v.itemCount, v.GetItemName1) = (1, "g2_lamp"));
        Host.Tap(Item(view, 0));
        Host.Advance(0.6);
        // Only the node goes; the store keeps the item marked as taken. The step lets the removal
        // happen before the second view is added.
        view.Node.Destroy();
        Host.Step();

        view = View<GetItem_op>(v => (v.itemCount, v.GetItemName1) = (1, "g2_lamp"));
        Host.Advance(1);
        Assert.False(Item(view, 0).ActiveSelf);
        // The single ending belongs to the first view, since both count into the same field.
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void TheAutomaticFirstItemIsGivenAgainOnEveryCreation()
    {
        // Nothing is tapped here: each round gives the item by itself. The inventory is a
        // comma-separated string that accepts duplicates, so two rounds leave g2_lamp in it twice.
        for (var i = 0; i < 2; i++)
        {
            var view = View<GetItem_op>(v => (v.itemCount, v.GetItemName1, v.AotoGetItem1) = (1, "g2_lamp", true));
            Host.Advance(0.6);
            view.Node.Destroy();
            Host.Step();
        }
        Assert.Equal("g2_lamp,g2_lamp", _level.Store.GetInventory(FixtureLevel.Level));
        Assert.Equal(2, _finished);
    }

    [Fact]
    public void TheItemToTakeAwayGoesOnlyWithTheLastTake()
    {
        _level.Give("g2_key");
        var view = View<GetItem_op>(v => (v.GetItemName1, v.GetItemName2, v.destoryItemName) = ("g2_lamp", "g2_ring", "g2_key"));
        // After this first take g2_key must still be there. The second take removes it and appends
        // g2_ring, which turns g2_key,g2_lamp into g2_lamp,g2_ring.
        Host.Tap(Item(view, 0));
        Assert.Equal("g2_key,g2_lamp", _level.Store.GetInventory(FixtureLevel.Level));
        Host.Tap(Item(view, 1));
        Assert.Equal("g2_lamp,g2_ring", _level.Store.GetInventory(FixtureLevel.Level));
    }

    [Theory]
    [InlineData(typeof(GetItem_op), false)]
    [InlineData(typeof(GetItem_op_more), true)]
    public void AViewThatHidesItselfDoesSoAtOnceAndTheTwoItemKindAgainASecondLater(Type kind, bool shownAfterASecond)
    {
        // An attribute can carry a Type but not a type argument, so the kind is mapped to its
        // generic call here.
        ItemPickupView view = kind == typeof(GetItem_op)
            ? View<GetItem_op>(v => (v.itemCount, v.GetItemName1, v.完成后是否隐藏自己) = (1, "g2_lamp", true))
            : View<GetItem_op_more>(v => (v.itemCount, v.GetItemName1, v.完成后是否隐藏自己) = (1, "g2_lamp", true));
        Host.Tap(Item(view, 0));
        Host.Advance(0.55);
        Assert.False(view.Node.ActiveSelf);
        // Shows the view by hand after its first hiding. GetItem_op hides it again within the next
        // second, while GetItem_op_more leaves it shown.
        view.Node.SetActive(true);
        Host.Advance(1);
        Assert.Equal(shownAfterASecond, view.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(3, new[] { true, true, true })]
    public void TheThreeItemViewHidesTheItemsBeyondItsCount(int count, bool[] shown)
    {
        // Builds three items whatever the count, so the view itself has to hide the surplus ones.
        var view = View<GetItem_op_more>(v => v.itemCount = count, items: 3);
        Assert.Equal(shown, Enumerable.Range(0, 3).Select(i => Item(view, i).ActiveSelf));
    }

    /// <summary>
    /// The two kinds word the report differently: only GetItem_op puts the name of the call target
    /// before the path.
    /// </summary>
    [Theory]
    [InlineData(typeof(GetItem_op), "请添加item物体--scene1---nowhere/g2_lamp")]
    [InlineData(typeof(GetItem_op_more), "请添加item物体--nowhere/g2_lamp")]
    public void AMissingCopyInTheSceneIsReportedAndThePickupGoesOn(Type kind, string line)
    {
        ItemPickupView view = kind == typeof(GetItem_op)
            ? View<GetItem_op>(v => (v.itemCount, v.GetItemName1, v.itemPathInscene, v.CallObjName) = (1, "g2_lamp", "nowhere/", "scene1"))
            : View<GetItem_op_more>(v => (v.itemCount, v.GetItemName1, v.itemPathInscene, v.CallObjName) = (1, "g2_lamp", "nowhere/", "scene1"));
        Host.Tap(Item(view, 0));
        Host.Advance(0.55);
        Assert.Contains(line, Host.Log.Entries.Select(static e => e.Message));
        Assert.Equal(1, _finished);
    }

    [Theory]
    [InlineData(0, "mask")]
    [InlineData(1, "mask1")]
    public void TheFirstLevelViewShowsTheLookOfTheFireAndFinishesWithItsItem(int fire, string shownMask)
    {
        // Set before the view is created, as the value decides which mask the view shows: 0 gives
        // mask and 1 gives mask1.
        Host.World.Prefs.SetInt("fire", fire);
        var view = View<GetItem_op_L1_1>(v => (v.itemCount, v.GetItemName1, v.GetItemName2) = (1, "g2_lamp", "g2_key"), masksShown: false);
        // Single throws unless exactly one mask is shown, so this also proves that the other one
        // stays hidden.
        Assert.Equal(shownMask, Masks.Take(2).Single(m => view.Node.FindChild(m)!.ActiveSelf));
        Assert.True(Item(view, 0).ActiveSelf);
        // ActiveSelf is the node's own flag, so the item under the hidden mask reads true as well.
        Assert.True(Item(view, 1).ActiveSelf);

        Host.Tap(Item(view, fire));
        Host.Advance(0.55);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void TheFirstLevelViewDoesNotOfferATakenItemAgain()
    {
        _level.Store.ChangeGetItemState("g2_key", true, FixtureLevel.Level);
        var view = View<GetItem_op_L1_1>(v => (v.GetItemName1, v.GetItemName2) = ("g2_lamp", "g2_key"), masksShown: false);
        Assert.True(Item(view, 0).ActiveSelf);
        Assert.False(Item(view, 1).ActiveSelf);
        Assert.Equal(0, _finished);
    }

    [Fact]
    public void ALoaderPutsItsItemsIntoTheBarWithoutSavingThem()
    {
        _level.Add<addItemByLoad>(Scene, "loader", l => l.st1 = "g2_lamp,,g2_key");
        Host.Step();
        // The empty entry between the two commas takes up no slot: g2_key follows g2_lamp
        // directly.
        Assert.Equal(["g2_lamp", "g2_key", "item"], _level.BarSlots.Take(3));
        Assert.Equal("", _level.Store.GetInventory(FixtureLevel.Level));
    }

    [Fact]
    public void ALabelFadesOutOverFourSecondsAndRemovesItself()
    {
        var label = FixtureLevel.Holder(Scene, "label");
        var text = label.AddComponent<Text>();
        text.Color = text.Color.WithAlpha(0.2f);
        label.AddComponent<deleItem>();
        Host.Step();
        Host.Advance(2);
        // The wide range only asks for a partly visible label halfway through; the next advance
        // brings the total to 4.1 seconds, just past the end of the fade.
        Assert.InRange(text.Color.A, 0.1f, 0.9f);
        Host.Advance(2.1);
        Assert.True(label.IsDestroyed);
    }

    /// <summary>A pickup view at the top of scene 1 with its items under their masks and hidden flying pictures.</summary>
    private T View<T>(Action<T> configure, int items = 2, bool slide = false, bool masksShown = true)
        where T : ItemPickupView, new()
    {
        var view = _level.Add<T>(Scene, "view", configure, n =>
        {
            for (var i = 0; i < items; i++)
            {
                // Places the items at x -100, 0 and 100, with each flying picture at the same spot
                // as its mask.
                var at = new Vector2(-100 + (100 * i), 0);
                var mask = FixtureLevel.Holder(n, Masks[i], at, masksShown);
                FixtureLevel.Picture(mask, "item");
                // The picture must not catch taps, or it could take the one meant for the item at
                // the same spot.
                FixtureLevel.Picture(n, Pictures[i], at).GetComponent<Image>()!.RaycastTarget = false;
            }
            if (slide)
            {
                FixtureLevel.Holder(FixtureLevel.Holder(n, "move"), "1");
            }
        }, new Vector2(0, 200));
        // Subscribed before the step, so an ending raised during that step is counted too.
        view.OverEvent += () => _finished++;
        Host.Step();
        return view;
    }

    private static Node Item(ItemPickupView view, int index) => view.Node.Find(Masks[index] + "/item")!;
}
