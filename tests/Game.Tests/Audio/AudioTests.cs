/*
 * Checks music and effect playback, volumes and the volume panel through the records of a silent
 * audio backend. The constructor loads a scene that places the manager, and the tests then drive
 * the static audioManager and move game time on with Step and Advance. Player 0 of myAS carries
 * the music and player 1 the effects, with temporary players added when effects overlap. Tests
 * that need other scenes or a restart dispose of the host and put a new one in its place.
 */
using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Scenes one and two share this text, so a switch brings in a second manager node, and
    /// Canvas_ui is where the volume panel is attached.
    /// </summary>
    private const string Scene = """{ "name": "S", "children": [ { "name": "audio", "components": [ { "type": "addMusicManager" } ] }, { "name": "Canvas_ui", "components": [ { "type": "Canvas" } ] } ] }""";

    /// <summary>
    /// Not readonly, because some tests replace the host; Dispose then releases whichever one is
    /// current.
    /// </summary>
    private TableHost _t;

    public AudioTests()
    {
        _t = new TableHost().With("scenes/one.jsonc", Scene).With("scenes/two.jsonc", Scene);
        Host.World.Scenes.LoadScene("one");
        Host.Step();
    }

    public void Dispose() => _t.Dispose();

    private HeadlessHost Host => _t.Host;

    private static audioManager Audio => audioManager.GetInstance()!;

    /// <summary>
    /// Keeps the order in which the clips were started, so index 0 is the earliest play and ^1 the
    /// latest.
    /// </summary>
    private List<SilentAudioBackend.PlayRecord> Plays(string clip) => [.. Host.Audio.Plays.Where(p => p.Clip == clip)];

    /// <summary>
    /// Two players are permanent, so a count of 3 means one temporary player. Destroyed ones are
    /// left out.
    /// </summary>
    private int Players => audioManager.myobj!.GetComponents<AudioSource>().Count(static a => !a.IsDestroyed);

    [Fact]
    public void AnEffectWhileTheMainEffectPlayerIsBusyGoesToATemporaryPlayerThatIsRemovedWhenDone()
    {
        Audio.PlaySoundEffect("music/btnCommon");
        Host.Step();
        Audio.PlaySoundEffect("music/btnCommon");
        Host.Step();

        var plays = Plays("music/btnCommon");
        Assert.Equal(2, plays.Count);
        Assert.NotEqual(plays[0].Voice, plays[1].Voice);
        Assert.All(plays, static p => Assert.False(p.Loop));
        Assert.Equal(3, Players);
        Assert.Equal(2, Host.Audio.LiveVoices);

        // The clip has ended by now, so the temporary player and its voice are gone. The voice
        // that remains belongs to the main effect player, which uses it again for later effects.
        Host.Advance(0.2);
        Assert.Equal(2, Players);
        Assert.Equal(1, Host.Audio.LiveVoices);
    }

    [Fact]
    public void OverlappingEffectsNeverCutEachOtherOffAndEachTemporaryPlayerGoesOnTheFrameAfterItEnds()
    {
        Audio.PlaySoundEffect("music/getItem");
        // Half a second in, the first effect is still sounding, so the next two each need a
        // temporary player: 2 permanent + 2 temporary = 4.
        Host.Advance(0.5);
        Audio.PlaySoundEffect("music/getItem");
        Audio.PlaySoundEffect("music/getItem");
        Host.Step();
        Assert.Equal(3, Plays("music/getItem").Select(static p => p.Voice).Distinct().Count());
        Assert.Equal(4, Players);

        // The first effect is over about 1.7 s after its start, but the two later ones are only
        // 1.2 s in, so their players must still exist. A further 0.2 s takes them past their end.
        Host.Advance(1.2);
        Assert.Equal(4, Players);
        Host.Advance(0.2);
        Assert.Equal(2, Players);

        // With the main effect player idle again, a new effect returns to the voice of the very
        // first play.
        Audio.PlaySoundEffect("music/getItem");
        Assert.Equal(Plays("music/getItem")[0].Voice, Plays("music/getItem")[^1].Voice);
    }

    [Fact]
    public void TheSameMusicIsNotRestartedNotEvenAcrossASceneSwitch()
    {
        Audio.PlayMainMuisc("music/mainMusic");
        Host.Advance(1);
        Audio.PlayMainMuisc("music/mainMusic");
        // Kept from before the scene switch, to show below that the same manager instance is still
        // in charge.
        var manager = Audio;

        Host.World.Scenes.LoadScene("two");
        Host.Step();
        Audio.PlayMainMuisc("music/mainMusic");

        // Three requests for the same music leave one play record, so neither the repeat nor the
        // switch restarted it.
        var play = Assert.Single(Plays("music/mainMusic"));
        Assert.True(play.Loop);
        Assert.Equal(0.4f, play.Volume);
        Assert.Same(manager, Audio);
        // Scene two has a manager node of its own, so this fails if the duplicate is kept beside
        // the surviving one.
        Assert.Single(Host.World.Roots, static r => r.GetComponent<audioManager>() is not null);
        Assert.True(audioManager.myAS![0].IsPlaying);
    }

    [Fact]
    public void OtherMusicStopsTheFirstAndPlaysOnTheSamePlayer()
    {
        Audio.PlayMainMuisc("music/mainMusic");
        Audio.PlayMainMuisc("music/ending");

        // Equal voices show that the second piece took over the music player instead of sounding
        // beside the first.
        Assert.Equal(Plays("music/mainMusic")[0].Voice, Plays("music/ending")[0].Voice);
        Assert.Equal("music/ending", Audio.PlayingMainAudioName);
    }

    [Fact]
    public void ANewEffectVolumeAppliesToLaterEffectsWhileAPlayingTemporaryPlayerKeepsItsOwn()
    {
        Audio.PlaySoundEffect("music/getItem");
        Audio.PlaySoundEffect("music/getItem");
        // The first effect occupies the main player, so exactly one temporary player is expected
        // for the second.
        var temporary = audioManager.TmpAudios!.Single();

        Audio.SetVolume(0.2f, false);
        Audio.PlaySoundEffect("music/getItem");

        // A play record holds the volume at its start: two effects at the starting 0.6, then one
        // at 0.2. The main effect player takes the new volume at once, even in mid-play, while the
        // temporary one stays at 0.6.
        Assert.Equal([0.6f, 0.6f, 0.2f], Plays("music/getItem").Select(static p => p.Volume));
        Assert.Equal(0.6f, temporary.Volume);
        Assert.Equal(0.2f, audioManager.myAS![1].Volume);
        Assert.Equal((0.4f, 0.2f), (Audio.GetVolume(true), Audio.GetVolume(false)));
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    public void VolumesStayBetweenZeroAndOne(float set, float kept)
    {
        // Values outside the range are clamped, not refused: -0.5 becomes 0 and 1.5 becomes 1. The
        // music player must follow without a frame being run.
        Audio.SetVolume(set, true);
        Assert.Equal(kept, Audio.GetVolume(true));
        Assert.Equal(kept, audioManager.myAS![0].Volume);
    }

    [Fact]
    public void WithTheDebugSwitchNothingPlays()
    {
        GameManager.isDbug = true;
        Audio.PlayMainMuisc("music/mainMusic");
        Audio.PlaySoundEffect("music/btnCommon");

        Assert.Empty(Host.Audio.Plays);
        Assert.Equal("", Audio.PlayingMainAudioName);
    }

    [Fact]
    public void AClipThatNamesNothingPlaysSilence()
    {
        // An unknown clip name must leave neither a play record nor a logged error.
        Audio.PlaySoundEffect("music/noSuchSound");
        Audio.PlayMainMuisc("music/noSuchMusic");
        Host.Step();

        Assert.Empty(Host.Audio.Plays);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void StoppingTheLoopSilencesTheMainEffectPlayer()
    {
        // Set by hand because PlaySoundEffect takes no loop argument. Stopping has to clear the
        // flag too, or the next effect on this player would repeat.
        audioManager.myAS![1].Loop = true;
        Audio.PlaySoundEffect("music/heartbeat");
        Audio.StopLoopSoundEffect();

        Assert.False(audioManager.myAS[1].IsPlaying);
        Assert.False(audioManager.myAS[1].Loop);
    }

    [Fact]
    public void BeforeAnyScenePlacedTheManagerThereIsNoneAndNoneIsMade()
    {
        // The constructor has already loaded a scene with a manager, so a new host without any
        // loaded scene is needed here. Asking for the manager then logs a warning and returns
        // null, and no node is created for it.
        _t.Dispose();
        _t = new TableHost();

        Assert.Null(audioManager.GetInstance());
        Assert.Contains("Audio NULLLLLLLLLLLLL", _t.Lines(LogLevel.Warning));
        Assert.Empty(_t.Host.World.Roots);
    }

    [Fact]
    public void AManagerPlacedInsideASceneTreeStandsAloneSoThatOnlyItOutlivesTheScene()
    {
        _t.Dispose();
        _t = new TableHost().With("scenes/nested.jsonc", """{ "name": "S", "children": [ { "name": "Canvas", "children": [ { "name": "audio", "components": [ { "type": "addMusicManager" } ] } ] } ] }""")
            .With("scenes/empty.jsonc", """{ "name": "S", "children": [ { "name": "other" } ] }""");
        Host.World.Scenes.LoadScene("nested");
        Host.World.Scenes.LoadScene("empty");
        Host.Step();

        // The manager began as a child of Canvas. Finding audio among the roots and no Canvas
        // shows that it was detached and did not keep its old parent alive. The names are sorted
        // because root order does not matter here.
        Assert.Equal(["audio", "other"], Host.World.Roots.Select(static r => r.Name).Order());
        Assert.NotNull(audioManager.GetInstance());
    }

    [Fact]
    public void TheVolumePanelShowsTheVolumesAndItsSlidersSetThem()
    {
        // Set before the panel opens, so the slider has to read the current volume; the effect
        // slider shows the untouched starting value of 0.6.
        Audio.SetVolume(0.7f, true);
        var panel = OpenVoicePanel();
        Assert.Equal(0.7f, panel.slider_mainVoice!.Value);
        Assert.Equal(0.6f, panel.effect_voice!.Value);

        // One slider is tapped and the other dragged, so both ways of input are covered. Results
        // are compared to two decimals because they come from screen positions.
        TapAlong("Canvas_ui/voicePanel/root/effectVoice", 0.25f);
        Audio.PlaySoundEffect("music/getItem");
        var from = Along("Canvas_ui/voicePanel/root/mainVoice", 0.5f);
        Host.Drag(from, Along("Canvas_ui/voicePanel/root/mainVoice", 0.9f));

        Assert.Equal(0.25f, Audio.GetVolume(false), 2);
        Assert.Equal(0.25f, Plays("music/getItem").Single().Volume, 2);
        Assert.Equal(0.9f, Audio.GetVolume(true), 2);
        Assert.Equal(0.9f, audioManager.myAS![0].Volume, 2);
    }

    [Fact]
    public void ClosingTheVolumePanelPlaysTheButtonSoundAndRemovesIt()
    {
        OpenVoicePanel();
        Host.Tap("Canvas_ui/voicePanel/root/close");
        Host.Step();

        Assert.Single(Plays("music/btnCommon"));
        Assert.Null(Host.Find("Canvas_ui/voicePanel"));
    }

    [Fact]
    public void TheVolumesThePlayerSetComeBackAfterARestartAndANewPlayerHearsTheStartingOnes()
    {
        // Both launches share this folder and nothing else, so volumes that come back must have
        // been stored in it. The unique name keeps parallel runs apart.
        var data = Path.Combine(Path.GetTempPath(), "hw-volumes-" + Guid.NewGuid().ToString("N"));
        try
        {
            Restart(data);
            var fresh = OpenVoicePanel();
            Assert.Equal((0.4f, 0.6f), (fresh.slider_mainVoice!.Value, fresh.effect_voice!.Value));
            Audio.SetVolume(0.1f, true);
            Audio.SetVolume(0.93f, false);

            Restart(data);
            var panel = OpenVoicePanel();

            Assert.Equal((0.1f, 0.93f), (panel.slider_mainVoice!.Value, panel.effect_voice!.Value));
            Audio.PlaySoundEffect("music/getItem");
            Assert.Equal(0.93f, Plays("music/getItem").Single().Volume, 2);
        }
        finally
        {
            // The host is shut down before its folder is deleted. The test class disposes of it
            // again afterwards, so TableHost has to accept a second Dispose.
            _t.Dispose();
            Directory.Delete(data, recursive: true);
        }
    }

    private void Restart(string dataFolder)
    {
        _t.Dispose();
        _t = new TableHost(dataFolder).With("scenes/one.jsonc", Scene);
        Host.World.Scenes.LoadScene("one");
        Host.Step();
    }

    private voicePanel OpenVoicePanel()
    {
        var node = Host.World.Instantiate("Prefabs/public/voicePanel", Host.Find("Canvas_ui"))!;
        // Half a second brings the panel to full scale. Slider bounds measured before that would
        // give the wrong tap positions.
        Host.Advance(0.5);
        Assert.Equal(Vector3.One, node.Find("root")!.LocalScale);
        return node.GetComponent<voicePanel>()!;
    }

    private Vector2 Along(string sliderPath, float share)
    {
        // Maps a share of the slider's width to a point at mid-height: with XMin 100 and width
        // 200, a share of 0.25 gives x = 150.
        var bounds = Host.Find(sliderPath)!.WorldBounds;
        return new Vector2(bounds.XMin + (bounds.Width * share), bounds.Center.Y);
    }

    private void TapAlong(string sliderPath, float share) => Host.TapAt(Along(sliderPath, share));
}
