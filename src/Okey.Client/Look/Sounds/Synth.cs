using Okey.Engine.Audio;

namespace Okey.Client.Look.Sounds;

/// <summary>The four voices of which every sound is made. Each starts from silence and has died away when its time is up.</summary>
static class Synth
{
    const double RadiansPerHertz = Math.Tau / SoundClip.SampleRate;

    /// <summary>What is left of a dying voice at its end: 50 dB down.</summary>
    const double Remainder = 0.003;

    /// <summary>One partial of something struck.</summary>
    public static Sound Ring(double hertz, double seconds) => new(seconds, (mix, gain) =>
    {
        // A resonator costs two multiplications a sample, a fraction of what a sine and an envelope would.
        var decay = DecayOver(mix.Length);
        var (sin, cos) = Math.SinCos(hertz * RadiansPerHertz);
        double pull = 2 * decay * cos, drag = decay * decay, now = 0, next = gain * decay * sin;
        foreach (ref var sample in mix)
        {
            sample += (float)now;
            (now, next) = (next, pull * next - drag * now);
        }
    });

    /// <summary>A round tone that slides from one pitch to another.</summary>
    public static Sound Glide(double fromHertz, double toHertz, double seconds) => new(seconds, (mix, gain) =>
    {
        var bend = Math.Pow(toHertz / fromHertz, 1.0 / mix.Length);
        double step = fromHertz * RadiansPerHertz, phase = 0;
        for (var i = 0; i < mix.Length; i++, phase += step, step *= bend)
            mix[i] += (float)(gain * Math.Sin(phase) * Swell((double)i / mix.Length, peakAt: 0.08));
    });

    /// <summary>A band of noise whose middle slides; <paramref name="peakAt"/> is the share of its time that it takes to swell.</summary>
    public static Sound Hiss(double fromHertz, double toHertz, double seconds, double peakAt = 0.03) => new(seconds, (mix, gain) =>
    {
        const double Damping = 0.6;
        var noise = new Noise((uint)fromHertz);
        var bend = Math.Pow(toHertz / fromHertz, 1.0 / mix.Length);
        double tuning = fromHertz * RadiansPerHertz, low = 0, band = 0, smooth = 0;
        for (var i = 0; i < mix.Length; i++, tuning *= bend)
        {
            low += tuning * band;
            band += tuning * (noise.Next() - low - Damping * band);
            smooth += tuning / (1 + tuning) * (band - smooth);
            mix[i] += (float)(2 * gain * smooth * Swell((double)i / mix.Length, peakAt));
        }
    });

    /// <summary>A plucked string: one period of its shape runs round a loop and is dulled a little on each round.</summary>
    public static Sound Pluck(double hertz, double seconds) => new(seconds, (mix, gain) =>
    {
        // Averaging delays the loop by half a sample; an all-pass filter supplies the fraction that keeps high notes in tune.
        var period = SoundClip.SampleRate / hertz;
        var loop = PluckedShape((int)(period - 1));
        var fraction = period - 0.5 - loop.Length;
        var tuning = (1 - fraction) / (1 + fraction);
        var loss = DecayOver(mix.Length / period);
        double previous = 0, previousDulled = 0, tuned = 0;
        var at = 0;
        foreach (ref var sample in mix)
        {
            var now = loop[at];
            sample += (float)(gain * now);
            var dulled = loss * (now + previous) / 2;
            loop[at] = tuned = tuning * (dulled - tuned) + previousDulled;
            (previous, previousDulled) = (now, dulled);
            if (++at == loop.Length)
                at = 0;
        }
    });

    /// <summary>A plectrum near the bridge leaves the fundamental weak and the next few harmonics strong, hence the twang.</summary>
    static double[] PluckedShape(int length)
    {
        ReadOnlySpan<double> harmonics = [0.42, 0.4, 0.3, -0.22, 0.18, -0.12, 0.04, 0.07, -0.06, 0.04];
        var shape = new double[length];
        for (var i = 0; i < length; i++)
        {
            for (var h = 0; h < harmonics.Length; h++)
                shape[i] += harmonics[h] * Math.Sin(Math.Tau * (h + 1) * i / length);
        }
        return shape;
    }

    static double DecayOver(double steps) => Math.Pow(Remainder, 1 / steps);

    static double Swell(double progress, double peakAt)
    {
        var level = progress < peakAt ? progress / peakAt : (1 - progress) / (1 - peakAt);
        return level * level;
    }
}
