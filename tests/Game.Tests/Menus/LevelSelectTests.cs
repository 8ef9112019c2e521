/*
 * Drives the level select panel through a headless game host: tests tap nodes by path, then read
 * back node texts, preferences and GameManager state. The constructor starts the host over a set
 * of made levels and goes to the home menu, so a test begins there and opens the panel itself.
 * Balance and passed levels are usually set before opening, because the panel reads them at that
 * moment. Paths build on Root, under which the play buttons, the ClearData buttons, the gold label
 * and the return button sit.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class LevelSelectTests : IDisposable
{
    private const string Root = HomeMenu.LevelSelect + "/root";

    /// <summary>
    /// Together with level 1 these are the levels the seven play buttons start; level 5 is left out
    /// because it has no button.
    /// </summary>
    private readonly MadeLevels _made = new(2, 3, 4, 6, 7, 8);
    private readonly HeadlessHost _host;

    public LevelSelectTests()
    {
        _host = GameHost.Start(withPanelStubs: true, overlay: _made.Root);
        _host.StartAtHome();
    }

    public void Dispose()
    {
        // The host goes first, since it was started with the folder of the made levels as its
        // overlay.
        _host.Dispose();
        _made.Dispose();
    }

    private PreferenceStore Prefs => _host.World.Prefs;

    /// <summary>
    /// Button and level numbers part after 4: with level 5 skipped, button 5 starts level 6 and
    /// button 7 starts level 8.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 6)]
    [InlineData(6, 7)]
    [InlineData(7, 8)]
    public void EachLevelButtonStartsItsLevelThroughTheLoadingScreen(int button, int level)
    {
        _host.OpenLevelSelect();

        _host.Tap(Root + "/" + button);

        // Stopping at the loading scene first proves the tap does not jump straight into the
        // level; the next line then runs on to the scene behind it.
        _host.RunUntilScene("loading");
        Assert.Equal("gameScene", _host.RunThroughLoading());
        Assert.Equal(level, GameManager.cur_level);
        Assert.Equal(level, Prefs.GetInt("curLevel", 0));
        Assert.Equal(0, GameManager.GetInstance().GetIsPassOver());
    }

    [Fact]
    public void LevelFiveHasNoButtonOnlyABarredWindow()
    {
        _host.OpenLevelSelect();

        Assert.False(_host.IsTappable(Root + "/level5"));
        // The labels carry level numbers, not button numbers, so the node named 5 reads "6".
        Assert.Equal(["1", "2", "3", "4", "6", "7", "8"],
            Enumerable.Range(1, 7).Select(b => _host.TextAt(Root + "/" + b + "/label")));
    }

    /// <summary>
    /// The rows sit on both sides of the price: 19 is one coin short, 20 is just enough and leaves
    /// 0, and 45 leaves 25. Level 5 can be cleared here although it has no play button, because
    /// clear buttons are numbered by level.
    /// </summary>
    public static TheoryData<int, int, bool, int> Clears => new()
    {
        // balance, clear button (= level), cleared, balance afterwards
        { 19, 3, false, 19 },
        { 20, 3, true, 0 },
        { 45, 6, true, 25 },
        { 20, 5, true, 0 },
        { 0, 2, false, 0 },
        { 0, 1, true, 0 },
        { 3, 1, true, 3 },
    };

    [Theory]
    [MemberData(nameof(Clears))]
    public void ClearingAPassedLevelIsFreeForLevelOneAndCostsTwentyCoinsOtherwise(int balance, int level, bool cleared, int after)
    {
        Prefs.SetInt("goldCount", balance);
        GameManager.SetPassLevel(level);
        // One saved progress entry of the level, such as L3_OverGuiZi11; whether the key survives
        // shows if the clear really wiped the saved data.
        var progress = "L" + level + "_OverGuiZi11";
        Prefs.SetInt(progress, 1);
        _host.OpenLevelSelect();

        _host.Tap(Root + "/ClearData/" + level);
        _host.Step();

        // A refused clear must leave progress, passed mark and balance untouched, keep the button
        // and open the tip panel; a successful one reverses each of these, with the balance
        // falling only where there is a price.
        Assert.Equal(cleared, !Prefs.HasKey(progress));
        Assert.Equal(cleared, !GameManager.GetPassLevel(level));
        Assert.Equal(after, GameManager.GetInstance().getGoldCount());
        Assert.Equal(!cleared, _host.Find(Root + "/ClearData/" + level) is not null);
        Assert.Equal(!cleared, _host.Find("Canvas_ui/Root/tipPanel") is not null);
        if (!cleared)
        {
            Assert.Equal(GameTIshi.getInfo(11), _host.TextAt("Canvas_ui/Root/tipPanel/info/Text"));
        }
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), _host.TextAt(Root + "/gold/Text"));
    }

    [Fact]
    public void TheHomeMenuShowsTheBalanceLeftAfterAClearWhenThePlayerReturns()
    {
        // 23 coins less the price of 20 leave the 3 expected on the home menu.
        Prefs.SetInt("goldCount", 23);
        GameManager.SetPassLevel(4);
        _host.OpenLevelSelect();
        _host.Tap(Root + "/ClearData/4");

        _host.Tap(Root + "/return");
        _host.Step();

        Assert.Equal("3", _host.TextAt(HomeMenu.CoinText));
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 2, 5 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    public void OnlyPassedLevelsOneToSixShowTheirClearButton(int[] passed)
    {
        foreach (var level in passed)
        {
            GameManager.SetPassLevel(level);
        }
        _host.OpenLevelSelect();

        var shown = Enumerable.Range(1, 6).Where(n => _host.IsTappable(Root + "/ClearData/" + n));
        // The sequences are compared in order, so the test data must be ascending. Passing levels
        // 1 to 8 still shows only buttons 1 to 6.
        Assert.Equal(passed.Where(static n => n <= 6), shown);
    }

    [Theory]
    [InlineData("en", "Clear")]
    [InlineData("zh-Hans", "清除")]
    [InlineData("ja", "消去")]
    public void TheExplanationAndTheClearLabelsComeFromTheUiTexts(string language, string clearLabel)
    {
        _host.Device.SystemLanguage = language;
        _host.OpenLevelSelect();

        Assert.Equal(otherInfo.getInfo(1), _host.TextAt(Root + "/tishi"));
        // Without this, an empty text on both sides would satisfy the comparison above.
        Assert.NotEmpty(otherInfo.getInfo(1));
        // No level is passed here, so the clear buttons are hidden and the search has to include
        // inactive nodes. A missing node or component yields null, which fails against the label.
        Assert.All(Enumerable.Range(1, 6), n => Assert.Equal(clearLabel,
            _host.World.Find(Root + "/ClearData/" + n + "/Text", includeInactive: true)?.GetComponent<Text>()?.Content));
    }

    [Fact]
    public void TheCoinButtonOnlyRefreshesTheBalance()
    {
        _host.OpenLevelSelect();
        // Changed after the panel was opened, so the balance read at opening cannot explain the 12
        // expected below.
        Prefs.SetInt("goldCount", 12);

        _host.Tap(Root + "/gold/add");

        Assert.Equal("12", _host.TextAt(Root + "/gold/Text"));
        Assert.Null(_host.Find("Canvas_ui/Root/tipPanel"));
    }

    [Fact]
    public void ReturningGivesTheMenuBackAtOnceAndThePanelShrinksAway()
    {
        _host.OpenLevelSelect();
        Assert.Null(_host.Find(HomeMenu.Root));

        _host.Tap(Root + "/return");
        _host.Step();

        // One step after the tap the menu is back and the return button is gone, while the panel's
        // own node lives on until its shrinking ends within the next 0.45 seconds.
        Assert.NotNull(_host.Find(HomeMenu.Root));
        Assert.Null(_host.Find(Root + "/return"));
        Assert.NotNull(_host.Find(HomeMenu.LevelSelect));
        _host.Advance(0.45);
        Assert.Null(_host.Find(HomeMenu.LevelSelect));
        Assert.True(_host.IsTappable(HomeMenu.StartButton));
    }

    [Fact]
    public void EveryOpeningReadsTheBalanceAnew()
    {
        _host.OpenLevelSelect();
        _host.Tap(Root + "/return");
        // Lets the old panel shrink away completely, so the second opening is not confused with
        // the first.
        _host.Advance(0.5);
        Prefs.SetInt("goldCount", 41);

        _host.OpenLevelSelect();

        Assert.Equal("41", _host.TextAt(Root + "/gold/Text"));
    }
}
