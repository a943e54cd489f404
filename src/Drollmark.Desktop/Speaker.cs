using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Drollmark.Desktop;

/// <summary>The sound device. It pulls from the mixer on a thread of its own, so a slow frame leaves no gap in the sound.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtATime = 512;

    // Long enough for the silence to pass through the device's own buffer.
    private static readonly TimeSpan DrainTime = TimeSpan.FromMilliseconds(60);
    private static readonly TimeSpan MostFadeTime = TimeSpan.FromMilliseconds(200);

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle = new(new Mixer());

    private Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
    }

    public Mixer Mixer => handle.Target;

    /// <summary>Null when there is no device.</summary>
    public static Speaker? Open(Action<LogLevel, string> log)
    {
        var speaker = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new Speaker() : null;
        if (speaker is not null && speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        log(LogLevel.Info, $"Playing without sound: {SDL_GetError()}");
        speaker?.Dispose();
        return null;
    }

    public void Dispose()
    {
        // A device that is closed in the middle of a wave clicks.
        if (stream is not null)
        {
            Mixer.FadeOut();
            var fading = Stopwatch.StartNew();
            while (!Mixer.IsSilent && fading.Elapsed < MostFadeTime)
                Thread.Sleep(5);
            Thread.Sleep(DrainTime);
        }

        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtATime];
        for (; bytesWanted > 0; bytesWanted -= SamplesAtATime * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }
}
