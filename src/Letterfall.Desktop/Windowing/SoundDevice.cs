/*
 * Plays a Mixer through an SDL audio stream. TryOpen opens the device and hands SDL a GCHandle to
 * the mixer; SDL then calls Feed whenever the stream needs data, and Feed turns the handle back
 * into the mixer. The handle must therefore live at least as long as the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Letterfall.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Letterfall.Desktop.Windowing;

/// <summary>The system's default sound output, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockFrames = 512;
    private const int FrameSize = Mixer.Channels * sizeof(float);

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the handle itself, and on a readonly field it would
    /// work on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens such a device paused, so nothing plays until this call.
        SetPaused(false);
    }

    /// <summary>Null when there is no device. The game then runs silent.</summary>
    public static SoundDevice? TryOpen(Mixer source, ILogSink log)
    {
        using var _ = new QuietConsole();
        var mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        if (stream is not null)
        {
            return new SoundDevice(stream, mixer);
        }

        log.Write(LogLevel.Info, $"There is no sound device, so the game is silent: {SDL_GetError()}");
        // No stream took over the handle, so it is freed here, or the mixer could never be
        // collected.
        mixer.Dispose();
        return null;
    }

    /// <summary>A paused device takes no samples, so the music later goes on from where it was.</summary>
    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // Destroying the stream also closes its device and ends the calls to Feed, so the handle
        // can be freed only afterwards.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockFrames * Mixer.Channels];
        // Rounds up to whole frames, then mixes in blocks that fit the stack buffer: 1200 frames
        // go out as 512, 512 and 176.
        for (var left = (bytesWanted + FrameSize - 1) / FrameSize; left > 0; left -= BlockFrames)
        {
            var frames = Math.Min(left, BlockFrames);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameSize);
        }
    }
}
