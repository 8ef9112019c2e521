using HollowWard.SoundGen.Dsp;
using HollowWard.SoundGen.Mastering;
using HollowWard.SoundGen.Recipes;

namespace HollowWard.SoundGen;

/// <summary>Synthesises a recipe and masters it to its loudness target.</summary>
internal static class SoundRenderer
{
    public const double PeakCeilingDb = -1;

    // The limiter aims a little under the ceiling so rounding to 16 bits cannot push a peak over it.
    private const double CeilingMarginDb = 0.05;

    public static RenderedSound Render(Recipe recipe)
    {
        double[] raw = recipe.Render(recipe.SampleRate);
        if (!recipe.Loop)
        {
            Signal.FadeEdges(raw, recipe.SampleRate);
        }
        var (mastered, limitedDb) = Normaliser.Normalise(raw, recipe.SampleRate, recipe.TargetRmsDb, PeakCeilingDb - CeilingMarginDb);
        short[] pcm = Pcm.ToInt16(mastered);
        return new RenderedSound(recipe, pcm, Loudness.Measure(Pcm.ToDouble(pcm), recipe.SampleRate), limitedDb);
    }
}
