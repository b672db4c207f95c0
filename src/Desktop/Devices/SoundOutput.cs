/*
 * Opens a stereo float stream on the default playback device, which calls Feed when it wants
 * samples, and Feed pulls them from AudioMixer. A null stream stands for silence: Handle opens one
 * when a device is added and drops it when the stream's own device is removed.
 * AudioMixer.HasOutput is set along with the stream, in Open and Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorlakia.Desktop;

/// <summary>Feeds the mixer's output to the default sound device. Without one, the game plays on in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private SDL_AudioStream* stream;

    public SoundOutput()
    {
        // About 12 ms, so that a blow is heard in the frame that shows it.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512"u8);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
        if (stream is null)
            Log.Warning($"No sound device, playing in silence: {SDL_GetError()}");
    }

    /// <summary>SDL follows the default device itself; this covers the last going and the first coming.</summary>
    public void Handle(in SDL_Event happening)
    {
        if (happening.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED && stream is null)
        {
            Open();
        }
        else if (happening.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && stream is not null
            && happening.adevice.which == SDL_GetAudioStreamDevice(stream))
        {
            Log.Warning("The sound device is gone, playing on in silence");
            Dispose();
        }
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Closes the device too, since the stream was opened together with it. Setting the field
        // to null lets Handle open a new one later.
        SDL_DestroyAudioStream(stream);
        stream = null;
        AudioMixer.HasOutput = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* hungry, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole frames of 8 bytes, so a request is never left short: 4100 bytes give
        // 513 frames, mixed as 1024 samples and then 2.
        var framesWanted = (bytesWanted + (Channels * sizeof(float)) - 1) / (Channels * sizeof(float));
        for (var left = framesWanted * Channels; left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            AudioMixer.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(hungry, (nint)chunk, samples * sizeof(float));
        }
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        AudioMixer.HasOutput = stream is not null;
        // SDL opens the device paused, so Feed is not called until this resumes it.
        SetPaused(false);
    }
}
