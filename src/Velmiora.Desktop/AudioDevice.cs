using SDL;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Desktop;

/// <summary>Keeps the sound card fed from a mixer, on a thread of its own. Without a sound card it does nothing.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int BlockSamples = 1024;

    /// <summary>About 45 ms: enough to ride out a busy moment, too little to hear as a delay.</summary>
    const int QueuedBytes = 4 * BlockSamples * sizeof(float);

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    readonly Thread? feeder;
    volatile bool stopping;

    public AudioDevice(Mixer mixer)
    {
        this.mixer = mixer;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.Rate };
        // The desktop's volume controls list the game's sound under this name; without it, under SDL's own in English.
        SDL_SetAppMetadataProperty(SDL_PROP_APP_METADATA_NAME_STRING, Refusals.Title);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }
        mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        feeder = new Thread(Feed) { Name = "audio", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    public void Dispose()
    {
        stopping = true;
        feeder?.Join();
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        float* block = stackalloc float[BlockSamples];
        while (!stopping)
        {
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(2);
                continue;
            }
            mixer.Fill(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
