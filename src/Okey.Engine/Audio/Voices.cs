namespace Okey.Engine.Audio;

/// <summary>Clips that sound over each other, mixed into one stream a stretch at a time. Safe to feed from one thread and play from another.</summary>
public sealed class Voices
{
    /// <summary>Beyond this many at once the oldest is cut: a burst of one sound must not swamp the rest.</summary>
    public const int Most = 12;

    readonly Lock gate = new();
    readonly List<Voice> playing = [];

    /// <summary>Starts a clip at the next stretch.</summary>
    public void Add(SoundClip clip)
    {
        // Rendered here, so that the thread that mixes never waits for a clip to be made.
        var samples = clip.Samples;
        lock (gate)
        {
            if (playing.Count == Most)
                playing.RemoveAt(0);
            playing.Add(new Voice(samples));
        }
    }

    /// <summary>Writes the next stretch of the mix, kept within full scale; false, writing nothing, when nothing sounds.</summary>
    public bool Fill(Span<float> mix)
    {
        lock (gate)
        {
            if (playing.Count == 0)
                return false;
            mix.Clear();
            foreach (var voice in playing)
                voice.AddTo(mix);
            playing.RemoveAll(static voice => voice.IsDone);
        }
        foreach (ref var sample in mix)
            sample = Math.Clamp(sample, -1f, 1f);
        return true;
    }

    sealed class Voice(float[] samples)
    {
        int played;

        public bool IsDone => played >= samples.Length;

        public void AddTo(Span<float> mix)
        {
            var part = samples.AsSpan(played, Math.Min(mix.Length, samples.Length - played));
            for (var i = 0; i < part.Length; i++)
                mix[i] += part[i];
            played += part.Length;
        }
    }
}
