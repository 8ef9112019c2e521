using System.Globalization;

namespace HollowWard.Game.Tests;

/// <summary>
/// The carried close-ups of level 2 in the real level, opened from the bar in the rooms where they
/// matter: the compass needle shows how each room faces (the wind rose's clue), Ada's scroll shows its
/// pencil by moonlight in the conservatory and its milk ink by the lit desk lamp in the study.
/// </summary>
public sealed class Level2CloseUpTests : IDisposable
{
    private static readonly string Saves = Path.Combine(AppContext.BaseDirectory, "Saves", "level2");
    private readonly LevelPlayer _p = Level2Walkthrough.NewPlayer(Game.Tests.Saves.SavedGame.Read(Path.Combine(Saves, "before-exit.json")));

    public Level2CloseUpTests() => _p.EnterLevel();

    public void Dispose() => _p.Dispose();

    [Theory]
    [InlineData(1, -180f)]
    [InlineData(2, 90f)]
    [InlineData(4, 0f)]
    [InlineData(5, -90f)]
    [InlineData(8, -90f)]
    public void The_compass_needle_points_north_in_each_room(int scene, float degrees)
    {
        var view = Open(scene, "g2_zhiNanZhi", "Event_g2_zhiNanZhi");

        Assert.Equal(degrees, _p.Node(view + "/root/face/1")!.LocalEulerAngles.Z, 1);
        Assert.Empty(_p.Host.Errors);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(5, true, false)]
    [InlineData(4, false, false)]
    [InlineData(9, false, false)]
    public void Adas_scroll_shows_its_pencil_by_moonlight_and_its_milk_ink_by_the_lamp(int scene, bool pencil, bool ink)
    {
        var view = Open(scene, "g2_juanZhou", "Event_g2_juanZhou");

        Assert.Equal(pencil, _p.Shown(Path.GetFileName(view), "root/lights/1"));
        Assert.Equal(ink, _p.Shown(Path.GetFileName(view), "root/lights/2"));
        Assert.Empty(_p.Host.Errors);
    }

    private string Open(int scene, string item, string view)
    {
        _p.GoTo(scene);
        Assert.Equal("scene" + scene.ToString(CultureInfo.InvariantCulture), _p.Top);
        _p.Select(item);
        _p.Host.Advance(0.8);
        Assert.Equal(view, _p.Top);
        return LevelPlayer.Panels + "/" + view;
    }
}
