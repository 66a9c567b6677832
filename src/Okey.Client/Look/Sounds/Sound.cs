using Okey.Engine.Audio;

namespace Okey.Client.Look.Sounds;

/// <summary>A recipe for a sound: voices that are layered with +, scaled with * and delayed with <see cref="At"/>.</summary>
sealed class Sound
{
    readonly Layer[] layers;

    public Sound(double seconds, Voice voice) => layers = [new Layer(0, ToSamples(seconds), 1, voice)];

    Sound(IEnumerable<Layer> layers) => this.layers = [.. layers];

    /// <summary>Adds one voice to the stretch of the mix in which it sounds.</summary>
    public delegate void Voice(Span<float> mix, double gain);

    public static Sound operator +(Sound first, Sound second) => new(first.layers.Concat(second.layers));

    public static Sound operator *(Sound sound, double gain) => new(sound.layers.Select(layer => layer with { Gain = layer.Gain * gain }));

    /// <summary>One stroke of the instrument for each pitch, <paramref name="step"/> seconds apart.</summary>
    public static Sound Tune(Func<double, Sound> instrument, double step, params double[] pitches) =>
        new(pitches.SelectMany((pitch, i) => instrument(pitch).At(i * step).layers));

    public static int ToSamples(double seconds) => (int)(seconds * SoundClip.SampleRate);

    public Sound At(double seconds) => new(layers.Select(layer => layer with { Start = layer.Start + ToSamples(seconds) }));

    public float[] Render()
    {
        var mix = new float[layers.Max(layer => layer.Start + layer.Length)];
        foreach (var layer in layers)
            layer.Voice(mix.AsSpan(layer.Start, layer.Length), layer.Gain);
        Mastering.Finish(mix);
        return mix;
    }

    sealed record Layer(int Start, int Length, double Gain, Voice Voice);
}
