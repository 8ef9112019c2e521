/*
 * Tests the close-ups that display a picture or text: notes, looked-at items, the love letter, the
 * phone and the item name line. Inspect gives and selects an item as a player would and returns
 * the view showing it. Note pictures grow and shrink over time, so those tests move the host's
 * clock with Advance before they use the return button or expect the view to be gone. The language
 * tests set the device language before the text or picture is shown, and the other views are
 * opened directly through the level helper.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests.Levels;

public sealed class CloseUpViewTests : ScriptLevelTest
{
    private const string LookButton = "Canvas_ui/Root/uiPanel/look";

    /// <summary>
    /// Selects the item in the bar, which opens the note view for a note, and taps the look button when
    /// it shows; a view the bar would not open for this item is opened and sent "show" as the bar does.
    /// </summary>
    private Node Inspect(string view, string item)
    {
        Level.Give(item);
        Level.Select(item);
        if (Host.IsTappable(LookButton))
        {
            Host.Tap(LookButton);
        }
        // The last entry of the panel list is the top of the stack. For "Event_Look" with
        // "g11_zhi1", for instance, selecting the note does not leave Event_Look on top, so it is
        // opened and sent "show" here.
        var top = PanelManager.GetInstance().panelList[^1];
        return top.Name == view ? top : Level.OpenCloseUp("", view, show: true);
    }

    private static Image Picture(Node view) => view.FindChild("image")!.GetComponent<Image>()!;

    /// <summary>
    /// Rows without a picture pair a view with an item its filter refuses: the key is no note, and
    /// a note is nothing for Event_Look. The sizes are those the image node must take from each
    /// picture.
    /// </summary>
    [Theory]
    [InlineData("Event_zhi", "g11_zhi1", "item/g11_zhi1", 300, 200)]
    [InlineData("Event_zhi", "g2_key", null, 0, 0)]
    [InlineData("Event_Look", "g11_LookItem", "item/g11_LookItem", 360, 240)]
    [InlineData("Event_Look", "g11_zhi1", null, 0, 0)]
    public void AViewShowsTheSelectedItemAtItsOwnSizeOnlyWhenTheNameFitsItsFilter(string view, string item, string? picture, float width, float height)
    {
        var image = Picture(Inspect(view, item));
        Assert.Single(Level.Stack, view);
        Assert.Equal(picture, image.Sprite?.Path);
        if (picture is not null)
        {
            Assert.Equal(new Vector2(width, height), image.Node.Size);
            Assert.Equal(1f, image.Color.A);
        }
        else
        {
            // With no sprite the image is made fully transparent, so that no blank rectangle
            // shows.
            Assert.Equal(0f, image.Color.A);
        }
    }

    [Fact]
    public void ThePictureGrowsInAndOnlyThenTheWayBackAppears()
    {
        var view = Inspect("Event_zhi", "g11_zhi1");
        var image = view.FindChild("image")!;
        // The dim backdrop has its full 0.7 alpha at once; only the picture grows. The 3 is the
        // number of decimals compared.
        Assert.Equal(0.7f, view.GetComponent<Image>()!.Color.A, 3);
        Assert.False(view.FindChild("return")!.ActiveSelf);
        Assert.True(image.LocalScale.X < 0.2f);

        Host.Advance(0.6);
        Assert.Equal(Vector3.One, image.LocalScale);
        Assert.True(view.FindChild("return")!.ActiveSelf);
    }

    [Fact]
    public void ReturnShrinksThePictureAndGoesBackKeepingTheViewForTheNextNote()
    {
        var view = Inspect("Event_zhi", "g11_zhi1");
        // The return button is inactive until the picture has grown, so a tap before this would
        // not reach it.
        Host.Advance(0.6);
        Host.Tap(view.FindChild("return")!);
        Assert.Equal(1, Level.Played(ScriptLevel.TapSound));
        Assert.False(view.FindChild("return")!.ActiveSelf);
        // The view stays on the stack while the picture shrinks and is gone within 0.2 seconds;
        // its return button is hidden from the first moment, which rules out a second tap.
        Assert.Equal(["scene1", "Event_zhi"], Level.Stack);
        Host.Advance(0.2);
        Assert.Equal(["scene1"], Level.Stack);
        Assert.True(view.IsAlive());
        Assert.False(view.ActiveSelf);

        var again = Inspect("Event_zhi", "g11_zhi2");
        Assert.Same(view, again);
        Assert.Equal("item/g11_zhi2", Picture(view).Sprite?.Path);
        // The reused node takes the new picture's size, 240 by 320, and keeps nothing of the first
        // note's 300 by 200.
        Assert.Equal(new Vector2(240, 320), Picture(view).Node.Size);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void AMissingPictureIsReportedAndThePreviousOneStays()
    {
        var view = Inspect("Event_zhi", "g11_zhi1");
        // The view is still open, so selecting the item sends it "show" again; the log line says
        // that the resource was not found.
        Level.Give("g11_zhi9");
        Level.Select("g11_zhi9");
        Assert.True(Level.Logged("没有找到资源g11_zhi9"));
        Assert.Equal("item/g11_zhi1", Picture(view).Sprite?.Path);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void AViewOpenedWithoutASelectedItemShowsNothing()
    {
        var view = Level.OpenCloseUp("", "Event_zhi", show: true);
        Assert.Null(Picture(view).Sprite);
    }

    /// <summary>
    /// The three Chinese codes share "_c", Japanese has "_r" and every other language listed falls
    /// to "_u", so "ko" loads "rj/L2_lianaiglzhi_u".
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", "_c")]
    [InlineData("zh-Hant", "_c")]
    [InlineData("zh", "_c")]
    [InlineData("ja", "_r")]
    [InlineData("ko", "_u")]
    [InlineData("en", "_u")]
    [InlineData("fr", "_u")]
    public void TheLoveLetterIsShownInTheDevicesLanguageAtOnce(string language, string suffix)
    {
        Host.Device.SystemLanguage = language;
        Level.Give("L2_lianaiglzhi");
        Level.Select("L2_lianaiglzhi");
        var view = Level.OpenCloseUp("Event_lianai");
        Assert.Equal("rj/L2_lianaiglzhi" + suffix, Picture(view).Sprite?.Path);
        // No time has been advanced: unlike a note, the letter has its full size and its return
        // button straight away.
        Assert.Equal(Vector3.One, view.FindChild("image")!.LocalScale);
        Assert.True(Level.Fixture.Host.IsTappable(view.FindChild("return")!.Path));
    }

    [Theory]
    [InlineData(ScriptLevel.Level, false)]
    [InlineData(GameManager.HomeLevel, true)]
    public void TheLoveLetterGoesBackInALevelAndEndsFromTheHomeMenu(int level, bool destroyed)
    {
        var view = Level.OpenCloseUp("Event_lianai");
        // Set after the opening, because the level is what decides how the return tap ends the
        // view.
        GameManager.cur_level = level;
        Host.Tap(view.FindChild("return")!);
        Assert.Equal(1, Level.Played(ScriptLevel.TapSound));
        Assert.Equal(destroyed, view.IsDestroyed);
        // From the home menu the node is destroyed but its name stays on the panel list; in a
        // level the name goes and the node lives on.
        Assert.Equal(destroyed ? ["scene1", "Event_lianai"] : ["scene1"], Level.Stack);
    }

    /// <summary>
    /// Both Chinese scripts share one message, and German stands for the languages without their
    /// own.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", Event_phone.ChineseMessage)]
    [InlineData("zh-Hant", Event_phone.ChineseMessage)]
    [InlineData("ja", Event_phone.JapaneseMessage)]
    [InlineData("de", Event_phone.OtherMessage)]
    public void ThePhoneShowsItsMessageInTheDevicesLanguage(string language, string message)
    {
        Host.Device.SystemLanguage = language;
        var view = Level.OpenCloseUp("Event_phone");
        Assert.Equal(message, view.FindChild("info")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void LeavingThePhoneShowsTheSceneAfreshAndKeepsThePhone()
    {
        var view = Level.OpenCloseUp("Event_phone");
        var mask = Level.Panel("scene1").Node.FindChild("mask")!;
        // The scene's mask has gone by 1.1 seconds, so finding it active after the return shows
        // that the panel's showing ran again.
        Host.Advance(1.1);
        Assert.False(mask.ActiveSelf);

        Host.Tap(view.FindChild("return")!);
        Assert.True(Level.Logged("return"));
        Assert.Equal(1, Level.Played(ScriptLevel.TapSound));
        Assert.Equal(["scene1"], Level.Stack);
        Assert.True(mask.ActiveSelf);
        Assert.True(view.IsAlive());
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("zh-Hans", 0)]
    public void TheItemLineNamesTheItemInTheDevicesLanguageAndReplacesTheLastOne(string language, int column)
    {
        // The table has to be loaded before it is read. Column 0 holds the Chinese name and column
        // 1 the English one.
        readItemData.Load();
        var name = readItemData.langhuageDire["g2_zhi3"][column];
        // Guards the test itself: if both names were equal, reading the wrong column would go
        // unnoticed.
        Assert.NotEqual(readItemData.langhuageDire["g2_zhi3"][1 - column], name);
        Host.Device.SystemLanguage = language;
        var line = ShowText.instance!;
        line.showText("g2_zhi2");
        line.showText("g2_zhi3");
        // Two calls leave a single child, so the second line replaced the first instead of joining
        // it.
        var shown = Assert.Single(line.root!.Children);
        Assert.True(shown.ActiveSelf);
        Assert.Equal(name, shown.GetComponent<Text>()!.Content);
        Assert.False(line.itemNameShow!.ActiveSelf);
    }
}
