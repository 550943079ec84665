/*
 * Plays sound through an SDL stream that draws its samples from a Mixer. The first Play starts
 * Open on the thread pool and adds its voice to the mixer without waiting for the device. Once the
 * stream runs, SDL calls Feed whenever it wants samples, and Feed reaches the mixer through a
 * handle. A null mixer, after Dispose or a failed opening, makes Play hand out voices that do
 * nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zuv.Engine;
using static SDL.SDL3;

namespace Zuv.Platform;

/// <summary>The system's loudspeaker. It opens on the thread pool at the first sound; without one, the game runs silent.</summary>
public sealed unsafe class SdlSound : ISoundOutput, IDisposable
{
    private readonly Lock device = new();
    /// <summary>
    /// Volatile because Play reads it without the lock, while Open or Dispose may clear it on
    /// another thread.
    /// </summary>
    private volatile Mixer? mixer = new();
    /// <summary>
    /// Keeps the mixer alive for native code, which holds it only as a number.
    /// </summary>
    private GCHandle<Mixer> handle;
    private SDL_AudioStream* stream;
    private Task? opening;

    public IVoice Play(SoundClip clip, bool loop, double volume)
    {
        opening ??= Task.Run(Open);
        return mixer?.Add(clip, loop, volume) ?? new Unheard();
    }

    public void Dispose()
    {
        lock (device)
        {
            mixer = null;
            if (stream is not null)
            {
                // The stream goes before the handle, because Feed looks up the mixer through that
                // handle.
                SDL_DestroyAudioStream(stream);
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            }

            stream = null;
            handle.Dispose();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockLength = 512;
        var block = stackalloc float[BlockLength];
        // Works in blocks to keep the stack buffer small: 2400 bytes are 600 samples, filled as
        // 512 and then 88.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockLength)
        {
            var length = Math.Min(left, BlockLength);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(block, length));
            SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
        }
    }

    private void Open()
    {
        lock (device)
        {
            // Dispose came first, so a device opened now would never be closed.
            if (mixer is null)
                return;
            handle = new GCHandle<Mixer>(mixer);
            Guard.Run(OpenAnyDriver);
            // Voices are removed only while mixing, so without a stream they would pile up in the
            // mixer.
            if (stream is null)
                mixer = null;
        }
    }

    private void OpenAnyDriver()
    {
        // Otherwise the library takes over Ctrl+C and the request to terminate.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_STREAM_NAME, "ZUV");
        if (TryOpen())
            return;
        Log.Warning($"⚠️ There is no sound device ({SDL_GetError()}).");
        // The dummy driver takes samples without sounding them, so voices still run to their end.
        // The override outranks a driver chosen in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        TryOpen();
    }

    private bool TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        // Undoes the successful start of the subsystem; Dispose does so only when there is a
        // stream.
        if (stream is null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        else
            SDL_ResumeAudioStreamDevice(stream);
        return stream is not null;
    }

    private sealed class Unheard : IVoice
    {
        public double Volume { get; set; }

        public void Stop()
        {
        }
    }
}
