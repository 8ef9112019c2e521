using HollowWard.Desktop.Sprites;

namespace HollowWard.Desktop.Tests;

/// <summary>Which sprite textures go at the end of a frame: long undrawn ones, and the oldest while over the budget.</summary>
public sealed class TextureResidencyTests
{
    private const int Frame = 10_000;
    private const long Budget = 100;

    /// <summary>Textures as "name:bytes:frames since drawn", the budget 100 bytes.</summary>
    [Theory]
    [InlineData("a:40:0 b:40:5", "")]
    [InlineData("a:40:0 b:40:601", "b")]
    [InlineData("a:40:0 b:40:600", "")]
    [InlineData("a:50:0 b:50:61 c:50:200", "c")]
    [InlineData("a:50:0 b:50:61 c:50:200 d:50:90", "c d")]
    [InlineData("a:60:0 b:60:30 c:60:60", "")]
    [InlineData("a:60:0 b:60:700 c:60:300 d:60:61", "b c d")]
    [InlineData("big:300:1 small:10:400", "small")]
    public void LongUndrawnTexturesGoAndOverTheBudgetTheOldestGoUntilTheRestFits(string live, string expected)
    {
        var textures = live.Split(' ').Select(static t => t.Split(':')).Select(static p => (p[0], long.Parse(p[1]), Frame - int.Parse(p[2])));

        var chosen = TextureResidency.Choose(textures, Frame, Budget);

        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), chosen);
    }

    [Fact]
    public void NothingLiveNothingChosen() => Assert.Empty(TextureResidency.Choose(Array.Empty<(string, long, int)>(), Frame));
}
