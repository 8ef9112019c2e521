/*
 * Selects the formula Oscillator.Next evaluates; Saw takes its default arm.
 */
namespace HollowWard.SoundGen.Dsp;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
}
