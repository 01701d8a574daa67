/*
 * Opens an SDL audio stream and lets SDL pull sound from the mixer. TryOpen starts the audio
 * subsystem, builds the device and resumes its stream, which SDL opens paused. From then on SDL
 * calls Feed, which finds the mixer through a GC handle and renders into the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Votaris.Engine.Audio;
using static SDL.SDL3;

namespace Votaris.Desktop.Devices;

/// <summary>Plays the mixer on the system's default output, following it when that changes.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose would then clear only a copy of the struct.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private AudioDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = source.SampleRate };
        // A native callback cannot capture an object, so the mixer travels as a handle.
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    /// <summary>Null on a machine without sound.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        // Asked for a sound card that is not there, ALSA fills the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new AudioDevice(mixer);
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer run when its handle is freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunkBytes = ChunkSamples * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        float* chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks of 4,096 bytes: a request for 5,000 puts 8,192, and the stream
        // keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= chunkBytes)
        {
            mixer.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
