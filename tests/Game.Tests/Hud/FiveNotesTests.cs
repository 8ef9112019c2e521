/*
 * Checks that entry 0 of WRText unlocks once five particular notes are in the inventory bar
 * together. Items go in through HudLevel.Give, which puts them in the bar at once, so the flag can
 * be read without advancing time.
 */
namespace HollowWard.Game.Tests;

public sealed class FiveNotesTests : IDisposable
{
    private readonly HudLevel _level = new();

    public void Dispose() => _level.Dispose();

    private static bool Unlocked => WRText.instance!.GetInfo(0);

    public static TheoryData<string[]> Orders => new()
    {
        { ["g2_zhi2", "g2_zhi3", "g2_zhi4", "g4_zhi2", "g5_zhi1"] },
        { ["g5_zhi1", "g4_zhi2", "g2_zhi4", "g2_zhi3", "g2_zhi2"] },
        { ["g2_zhi4", "g2_shuzhi", "g5_zhi1", "g4_key", "g2_zhi2", "g4_zhi2", "g2_zhi3"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void TheFifthNoteInTheBarUnlocksTheAchievementInAnyOrder(string[] items)
    {
        // Everything but the last item must leave the flag off. The third order mixes in g2_shuzhi
        // and g4_key, which don't count.
        _level.Give(items[..^1]);
        Assert.False(Unlocked);
        _level.Give(items[^1]);
        Assert.True(Unlocked);
        Assert.Equal(["1", "0", "0", "0", "0", "0", "0"], WRText.instance!.infoall);
    }

    [Fact]
    public void FourDifferentNotesDoNotUnlockItHoweverOftenOneIsHeld()
    {
        // Six pickups, but four distinct names.
        _level.Give("g2_zhi2", "g2_zhi3", "g2_zhi2", "g2_zhi4", "g4_zhi2", "g2_zhi3");
        Assert.False(Unlocked);
    }

    [Fact]
    public void WhatCountsIsTheBarNowNotWhatWasOnceHeld()
    {
        _level.Give("g2_zhi2", "g2_zhi3", "g2_zhi4", "g4_zhi2");
        // Three notes remain, and g5_zhi1 makes four, although five different ones have been held
        // by then.
        _level.Ui.deleItem("g2_zhi3");
        _level.Give("g5_zhi1");
        Assert.False(Unlocked);
        _level.Give("g2_zhi3");
        Assert.True(Unlocked);
    }
}
