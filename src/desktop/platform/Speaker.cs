using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zentoro.Desktop;

/// <summary>Plays the engine's mixer on the computer's sound device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesInBlock = 256 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>
    /// Null when there is no device. The game then runs silently, and its sounds still take their time.
    /// </summary>
    public static Speaker? Open()
    {
        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Console.Error.WriteLine("No sound device was found, so the game is silent.");
            return null;
        }

        Mixer.IsConnected = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.IsConnected = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BytesInBlock = SamplesInBlock * sizeof(float);
        var block = stackalloc float[SamplesInBlock];
        for (; neededBytes > 0; neededBytes -= BytesInBlock)
        {
            Mixer.Fill(new Span<float>(block, SamplesInBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BytesInBlock);
        }
    }
}
