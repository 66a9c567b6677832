using Okey.Engine.Audio;

namespace Okey.Client.Look.Sounds;

/// <summary>Brings a mix to the loudness that all the game's sounds share, with silent ends and room for sounds to overlap.</summary>
static class Mastering
{
    const double TargetLoudness = 0.07;
    const double PeakCeiling = 0.6;

    /// <summary>The ear sums up about a tenth of a second, which is why a click needs a higher peak than a chime.</summary>
    const int EarWindow = SoundClip.SampleRate / 10;

    const int FadeIn = 16;
    const int FadeOut = 400;

    public static void Finish(Span<float> mix)
    {
        Fade(mix);
        var peak = 0f;
        foreach (var sample in mix)
            peak = Math.Max(peak, Math.Abs(sample));
        var gain = (float)Math.Min(TargetLoudness / Loudness(mix), PeakCeiling / peak);
        foreach (ref var sample in mix)
            sample *= gain;
    }

    static void Fade(Span<float> mix)
    {
        for (var i = 0; i < FadeIn; i++)
            mix[i] *= (float)i / FadeIn;
        for (var i = 0; i < FadeOut; i++)
            mix[^(i + 1)] *= (float)i / FadeOut;
    }

    /// <summary>The level of the loudest moment, with bass counting for less and treble for more, as they do to the ear.</summary>
    static double Loudness(ReadOnlySpan<float> mix)
    {
        const double BassCorner = 0.02, TrebleCorner = 0.2, TrebleBoost = 0.6;
        var window = new double[EarWindow];
        double bass = 0, belowTreble = 0, energy = 0, loudest = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            bass += BassCorner * (mix[i] - bass);
            belowTreble += TrebleCorner * (mix[i] - belowTreble);
            var heard = mix[i] - bass + TrebleBoost * (mix[i] - belowTreble);
            ref var oldest = ref window[i % EarWindow];
            energy += heard * heard - oldest;
            oldest = heard * heard;
            if (energy > loudest)
                loudest = energy;
        }
        return Math.Sqrt(loudest / EarWindow);
    }
}
