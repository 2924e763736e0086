using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vornwise.Desktop.Windowing;

/// <summary>Feeds the mix to the loudspeaker, from a thread of SDL's.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerRead = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> source;

    /// <summary>Stays silent where there is no device. Opening one can take a tenth of a second.</summary>
    public AudioDevice(Mixer mixer)
    {
        // Without a sound card ALSA has nothing to offer but a page of errors on the console.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        source = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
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
