/*
 * Holds the sound catalog to the names in ExpectedSounds, and each recipe's rendering to its
 * committed WAV file.
 */
using HollowWard.SoundGen;
using HollowWard.SoundGen.Recipes;

namespace HollowWard.Tools.Tests;

public class GeneratorTests
{
    public static TheoryData<string> RecipeNames { get; } = [.. SoundCatalog.All.Select(r => r.Name)];

    [Fact]
    public void CatalogMakesExactlyTheSoundsTheGameLoads()
    {
        // Both sides are sorted, so the catalog's order is free, but a missing or doubled name
        // fails.
        var expected = ExpectedSounds.All.Select(row => (string)row[0]).Order();

        Assert.Equal(expected, SoundCatalog.All.Select(r => r.Name).Order());
    }

    [Theory]
    [MemberData(nameof(RecipeNames))]
    public void RenderingIsDeterministicAndMatchesTheCommittedFile(string name)
    {
        var recipe = SoundCatalog.Find(name);

        short[] first = SoundRenderer.Render(recipe).Samples;
        short[] second = SoundRenderer.Render(recipe).Samples;
        var committed = WavFile.Read(RepoRoot.Music(name));

        Assert.Equal(first, second);
        // Lengths are compared first because Zip stops at the shorter one and would hide a missing
        // tail.
        Assert.Equal(first.Length, committed.Samples.Length);
        // Another platform's maths library may round a last bit differently; more than that means a stale file.
        int largestDifference = first.Zip(committed.Samples, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(largestDifference <= 2, $"{name}.wav differs from the generator by {largestDifference}; rerun the generator");
    }
}
