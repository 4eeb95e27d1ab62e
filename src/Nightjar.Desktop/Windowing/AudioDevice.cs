/*
 * Opens a playback stream whose callback, Feed, pulls samples from the mixer whenever SDL asks for
 * more. A GC handle carries the mixer through native code as a pointer and keeps it from being
 * collected. TryOpen hands back a device already playing, and the caller must dispose of it to
 * stop the callbacks.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Nightjar.Engine.Audio;

namespace Nightjar.Desktop.Windowing;

/// <summary>Feeds the default speakers from the mixer, on the device's own thread, so that a slow frame never stutters.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int FrameBytes = Mixer.Channels * sizeof(float);
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private AudioDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    /// <returns>Null when there is nothing to play on; the game is then silent.</returns>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new AudioDevice(mixer);
        // A stream that failed to open is null and cannot be resumed, so this one check covers
        // both failures.
        if (SDL_ResumeAudioStreamDevice(device.stream))
            return device;
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may use the handle until the stream is destroyed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int wantedBytes)
    {
        var block = stackalloc float[BlockFrames * Mixer.Channels];
        // Sends whole blocks, so a need of 700 frames gets 1024 and the other 324 stay queued in
        // the stream.
        for (var sent = 0; sent < neededBytes; sent += BlockFrames * FrameBytes)
        {
            GCHandle<Mixer>.FromIntPtr(handle).Target.Read(new Span<float>(block, BlockFrames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * FrameBytes);
        }
    }
}
