/*
 * Pins the command-line contract of HostOptionsParser.Parse, which turns an argument array into a
 * result carrying Options, an Error text or the ShowHelp flag. The success cases unwrap Options
 * and compare single properties, while the failure cases require Options to be null and match the
 * message in full. Arguments go straight to the parser as arrays and the paths among them are only
 * compared as text, so the tests share no state and can run in any order.
 */
using HollowWard.Desktop.CommandLine;

namespace HollowWard.Desktop.Tests;

public sealed class HostOptionsParserTests
{
    [Fact]
    public void NoArgumentsStartTheHomeSceneInAWindow()
    {
        var options = HostOptionsParser.Parse([]).Options!;
        Assert.Equal("home", options.Scene);
        Assert.False(options.Fullscreen);
        // Frames stays null when nothing asks for a count, whereas --screenshot on its own fills
        // it in, as a later test shows.
        Assert.Null(options.Frames);
        Assert.Null(options.ScreenshotPath);
        Assert.Null(options.Language);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // Flags without a value stand between options that take one, so an option consuming an
        // argument too many or too few would upset its neighbours. --open appears twice because
        // its values must collect in the order given instead of replacing each other.
        var options = HostOptionsParser.Parse(
        [
            "--lang", "zh-Hant", "--data-dir", "/tmp/d", "--fullscreen", "--scene", "hosttest", "--content", "/c",
            "--screenshot", "out.png", "--frames", "30", "--set", "gameId=7", "--exit-after-first-frame",
            "--visit-every-scene", "--open", "Prefabs/public/voicePanel", "--open", "help/helpPanel",
        ]).Options!;
        Assert.Equal("zh-Hant", options.Language);
        Assert.Equal("/tmp/d", options.DataFolder);
        Assert.True(options.Fullscreen);
        Assert.Equal("hosttest", options.Scene);
        Assert.Equal("/c", options.ContentFolder);
        Assert.Equal("out.png", options.ScreenshotPath);
        Assert.Equal(30, options.Frames);
        // The setting is kept as the raw text "gameId=7"; the parser does not split it into a name
        // and a value in its result.
        Assert.Equal(["gameId=7"], options.Settings);
        Assert.True(options.ExitAfterFirstFrame);
        Assert.True(options.VisitEveryScene);
        Assert.Equal(["Prefabs/public/voicePanel", "help/helpPanel"], options.OpenPanels);
    }

    /// <summary>
    /// Both orders are tried, so a fixed preference for either mode would fail one of the rows.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fullscreen", "--windowed" }, false)]
    [InlineData(new[] { "--windowed", "--fullscreen" }, true)]
    public void TheLastWindowModeWins(string[] args, bool fullscreen) =>
        Assert.Equal(fullscreen, HostOptionsParser.Parse(args).Options!.Fullscreen);

    [Fact]
    public void AScreenshotWithoutFramesWaitsTheDefaultFrames() =>
        Assert.Equal(HostOptionsParser.DefaultScreenshotFrames, HostOptionsParser.Parse(["--screenshot", "a.png"]).Options!.Frames);

    /// <summary>
    /// Messages are compared whole, so a change of wording in the parser needs the same change
    /// here. A following option such as --windowed is not swallowed as the value of --scene, yet
    /// "-3" is taken as the value of --frames and then rejected for its range. The "../scene1" row
    /// supplies --level so that the name check is reached instead of the "needs --level" error.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option \"--bogus\"")]
    [InlineData(new[] { "--scene" }, "--scene needs a value")]
    [InlineData(new[] { "--scene", "--windowed" }, "--scene needs a value")]
    [InlineData(new[] { "--frames", "0" }, "--frames: \"0\" is not a whole number of at least 1")]
    [InlineData(new[] { "--frames", "-3" }, "--frames: \"-3\" is not a whole number of at least 1")]
    [InlineData(new[] { "--frames", "ten" }, "--frames: \"ten\" is not a whole number of at least 1")]
    [InlineData(new[] { "--lang", "english please" }, "--lang: \"english please\" is not a language code such as en, zh-Hans or ja")]
    [InlineData(new[] { "--scene", "../secrets" }, "--scene: \"../secrets\" is not a scene name")]
    [InlineData(new[] { "--level", "9" }, "--level: \"9\" is not a level from 1 to 8")]
    [InlineData(new[] { "--level", "one" }, "--level: \"one\" is not a level from 1 to 8")]
    [InlineData(new[] { "--level", "1", "--panel", "../scene1" }, "--panel: \"../scene1\" is not a panel name")]
    [InlineData(new[] { "--panel", "scene2" }, "--panel needs --level")]
    [InlineData(new[] { "--tap", "Canvas_scene/PanelRoot/scene1/btn_1" }, "--tap needs --level")]
    [InlineData(new[] { "--level", "2", "--scene", "home" }, "--level enters the level's own scene; leave out --scene")]
    [InlineData(new[] { "--open", "/etc/panel" }, "--open: \"/etc/panel\" is not a template path")]
    [InlineData(new[] { "--open" }, "--open needs a value")]
    public void MalformedOptionsAreErrors(string[] args, string error)
    {
        var result = HostOptionsParser.Parse(args);
        // An error comes with no partly filled options, so a caller cannot start on half a command
        // line.
        Assert.Null(result.Options);
        Assert.Equal(error, result.Error);
    }

    [Fact]
    public void ALevelIsEnteredAtAPanelThroughTaps()
    {
        var options = HostOptionsParser.Parse(
            ["--level", "1", "--panel", "s2_guizi1", "--tap", "Canvas_scene/PanelRoot/s2_guizi1/root/shutters/click", "--tap", "Canvas_scene/PanelRoot/s2_guizi1/root/grid/btnRoot/5"]).Options!;
        Assert.Equal(1, options.Level);
        Assert.Equal("s2_guizi1", options.Panel);
        Assert.Equal(["Canvas_scene/PanelRoot/s2_guizi1/root/shutters/click", "Canvas_scene/PanelRoot/s2_guizi1/root/grid/btnRoot/5"], options.Taps);
        // Scene keeps its default beside --level, because naming a scene explicitly together with
        // a level is an error.
        Assert.Equal("home", options.Scene);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsShownEvenAfterOtherOptions(string flag)
    {
        var result = HostOptionsParser.Parse(["--windowed", flag]);
        Assert.True(result.ShowHelp);
        // Help leaves Options null just as an error does, so a caller has to look at ShowHelp to
        // tell the two apart.
        Assert.Null(result.Options);
    }

    [Fact]
    public void TheUsageNamesEveryOption()
    {
        // This list is kept by hand: a new option is only checked against the usage text once it
        // is added here.
        foreach (var option in new[] { "--lang", "--data-dir", "--windowed", "--fullscreen", "--scene", "--content", "--screenshot", "--frames", "--set", "--open", "--exit-after-first-frame", "--visit-every-scene", "--level", "--panel", "--tap", "--help" })
        {
            Assert.Contains(option, HostOptionsParser.Usage, StringComparison.Ordinal);
        }
    }
}
