using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Okey.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Okey.Engine.Hosting.Desktop;

/// <summary>Plays clips over each other through the default sound device, which asks for more from its own thread.</summary>
sealed unsafe class Mixer : IDisposable
{
    // Beyond this many at once the oldest is cut: a burst of coins must not swamp the rest.
    const int MostVoices = 12;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly SDL_AudioStream* stream;
    GCHandle self;
    float[] mix = [];

    Mixer(SDL_AudioStream* stream, GCHandle self)
    {
        this.stream = stream;
        this.self = self;
    }

    /// <summary>The mixer, or null when the system has no sound device: then the game is silent.</summary>
    public static Mixer? Open(Action<LogLevel, string> log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log(LogLevel.Warning, $"No sound: {SDL_GetError()}");
            return null;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        var holder = new StrongBox<Mixer?>();
        var handle = GCHandle.Alloc(holder);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, GCHandle.ToIntPtr(handle));
        if (stream is null)
        {
            log(LogLevel.Warning, $"No sound: {SDL_GetError()}");
            handle.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        var mixer = holder.Value = new Mixer(stream, handle);
        SDL_ResumeAudioStreamDevice(stream);
        return mixer;
    }

    public void Play(SoundClip clip)
    {
        var samples = clip.Samples;
        lock (gate)
        {
            if (voices.Count == MostVoices)
                voices.RemoveAt(0);
            voices.Add(new Voice(samples));
        }
    }

    public void Dispose()
    {
        // Destroying the stream waits for a callback that is running, so none comes after.
        SDL_DestroyAudioStream(stream);
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint user, SDL_AudioStream* stream, int wanted, int total)
    {
        if (GCHandle.FromIntPtr(user).Target is StrongBox<Mixer?> { Value: { } mixer })
            mixer.Fill(wanted / sizeof(float));
    }

    void Fill(int count)
    {
        lock (gate)
        {
            // With nothing playing the stream runs dry, which the device hears as silence.
            if (count <= 0 || voices.Count == 0)
                return;
            if (mix.Length < count)
                mix = new float[count];
            var span = mix.AsSpan(0, count);
            span.Clear();
            foreach (var voice in voices)
                voice.AddTo(span);
            voices.RemoveAll(static voice => voice.IsDone);
            foreach (ref var sample in span)
                sample = Math.Clamp(sample, -1f, 1f);
        }
        fixed (float* start = mix)
            SDL_PutAudioStreamData(stream, (nint)start, count * sizeof(float));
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
