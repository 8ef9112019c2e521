using HollowWard.SoundGen.Dsp;

namespace HollowWard.SoundGen.Recipes;

/// <summary>Felix's workshop: the music box he made for Ada.</summary>
internal static class WorkshopSounds
{
    /// <summary>
    /// Ada's song on a music box's steel comb: bright short plucks, each with a faint octave above, the
    /// melody over a slow lower voice; the spring runs down, so the last bars slow and the final note hangs.
    /// </summary>
    public static double[] MusicBox(int sr)
    {
        (double Note, double Beats)[] melody =
        [
            (76, 1), (79, 1), (81, 2), (79, 1), (76, 1), (74, 2),
            (72, 1), (74, 1), (76, 1), (79, 1), (76, 2), (74, 2),
            (76, 1), (79, 1), (81, 2), (83, 1), (81, 1), (79, 2),
            (76, 1), (74, 1), (72, 4),
        ];
        double[] bass = [57, 53, 48, 55, 57, 53, 48, 48];
        var mix = new Mix(sr, 9.5);
        double at = 0;
        double total = melody.Sum(m => m.Beats);
        double beats = 0;
        foreach (var (note, length) in melody)
        {
            // the beat lengthens from 0.24 s to 0.4 s over the last third as the spring tires
            double slow = Math.Max(0, beats / total - 0.66) / 0.34;
            double beat = 0.24 + 0.16 * slow * slow;
            mix.Add(Voices.Bell(sr, Signal.MidiToHz(note), 3.01, 0.35, 0.32), at: at, gain: 0.5);
            mix.Add(Voices.Ring(sr, Signal.MidiToHz(note + 12), 0.12), at: at, gain: 0.12);
            if (beats % 4 == 0 && beats / 4 < bass.Length)
            {
                mix.Add(Voices.Bell(sr, Signal.MidiToHz(bass[(int)(beats / 4)]), 2.0, 0.25, 0.6), at: at, gain: 0.25);
            }
            at += beat * length;
            beats += length;
        }
        return Signal.FadeOut(Reverb.Apply(mix.Samples, sr, 0.4, 0.4, 0.3), sr, 1.2);
    }
}
