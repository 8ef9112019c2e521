namespace HollowWard.Game.Tests.Glints;

/// <summary>
/// The moonlit tile of the corridor lies closed until the player taps it; then it slides aside with
/// its sound and the torn corner can be taken. Left open, it is still open at the next look.
/// </summary>
public sealed class Level1TileTests : IDisposable
{
    private const string Tile = LevelPlayer.Panels + "/s2_guizi2/root/";

    private readonly LevelPlayer _player = Level1Walkthrough.NewPlayer();

    public Level1TileTests()
    {
        var walk = new Level1Walkthrough(_player);
        _player.EnterLevel();
        _player.Play(walk.FirstHalf.TakeWhile(static s => s.Name != "torn corner"));
    }

    public void Dispose() => _player.Dispose();

    private bool Tappable(string path) => _player.Host.IsTappable(Tile + path);

    [Fact]
    public void TheTileSlidesOnlyWhenTapped()
    {
        _player.OpenSlot(2, 2);
        _player.Host.Advance(2);
        Assert.True(Tappable("lift/click"));
        Assert.Null(_player.Host.Find(Tile + "tile"));

        _player.Tap(Tile + "lift/click");
        _player.Host.Advance(0.7);

        Assert.Equal(150, _player.Node(Tile + "tile/move/1")!.LocalPosition.X, 0.5);
        Assert.Null(_player.Host.Find(Tile + "lift"));
        Assert.Contains(_player.Host.Audio.Plays, static p => p.Clip == "music/tileMove");
        _player.Tap(Tile + "tile/mask/item");
        _player.Host.Advance(2);
        Assert.True(_player.Taken("L1_scrap"));
        Assert.True(_player.Done(2, 2));
        Assert.Empty(_player.Host.Errors);
    }

    [Fact]
    public void ATileLeftOpenIsStillOpenAtTheNextLook()
    {
        _player.OpenSlot(2, 2);
        _player.Tap(Tile + "lift/click");
        _player.Host.Advance(0.7);
        _player.Return();
        _player.Host.Advance(0.5);

        _player.OpenSlot(2, 2);
        _player.Host.Advance(1);

        Assert.False(Tappable("lift/click"));
        Assert.Equal(150, _player.Node(Tile + "tile/move/1")!.LocalPosition.X, 0.5);
        _player.Tap(Tile + "tile/mask/item");
        _player.Host.Advance(2);
        Assert.True(_player.Taken("L1_scrap"));
    }
}
