using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Okey.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Okey.Engine.Hosting.Desktop;

/// <summary>Plays clips over each other through the default sound device, which asks for more from its own thread.</summary>
sealed unsafe class Mixer : IDisposable
{
    readonly Voices voices = new();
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

    public void Play(SoundClip clip) => voices.Add(clip);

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
        if (count <= 0)
            return;
        if (mix.Length < count)
            mix = new float[count];
        // With nothing playing the stream runs dry, which the device hears as silence.
        if (!voices.Fill(mix.AsSpan(0, count)))
            return;
        fixed (float* start = mix)
            SDL_PutAudioStreamData(stream, (nint)start, count * sizeof(float));
    }
}
