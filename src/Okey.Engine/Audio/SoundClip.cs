namespace Okey.Engine.Audio;

/// <summary>A mono sound whose samples are made when it is first played.</summary>
public sealed class SoundClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    public float[] Samples => samples.Value;
}
