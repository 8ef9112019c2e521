using HollowWard.Engine;

namespace HollowWard.Game.Tests.Glints;

/// <summary>The glint on Room 7's bedside cabinet shows after the opening and goes the moment the certificate is taken.</summary>
public sealed class Level1GlintTests : IDisposable
{
    private readonly LevelPlayer _player = Level1Walkthrough.NewPlayer();

    public void Dispose() => _player.Dispose();

    /// <summary>The glint "anim" of scene 1, also while the scene is parked behind an open close-up.</summary>
    private Node Anim => gameSceneManager.instance!.FindGlobalOBJ("scene1")!.Find("opening/anim")!;

    private bool GlintShown => Anim.GetComponent<Glint>()!.Shown;

    [Fact]
    public void TheCabinetGlintGoesWithTheCertificate()
    {
        _player.EnterLevel();
        Assert.False(GlintShown);
        _player.ReadDialogue();
        Assert.True(GlintShown);

        _player.OpenSlot(1, 1);
        _player.TapInside("pick/mask/item");
        _player.Host.Step();

        Assert.False(Anim.GetComponent<Picture>()!.Enabled);
        _player.Host.Advance(2);
        Assert.False(GlintShown);
        Assert.Empty(_player.Host.Errors);
    }
}
