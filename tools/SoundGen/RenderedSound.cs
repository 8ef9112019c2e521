using HollowWard.SoundGen.Mastering;
using HollowWard.SoundGen.Recipes;

namespace HollowWard.SoundGen;

/// <summary>A recipe's final 16-bit samples with their measured level.</summary>
internal sealed record RenderedSound(Recipe Recipe, short[] Samples, Level Level, double LimitedDb)
{
    public double Seconds => (double)Samples.Length / Recipe.SampleRate;
}
