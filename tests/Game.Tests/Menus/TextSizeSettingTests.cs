/*
 * Tests the text size choice both through the settings panel of a running host and directly on
 * TextFit. Hosts come from Start, which opens them on the same data folder, so a second host in a
 * test reads what the first one saved. The restart test replaces _host halfway, and Dispose ends
 * whichever host is current before it deletes the folder.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>The text size in the settings panel: chosen by a tap, shown by a tick and a pressed button, kept across starts.</summary>
public sealed class TextSizeSettingTests : IDisposable
{
    private const string Voice = HomeMenu.Panel + "/voicePanel/root";
    /// <summary>
    /// The GUID gives each test instance a folder of its own, so no saved choice leaks from one
    /// test into another.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "hw-textsize-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host;

    public TextSizeSettingTests()
    {
        _host = Start();
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void A_new_player_reads_normal_text_and_the_normal_button_is_ticked()
    {
        OpenSettings();
        Assert.Equal(1f, _host.World.TextScale);
        AssertChosen(large: false);
    }

    [Fact]
    public void Large_text_is_chosen_with_a_tap_kept_after_a_restart_and_undone_with_normal()
    {
        OpenSettings();
        _host.Tap(Voice + "/textLarge");
        Assert.Equal(TextFit.Large, _host.World.TextScale);
        AssertChosen(large: true);

        // The old host is closed before a new one opens the same folder. The scale is then
        // asserted before the settings panel is opened, which shows that starting the game
        // restores it, not the panel.
        _host.Dispose();
        _host = Start();
        Assert.Equal(TextFit.Large, _host.World.TextScale);
        OpenSettings();
        AssertChosen(large: true);

        _host.Tap(Voice + "/textNormal");
        Assert.Equal(1f, _host.World.TextScale);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, _host.World.Prefs.GetInt(TextSizeSetting.Key, -1));
        AssertChosen(large: false);
    }

    /// <summary>
    /// 26 x 1.25 is 32.5, and the expected start size is the whole number 32.
    /// </summary>
    [Theory]
    [InlineData(1f, 26)]
    [InlineData(1.25f, 32)]
    public void Large_text_grows_as_far_as_its_box_allows_and_never_past_it(float scale, int expectedSize)
    {
        // The game's font, or its Latin atlas where it comes as one atlas per language.
        var file = new[] { "main.fnt", "main_u.fnt" }.Select(static f => Path.Combine(GameHost.GameContent, "font", f)).First(File.Exists);
        var font = BmFontReader.Parse(File.ReadAllText(file), out _);
        // Both boxes are 700 wide, so height alone, 124 against 40, decides how far the text may
        // grow.
        var roomy = new TextLayoutSettings { FontSize = 26, BoxWidth = 700, BoxHeight = 124 };
        var tight = roomy with { BoxHeight = 40 };
        const string Line = "The cold wakes you before the light does.";
        var roomyLayout = TextFit.Layout(font, Line, roomy, bestFit: false, scale);
        var tightLayout = TextFit.Layout(font, Line, tight, bestFit: false, scale);

        Assert.Equal(expectedSize, TextFit.StartSize(26, scale));
        // With room to spare the full start size must be used, so the height equals that of a
        // plain layout at that size.
        Assert.Equal(TextLayout.Layout(font, Line, roomy with { FontSize = expectedSize }).Height, roomyLayout.Height);
        Assert.True(TextFit.Fits(tightLayout, tight));
        // Giving way to the tight box must not make the text lower than it is at its normal size.
        Assert.True(tightLayout.Height >= TextLayout.Layout(font, Line, tight).Height);
    }

    private void AssertChosen(bool large)
    {
        // Both buttons are checked each time, so a tick left on the button not chosen fails as
        // well.
        foreach (var (button, chosen) in new[] { ("textNormal", !large), ("textLarge", large) })
        {
            Assert.Equal(chosen, _host.Find(Voice + "/" + button + "/mark") is not null);
            Assert.Equal(chosen ? "ui/button_wide_pressed" : "ui/button_wide", _host.Find(Voice + "/" + button)!.GetComponent<Image>()!.SpritePath);
        }
    }

    private void OpenSettings()
    {
        _host.Tap(HomeMenu.Root + "/voice_btn");
        _host.Advance(0.6);
    }

    private HeadlessHost Start()
    {
        var host = GameHost.Start(_data, withFixtures: false);
        host.StartAtHome();
        return host;
    }
}
