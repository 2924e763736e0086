using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>Feeds the mix to the loudspeaker, from a thread of SDL's.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerRead = 1024;
    private const string DriverVariable = "SDL_AUDIO_DRIVER";

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> source;

    /// <summary>Stays silent where there is no device. Opening one can take a tenth of a second.</summary>
    public AudioDevice(Mixer mixer)
    {
        // Without a sound card ALSA has nothing to offer but a page of errors on the console, so only a sound server
        // can play. Where none runs, the server's library would leave a folder in the temporary folder and a link to
        // it among the user's settings, for nothing. A driver named in the environment is always tried.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && Environment.GetEnvironmentVariable(DriverVariable) is null or "")
        {
            if (!SoundServerListens())
                return;
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        source = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>A server named in the environment, or the socket where the user's or the system's server listens.</summary>
    private static bool SoundServerListens()
    {
        if (Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 })
            return true;

        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return (runtime is { Length: > 0 } && File.Exists(Path.Combine(runtime, "pulse", "native"))) || File.Exists("/run/pulse/native");
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(source).Target;
        var samples = stackalloc float[SamplesPerRead];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesPerRead)
        {
            var count = Math.Min(left, SamplesPerRead);
            mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
