namespace HollowWard.SoundGen.Recipes;

/// <summary>
/// How one sound is made: its file name, rate, loudness target and synthesis. A loop is played end to
/// start, so it gets no fades at its edges.
/// </summary>
internal sealed record Recipe(string Name, int SampleRate, double TargetRmsDb, bool Loop, Func<int, double[]> Render);
