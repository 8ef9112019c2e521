/*
 * Plays the item placements on a headless host: single places, rows that give items back and
 * places with alternatives. Place and Row build the nodes, attach the event log through Listen and
 * step the host once, so a returned placement has already started. Use then selects an item and
 * taps, and the tests compare the pictures, the store, the inventory and the logged events. The
 * store outlives a placement and also _level.Restart, which is how the tests check that a place
 * picks up where it was left. Waits are simulated through Host.Advance.
 */
using System.Globalization;
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class PlacementTests : IDisposable
{
    private readonly FixtureLevel _level = new();
    /// <summary>
    /// Collects the events of all places of one test in the order they are raised. It belongs to
    /// the test and not to the level, so it also spans a restart and would reveal a completion
    /// raised twice.
    /// </summary>
    private readonly List<string> _events = [];

    public PlacementTests() => _level.Host.Step();

    public void Dispose() => _level.Dispose();

    private HeadlessHost Host => _level.Host;

    private Node Scene => _level.Node(FixtureLevel.Scene1);

    private GameInfoDataManager Store => _level.Store;

    /// <summary>
    /// Reads the store on each use, so it gives the current comma-separated list and an empty
    /// string when nothing is held.
    /// </summary>
    private string Inventory => Store.GetInventory(FixtureLevel.Level);

    [Fact]
    public void APlaceForTwoItemsCompletesWhenBothPicturesShow()
    {
        _level.Give("g2_lamp", "g2_key");
        var place = Place<putItem_op>(p => p.useItems = "g2_lamp,g2_key", "g2_lamp", "g2_key");
        // One of two items is not enough: its picture shows and it leaves the inventory, but no
        // event comes even after 0.2 seconds.
        Use("g2_lamp", place);
        Host.Advance(0.2);
        Assert.True(Picture(place, "g2_lamp").ActiveSelf);
        Assert.Empty(_events);
        Assert.Equal("g2_key", Inventory);
        Assert.True(Store.GetPutItemState("g2_lamp", 1, FixtureLevel.Level));

        Use("g2_key", place);
        // The completion is delayed. Nothing is raised 0.05 seconds after the second item, and the
        // event is there by 0.15.
        Host.Advance(0.05);
        Assert.Empty(_events);
        Host.Advance(0.1);
        Assert.Equal(["over"], _events);
        Assert.True(place.isOver);
        Assert.Equal("", Inventory);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlaceLeftBeforeItsCompletionRanFinishesWhenMadeAgain(bool animated)
    {
        _level.Give("g2_lamp", "g2_key");
        var place = Place<putItem_op>(p => (p.useItems, p.animPut) = ("g2_lamp,g2_key", animated), "g2_lamp", "g2_key");
        Use("g2_lamp", place);
        Use("g2_key", place);
        // Stops at 0.05 seconds, when both items are used up but the completion has not run yet.
        // If the place did not recover from this, the player would have no items left to finish it
        // with.
        Host.Advance(0.05);
        _level.Restart();
        Assert.Equal("", Inventory);

        // Nothing is tapped on the new place: the saved state alone must show both pictures and
        // start the completion.
        var again = Place<putItem_op>(p => (p.useItems, p.animPut) = ("g2_lamp,g2_key", animated), "g2_lamp", "g2_key");
        Assert.True(Picture(again, "g2_lamp").ActiveSelf && Picture(again, "g2_key").ActiveSelf);
        Host.Advance(0.15);
        Assert.True(again.isOver);
        Assert.Equal(["over"], _events);

        _level.Restart();
        // This time the completion did run before the restart, so the place must not report it
        // again. The log still holds the one event from the second place.
        var done = Place<putItem_op>(p => p.useItems = "g2_lamp,g2_key", "g2_lamp", "g2_key");
        Host.Advance(0.15);
        Assert.False(done.isOver);
        Assert.Equal(["over"], _events);
    }

    /// <summary>
    /// The selected name is searched for in the whole list text. So g2_key is accepted through
    /// g2_key2 and through g2_keyring, although neither list has it as an entry of its own.
    /// </summary>
    [Theory]
    [InlineData("g2_key2,g2_box", "g2_key", true)]
    [InlineData("g2_box,g2_keyring", "g2_key", true)]
    [InlineData("g2_lamp", "g2_key", false)]
    [InlineData("g2_lamp", null, false)]
    public void AnItemIsAcceptedWhenItsNameOccursAnywhereInTheList(string useItems, string? selected, bool accepted)
    {
        _level.Give("g2_key");
        // Makes one picture per listed name. In the accepted cases none is called g2_key, and the
        // item is still recorded as put and used up.
        var place = Place<putItem_op>(p => p.useItems = useItems, useItems.Split(','));
        // A null leaves nothing selected, which must be refused just like an item that does not
        // match. The tap is made directly because Use would select something.
        if (selected is not null)
        {
            _level.Select(selected);
        }
        Host.Tap(place.click_btn!);
        Assert.Equal(accepted, Store.GetPutItemState("g2_key", 1, FixtureLevel.Level));
        Assert.Equal(accepted ? "" : "g2_key", Inventory);
        Assert.Equal(accepted ? [] : ["click"], _events);
        Assert.Equal(accepted ? 0 : 1, LockedAnswers);
    }

    [Fact]
    public void AnAcceptedItemWhileTheConditionsFailIsRefusedWithItsOwnEvent()
    {
        _level.Give("g2_key");
        // The item matches, but the condition looks at isOver2 of scene1, which is not met in a
        // fresh level.
        var place = Place<putItem_op>(p => (p.useItems, p.isCheck, p.CallObjName, p.checkTrans1, p.checkbool1) = ("g2_key", true, "scene1", "scene1", "isOver2"), "g2_key");
        Use("g2_key", place);
        // Only cantOP is raised. A click event stands for an item that does not match, so the two
        // refusals can be told apart.
        Assert.Equal(["cantOP"], _events);
        Assert.False(Picture(place, "g2_key").ActiveSelf);
        Assert.Equal("g2_key", Inventory);
        Assert.Equal(1, LockedAnswers);
    }

    [Fact]
    public void ARefusedTapShowsThePadlockOverThePlaceAndThePlacesOwnLine()
    {
        var place = Place<putItem_op>(p => (p.useItems, p.lockedTip) = ("g2_key", 2), "g2_key");
        Host.Tap(place.click_btn!);
        Host.Step();

        // Checked right after the tap, because the padlock is gone once MarkSeconds have passed.
        // The line of text is still there at that time.
        Assert.Equal(place.click_btn!.WorldCenter, Host.Find(GameManager.HudRoot + "/lockedMark")!.WorldCenter);
        Host.Advance(TapFeedback.MarkSeconds + 0.1);
        Assert.Equal(0, LockedAnswers);
        Assert.Equal(GameTIshi.getInfo(2), Host.Find(GameManager.HudRoot + "/tipPanel/info/Text")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void AnAnimatedPicturePopsInAndThePlaceCompletesHalfASecondLater()
    {
        _level.Give("g2_key");
        var place = Place<putItem_op>(p => (p.useItems, p.animPut) = ("g2_key", true), "g2_key");
        Use("g2_key", place);
        var picture = Picture(place, "g2_key");
        // Read before any time is advanced, while the picture is still at half its size or less.
        // It must have full scale and full opacity after 0.32 seconds.
        Assert.InRange(picture.LocalScale.X, 0f, 0.5f);
        Host.Advance(0.32);
        Assert.Equal(Vector3.One, picture.LocalScale);
        Assert.Equal(1f, picture.GetComponent<Image>()!.Color.A);
        // The picture is complete but the place is not: isOver has to turn true between 0.32 and
        // 0.62 seconds after the tap.
        Assert.False(place.isOver);
        Host.Advance(0.3);
        Assert.True(place.isOver);
        Host.Advance(0.1);
        Assert.Equal(["over"], _events);
    }

    [Theory]
    [InlineData("scene1", true)]
    [InlineData("", false)]
    public void PutPicturesAreShownAgainWhenThePlaceIsMadeAgain(string callObjName, bool restored)
    {
        // Writes the put state straight into the store, so the place finds g2_lamp as put although
        // nobody used it here.
        Store.ChangePutItemState("g2_lamp", 1, true, FixtureLevel.Level);
        var place = Place<putItem_op>(p => (p.useItems, p.CallObjName) = ("g2_lamp,g2_key", callObjName), "g2_lamp", "g2_key");
        // Restoring depends on the call target. With an empty name the place only logs its
        // warning, and the picture stays hidden in spite of the saved state.
        Assert.Equal(restored, Picture(place, "g2_lamp").ActiveSelf);
        Assert.False(Picture(place, "g2_key").ActiveSelf);
        Assert.Equal(!restored, Host.Log.Entries.Any(static e => e is { Level: LogLevel.Warning, Message: "请添加场景" }));
    }

    [Fact]
    public void AMissingCallTargetStopsThePlacementAfterThePictureAndKeepsTheItem()
    {
        _level.Give("g2_key");
        // There is no scene8 in the level. The order of the steps shows in the result: the picture
        // comes first, then the target is looked up, and only after that would the state be saved
        // and the item removed.
        var place = Place<putItem_op>(p => (p.useItems, p.CallObjName) = ("g2_key", "scene8"), "g2_key");
        Use("g2_key", place);
        Assert.True(Picture(place, "g2_key").ActiveSelf);
        Assert.False(Store.GetPutItemState("g2_key", 0, FixtureLevel.Level));
        Assert.Equal("g2_key", Inventory);
        Assert.Contains(Host.Log.Entries, static e => e is { Level: LogLevel.Warning, Message: "请添加场景" });
    }

    [Fact]
    public void AKeptItemStaysSelectedAndCanBeUsedOnAnotherPlace()
    {
        _level.Give("g2_key");
        var first = Place<putItem_op>(p => (p.useItems, p.不销毁道具) = ("g2_key", true), "g2_key");
        // Stands at y -200, so that it neither covers the first place nor shares its node name.
        var second = Place<putItem_op_new>(p => (p.useItems, p.不销毁道具) = ("g2_key", true), new Vector2(0, -200));
        // Selected once for both taps: the first place must leave the selection as it is, or the
        // second would have nothing to accept.
        _level.Select("g2_key");
        Host.Tap(first.click_btn!);
        Host.Tap(second.click_btn!);
        Host.Advance(0.15);
        Assert.True(first.isOver && second.isOver);
        Assert.Equal("g2_key", Inventory);
        Assert.Equal("g2_key", gameSceneManager.instance!.GetSelectOBJ()!.Name);
    }

    [Fact]
    public void ARowIsCompleteOnlyInTheOrderOfItsSolutionAndItemsComeBackAsCarriedOnes()
    {
        // Carried items are looked up over the real levels; the fixture level lies above them.
        GameManager.Max_level = FixtureLevel.Level;
        _level.Give("g2_lamp", "g2_key");
        // The order in useItems is the solution, with g2_lamp in position 1 and g2_key in position
        // 2. The index 3 is the key under which the row saves its arrangement.
        var row = Row(r => (r.useItems, r.saveCanGetPutOpIndex) = ("g2_lamp,g2_key", 3), 2, "g2_lamp", "g2_key");
        // Fills the row the wrong way round. Both positions are taken and saved as g2_key,g2_lamp,
        // but the row does not complete.
        Use("g2_key", row, 1);
        Use("g2_lamp", row, 2);
        Assert.Equal("g2_key,g2_lamp", Store.GetPutItemState_canGet(3, 1, FixtureLevel.Level));
        Host.Advance(0.2);
        Assert.Empty(_events);

        Host.Tap(Button(row, 1));
        Host.Tap(Button(row, 2));
        // An emptied position is saved as the word null, which keeps one entry per position. The
        // items return to the list of carried ones, not to the level's own inventory.
        Assert.Equal("null,null", Store.GetPutItemState_canGet(3, 1, FixtureLevel.Level));
        Assert.Equal("g2_key,g2_lamp", Store.GetDontDestoryInventory(FixtureLevel.Level));
        Host.Advance(1.1);

        // The same items in the right order complete the row, and using them empties the carried
        // list again.
        Use("g2_lamp", row, 1);
        Use("g2_key", row, 2);
        Host.Advance(0.15);
        Assert.Equal(["over"], _events);
        Assert.True(row.isOver);
        Assert.Equal("", Store.GetDontDestoryInventory(FixtureLevel.Level));
    }

    [Fact]
    public void TakingBackFromAPositionWithoutAShownPictureIsReported()
    {
        var row = Row(r => r.useItems = "g2_lamp", 1, "g2_lamp");
        // Shows the position but none of the pictures in it, so the tap finds nothing to give
        // back. The row must report that and leave the carried list empty.
        row.itemRoot!.FindChild("1")!.SetActive(true);
        Host.Tap(Button(row, 1));
        Assert.Contains("拾取道具为空！！！", Host.Log.Entries.Select(static e => e.Message));
        Assert.Equal("", Store.GetDontDestoryInventory(FixtureLevel.Level));
    }

    /// <summary>
    /// The row has two positions, so only two entries are restored. Three entries, one entry or an
    /// empty string show nothing at all, and an entry of null leaves just its own position hidden.
    /// </summary>
    [Theory]
    [InlineData("g2_lamp,null", "1")]
    [InlineData("null,g2_key", "2")]
    [InlineData("g2_lamp,null,g2_key", "")]
    [InlineData("g2_lamp", "")]
    [InlineData("", "")]
    public void ARowShowsItsSavedArrangementOnlyWhenItHasOneEntryPerPosition(string saved, string shownPositions)
    {
        // Saved under 4 before the row is built, and the row is given the same index below; with
        // another one it would not look at this entry.
        Store.ChangePutItemState_canGet(4, saved, 1, FixtureLevel.Level);
        var row = Row(r => (r.useItems, r.saveCanGetPutOpIndex) = ("g2_lamp,g2_key", 4), 2, "g2_lamp", "g2_key");
        var shown = row.itemRoot!.Children.Where(static p => p.ActiveSelf).Select(static p => p.Name);
        // Joins the names of the shown positions, so "2" means that only the second is visible and
        // an empty string that none is.
        Assert.Equal(shownPositions, string.Concat(shown));
        if (shownPositions == "1")
        {
            Assert.True(row.itemRoot.Find("1/g2_lamp")!.ActiveSelf);
        }
    }

    /// <summary>
    /// The search runs the other way round than in putItem_op: the item's name has to contain the
    /// text of the place. So g2_key1 and g2_key2 both fit g2_key.
    /// </summary>
    [Theory]
    [InlineData("g2_key1", true)]
    [InlineData("g2_key2", true)]
    [InlineData("g2_box", false)]
    public void AFragmentPlaceTakesEveryItemWhoseNameContainsIt(string item, bool accepted)
    {
        _level.Give(item);
        var place = Place<putItem_op_new>(p => (p.useItems, p.CallObjName, p.CallOverMethod) = ("g2_key", "scene1", "Over4"));
        Use(item, place);
        Host.Advance(0.15);
        Assert.Equal(accepted, _level.Scene.isOver4);
        Assert.Equal(accepted, Store.GetPutItemState(item, 1, FixtureLevel.Level));
        Assert.Equal(accepted ? "" : item, Inventory);
        // A refused item leaves the log empty here, where a putItem_op would have logged a click.
        Assert.Equal(accepted ? ["over"] : [], _events);
    }

    /// <summary>
    /// Names are compared as a whole here, so g2_key1 does not count as g2_key. A chosen value of 0
    /// stands for a refused item.
    /// </summary>
    [Theory]
    [InlineData(3, "g2_lamp", 1)]
    [InlineData(3, "g2_key", 2)]
    [InlineData(3, "g2_ring", 3)]
    [InlineData(2, "g2_key", 2)]
    [InlineData(3, "g2_key1", 0)]
    [InlineData(2, "g2_ring", 0)]
    public void TheItemUsedChoosesTheAlternativeThatTheCompletionCarriesOut(int alternatives, string item, int chosen)
    {
        _level.Give(item);
        // Makes three targets in both cases. With two alternatives the third is not connected to
        // anything and has to stay hidden.
        var opened = Enumerable.Range(1, 3).Select(i => FixtureLevel.Holder(Scene, "opens" + i, active: false)).ToArray();
        AlternativePlacement place = alternatives == 3
            ? Place<putItem_op_3>(p =>
            {
                (p.CallObjName, p.useItem1, p.useItem2, p.useItem3) = ("scene1", "g2_lamp", "g2_key", "g2_ring");
                (p.CloseOpenOBJ1, p.CloseOpenOBJ2, p.CloseOpenOBJ3) = (opened[0], opened[1], opened[2]);
                (p.Overed_Open_guizi1, p.Overed_Open_guizi2, p.Overed_Open_guizi3) = ("", "2", "");
                (p.Overed_Dont_Open_guizi1, p.Overed_Dont_Open_guizi2, p.Overed_Dont_Open_guizi3) = ("", "1", "");
                (p.GuiziPath1, p.GuiziPath2, p.GuiziPath3) = ("", "openGuiziRoot/g2_cab", "");
            })
            : Place<putItem_op_more>(p =>
            {
                (p.CallObjName, p.useItem1, p.useItem2) = ("scene1", "g2_lamp", "g2_key");
                (p.CloseOpenOBJ1, p.CloseOpenOBJ2) = (opened[0], opened[1]);
                (p.Overed_Open_guizi2, p.Overed_Dont_Open_guizi2, p.GuiziPath2) = ("2", "1", "openGuiziRoot/g2_cab");
            });
        Use(item, place);
        Host.Advance(0.15);

        Assert.Equal(Enumerable.Range(1, 3).Select(i => i == chosen), opened.Select(static o => o.ActiveSelf));
        // Only the second alternative names things to open and close: it shows btn_2 and the
        // cabinet and hides btn_1. The other items prove that nothing of this happens for them.
        Assert.Equal(chosen == 2, Scene.FindChild("btn_2")!.ActiveSelf);
        Assert.Equal(chosen != 2, Scene.FindChild("btn_1")!.ActiveSelf);
        Assert.Equal(chosen == 2, Scene.Find("openGuiziRoot/g2_cab")!.ActiveSelf);
        Assert.Equal(chosen != 0, Store.GetPutItemState(item, 1, FixtureLevel.Level));
        Assert.Equal(chosen == 0 ? ["click"] : ["over"], _events);
    }

    [Fact]
    public void AnAlternativePlaceWithoutAScenePanelWarnsAndKeepsTheItem()
    {
        _level.Give("g2_key");
        var place = Place<putItem_op_more>(p => (p.CallObjName, p.useItem1) = ("", "g2_key"));
        // The item matches, yet without a call target the place must neither complete nor use it
        // up.
        Use("g2_key", place);
        Host.Advance(0.15);
        Assert.Equal("g2_key", Inventory);
        Assert.False(place.isOver);
        Assert.Contains(Host.Log.Entries, static e => e is { Level: LogLevel.Warning, Message: "请添加场景" });
    }

    /// <summary>A place at the top of scene 1: the tap area "click" and the hidden pictures under "itemRoot".</summary>
    private T Place<T>(Action<T> configure, params string[] pictures)
        where T : ItemPlacement, new() => Place(configure, new Vector2(0, 200), pictures);

    private T Place<T>(Action<T> configure, Vector2 at, params string[] pictures)
        where T : ItemPlacement, new()
    {
        // The height in the name keeps two places in one scene apart, as place200 and place-200.
        // The invariant culture keeps the sign and the digits the same on each machine.
        var place = _level.Add<T>(Scene, "place" + at.Y.ToString(CultureInfo.InvariantCulture), p =>
        {
            // Set before configure runs, so a test can replace the target by an empty or an
            // unknown name.
            p.CallObjName = "scene1";
            configure(p);
        }, n =>
        {
            FixtureLevel.Picture(n, "click", size: 120);
            var root = FixtureLevel.Holder(n, "itemRoot");
            foreach (var name in pictures)
            {
                // Hidden at first, and without taps even when shown, so that a put picture does
                // not cover the tap area.
                FixtureLevel.Picture(root, name, active: false).GetComponent<Image>()!.RaycastTarget = false;
            }
        }, at);
        // Attached before the first step, so that events raised while the place starts are logged
        // as well.
        Listen(place);
        Host.Step();
        return place;
    }

    /// <summary>A row of positions "1".."n", each with its tap area under "btn" and hidden pictures of every item.</summary>
    private putItem_op_canGet Row(Action<putItem_op_canGet> configure, int positions, params string[] pictures)
    {
        var row = _level.Add<putItem_op_canGet>(Scene, "row", r =>
        {
            r.CallObjName = "scene1";
            configure(r);
        }, n =>
        {
            var buttons = FixtureLevel.Holder(n, "btn");
            var root = FixtureLevel.Holder(n, "itemRoot");
            // Positions count from 1 because their names are also their numbers. The tap area and
            // the position share one spot, at x 0, 150 and so on.
            for (var i = 1; i <= positions; i++)
            {
                var name = i.ToString(CultureInfo.InvariantCulture);
                var at = new Vector2(-150 + (150 * i), 0);
                FixtureLevel.Picture(buttons, name, at, 100);
                // The position starts hidden along with its pictures, so a visible one shows that
                // the row itself has filled it.
                var position = FixtureLevel.Holder(root, name, at, active: false);
                foreach (var item in pictures)
                {
                    FixtureLevel.Picture(position, item, active: false).GetComponent<Image>()!.RaycastTarget = false;
                }
            }
        }, new Vector2(0, 200));
        Listen(row);
        Host.Step();
        return row;
    }

    private void Listen(ItemPlacement place)
    {
        place.OverEvent += () => _events.Add("over");
        place.cantOPEvent += () => _events.Add("cantOP");
        // The click event is reached through the concrete kinds. A placement that fits none of
        // these cases has only its over and cantOP events logged.
        switch (place)
        {
            case putItem_op p:
                p.clickEvent += () => _events.Add("click");
                break;
            case putItem_op_canGet r:
                r.clickEvent += () => _events.Add("click");
                break;
            case AlternativePlacement a:
                a.clickEvent += () => _events.Add("click");
                break;
        }
    }

    /// <summary>The padlocks shown over refused places (the fixture level plays no sound).</summary>
    private int LockedAnswers => Host.Find(GameManager.HudRoot)!.Children.Count(static c => c.Name == "lockedMark");

    private void Use(string item, ItemPlacement place)
    {
        // The selection has to come first, since the tap acts on whatever is selected at that
        // moment.
        _level.Select(item);
        Host.Tap(place.Node.FindChild("click")!);
    }

    private void Use(string item, putItem_op_canGet row, int position)
    {
        _level.Select(item);
        Host.Tap(Button(row, position));
    }

    private static Node Button(putItem_op_canGet row, int position) =>
        row.Node.Find("btn/" + position.ToString(CultureInfo.InvariantCulture))!;

    private static Node Picture(ItemPlacement place, string name) => place.Node.Find("itemRoot/" + name)!;
}
