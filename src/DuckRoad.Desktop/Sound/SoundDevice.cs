/*
 * Opens an SDL audio stream whose callback pulls sound from the mixer. `Open` starts playback, and
 * SDL then calls `Feed` when the stream needs more. `Feed` is static, so it finds the mixer
 * through a handle passed as the callback's user data. If opening fails, the stream stays null and
 * the object is still returned for disposal.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace DuckRoad.Desktop.Sound;

/// <summary>Feeds the system's default speakers from a <see cref="Mixer"/>.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockLength = 1024;

    private GCHandle<Mixer> mixer;
    private SDL_AudioStream* stream;

    private SoundDevice(Mixer mixer) => this.mixer = new(mixer);

    /// <summary>With no sound device, this warns once and the game plays on in silence.</summary>
    public static SoundDevice Open(Mixer mixer, DebugLog log)
    {
        // Has to precede SDL's audio start-up, which is when ALSA would print.
        HushAlsa();
        var device = new SoundDevice(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(device.mixer));
        }

        // SDL opens the device paused, so nothing is heard until it is resumed here.
        if (device.stream is null || !SDL_ResumeAudioStreamDevice(device.stream))
        {
            log.Warning("No sound device was found, so the game is silent.");
        }

        return device;
    }

    public void Dispose()
    {
        // The stream goes first, because its callback uses the handle that is freed next.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // With no sound card, Linux's sound library would print a screenful of its own before our one warning.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var block = stackalloc float[BlockLength];
        // Rounds up to whole blocks of 4096 bytes, or 512 stereo instants: a request for 5000
        // bytes gets 8192, and the stream queues the surplus.
        for (; neededBytes > 0; neededBytes -= BlockLength * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
