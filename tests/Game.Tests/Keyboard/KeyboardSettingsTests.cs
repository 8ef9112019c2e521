using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>The settings panel from the home menu with keys alone: the volumes by right and left, the text size by Enter, closed by Escape.</summary>
public sealed class KeyboardSettingsTests : IDisposable
{
    private const string Voice = HomeMenu.Panel + "/voicePanel";
    private readonly HeadlessHost _host = GameHost.Start(withFixtures: false);

    public KeyboardSettingsTests() => _host.StartAtHome();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void KeyboardOnly_the_volumes_and_the_text_size_are_set_and_the_panel_closed()
    {
        FocusOn(HomeMenu.Root + "/voice_btn");
        _host.Press(NavKey.Press);
        _host.Advance(0.6);
        Assert.NotNull(_host.Find(Voice));

        var audio = audioManager.GetInstance()!;
        var music = audio.GetVolume(true);
        FocusOn(Voice + "/root/mainVoice");
        _host.Press(NavKey.Increase);
        Assert.Equal(Math.Min(1f, music + FocusRing.SliderStep), audio.GetVolume(true), 3);
        FocusOn(Voice + "/root/effectVoice");
        var effects = audio.GetVolume(false);
        _host.Press(NavKey.Decrease);
        Assert.Equal(Math.Max(0f, effects - FocusRing.SliderStep), audio.GetVolume(false), 3);

        FocusOn(Voice + "/root/textLarge");
        _host.Press(NavKey.Press);
        Assert.Equal(TextFit.Large, _host.World.TextScale);

        _host.Press(NavKey.Back);
        _host.Advance(0.6);
        Assert.Null(_host.Find(Voice));
    }

    /// <summary>Tab until the ring is on the node at <paramref name="path"/>; fails when it never gets there.</summary>
    private void FocusOn(string path)
    {
        var node = _host.Find(path) ?? throw new InvalidOperationException("no " + path);
        for (var presses = 0; _host.World.Focus.Focused != node; presses++)
        {
            Assert.True(presses < 40, $"the ring never reaches {path}");
            _host.Press(NavKey.Next);
        }
    }
}
