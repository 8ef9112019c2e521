/*
 * Selects the coefficients Biquad.Tune computes; BandPass takes its default arm.
 */
namespace HollowWard.SoundGen.Dsp;

internal enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}
