namespace HollowWard.SoundGen.Dsp;

/// <summary>The building blocks most recipes share: struck tones, thumps and filtered noise.</summary>
internal static class Voices
{
    // Decaying voices last this many time constants, by when they are 60 dB down.
    private const double RingOut = 7;

    /// <summary>
    /// An FM tone: a sine carrier modulated at <paramref name="ratio"/> times its frequency. The modulation
    /// fades faster than the loudness, so the tone starts bright and mellows, as struck metal or glass does.
    /// </summary>
    public static double[] Bell(int sampleRate, double frequency, double ratio, double index, double decay)
    {
        var carrier = new Oscillator(Waveform.Sine, sampleRate);
        var modulator = new Oscillator(Waveform.Sine, sampleRate);
        return Signal.Generate(sampleRate, RingOut * decay, t =>
        {
            double depth = index * Math.Exp(-t / (0.3 * decay));
            double m = modulator.Next(frequency * ratio);
            return carrier.Next(frequency * (1 + depth * ratio * m)) * Envelope.Perc(t, 0.002, decay);
        });
    }

    /// <summary>One decaying sine partial.</summary>
    public static double[] Ring(int sampleRate, double frequency, double decay)
    {
        var sine = new Oscillator(Waveform.Sine, sampleRate);
        return Signal.Generate(sampleRate, RingOut * decay, t => sine.Next(frequency) * Envelope.Perc(t, 0.001, decay));
    }

    /// <summary>A sine whose pitch falls exponentially from start to end: a soft body hit.</summary>
    public static double[] Thump(int sampleRate, double startHz, double endHz, double decay)
    {
        var sine = new Oscillator(Waveform.Sine, sampleRate);
        return Signal.Generate(sampleRate, RingOut * decay, t =>
        {
            double hz = endHz + (startHz - endHz) * Math.Exp(-t / (0.35 * decay));
            return sine.Next(hz) * Envelope.Perc(t, 0.003, decay);
        });
    }

    /// <summary>Noise through a filter whose frequency and level follow the given curves.</summary>
    public static double[] Band(
        int sampleRate, Noise noise, double seconds, FilterKind kind, Func<double, double> hzAt, double q, Func<double, double> gainAt)
    {
        var filter = new Biquad(kind, sampleRate, hzAt(0), q);
        int i = 0;
        return Signal.Generate(sampleRate, seconds, t =>
        {
            // Retuning every few samples is smooth to the ear and far cheaper than every sample.
            if (i++ % 16 == 0)
            {
                filter.Tune(hzAt(t), q);
            }
            return filter.Process(noise.Next()) * gainAt(t);
        });
    }

    /// <summary>A short filtered noise burst that dies away with the given time constant.</summary>
    public static double[] Burst(int sampleRate, Noise noise, FilterKind kind, double hz, double q, double decay)
    {
        return Band(sampleRate, noise, RingOut * decay + 0.0005, kind, _ => hz, q, t => Envelope.Perc(t, 0.0005, decay));
    }

    /// <summary>Triangle voices on MIDI notes under one envelope that releases at the end.</summary>
    public static double[] Chord(int sampleRate, double[] notes, double seconds, Adsr shape)
    {
        var voices = notes.Select(_ => new Oscillator(Waveform.Triangle, sampleRate)).ToArray();
        var hz = notes.Select(Signal.MidiToHz).ToArray();
        double gate = seconds - shape.Release;
        return Signal.Generate(sampleRate, seconds, t =>
        {
            double sum = 0;
            for (int v = 0; v < voices.Length; v++)
            {
                sum += voices[v].Next(hz[v]);
            }
            return sum / voices.Length * shape.At(t, gate);
        });
    }
}
