using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// The poison cupboard's keypad: what is typed shows in its window; a wrong number of the code's length
/// clears it and the cupboard stays shut; the clear key empties it; the dose 192 opens the cupboard.
/// </summary>
public sealed class Level4KeypadTests
{
    public static TheoryData<string, string, bool> Entries => new()
    {
        { "19", "19", false },
        { "111", "", false },
        { "0192", "2", false },
        { "19C", "", false },
        { "C192", "192", true },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_keypad_opens_only_on_the_dose(string typed, string window, bool opens)
    {
        using var p = Level4Walkthrough.NewPlayer();
        Level4Walkthrough.EnterFromTheLevelSelect(p);
        p.OpenSlot(2, 1);

        foreach (var key in typed)
        {
            p.TapInside(key == 'C' ? "keypad/ReSetBtn" : "keypad/keys/" + key);
        }
        p.Host.Advance(baseGuizi.SolvedHoldSeconds + 0.5);

        Assert.Equal(opens, p.Done(2, 11));
        Assert.Equal(opens, p.Shown("s2_guizi1", "root/inside"));
        if (!opens)
        {
            Assert.Equal(window, p.Node(LevelPlayer.Panels + "/s2_guizi1/root/keypad/InputText")!.GetComponent<Text>()!.Content);
        }
        Assert.Empty(p.Host.Errors);
    }
}
