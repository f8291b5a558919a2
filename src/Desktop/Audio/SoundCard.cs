/*
 * Pulls sound from a mixer into an SDL stream on the default playback device. Open builds the card
 * and starts it; from then on SDL calls Feed, outside the game's own calls, whenever the stream
 * runs short. A GCHandle carries the mixer through native code to Feed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Bannerkeep.Desktop.Audio.Synthesis;
using SDL;
using static SDL.SDL3;

namespace Bannerkeep.Desktop.Audio;

/// <summary>The default playback device, fed from a mixer.</summary>
sealed unsafe class SoundCard : IDisposable
{
    const int FramesAtOnce = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    SoundCard(Mixer source)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Samples.Rate,
        };
        mixer = new GCHandle<Mixer>(source);
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(mixer)
        );
    }

    /// <summary>Null when the machine has none.</summary>
    public static SoundCard? Open(Mixer source)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var card = new SoundCard(source);
        // SDL opens the device paused, so nothing is heard until this resume succeeds.
        if (card.stream is not null && SDL_ResumeAudioStreamDevice(card.stream))
            return card;

        card.Dispose();
        return null;
    }

    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: while it lives, Feed may still look the mixer up through the
        // handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var frames = stackalloc Vector2[FramesAtOnce];
        // Whole blocks only, so the request is rounded up: 12000 bytes take two blocks of 8192,
        // and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= FramesAtOnce * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<Vector2>(frames, FramesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)frames, FramesAtOnce * sizeof(Vector2));
        }
    }
}
