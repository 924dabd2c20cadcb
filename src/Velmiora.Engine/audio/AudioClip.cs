/*
 * Hands out one shared clip per name and opens sample sources on it for playback. TryOpen gives
 * streamed music a new decoder at each opening, while an effect's openings all read one buffer,
 * decoded by a background task. Failures end in Break, whose flag stops the file from being opened
 * again.
 */
using System.Collections.Concurrent;
using NVorbis;

namespace Velmiora.Engine;

/// <summary>An Ogg Vorbis file. Music is decoded as it plays; an effect is decoded once, off the main thread, and kept.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// The name alone is the key, so the first request settles whether a clip is streamed: Effect
    /// returns a streamed clip if Music asked for that name earlier.
    /// </summary>
    static readonly ConcurrentDictionary<string, AudioClip> Loaded = [];

    readonly bool streamed;
    /// <summary>
    /// Decoding starts when Value is first read, which TryOpen does for effects only.
    /// </summary>
    readonly Lazy<Task<SampleBuffer?>> decoded;
    bool broken;

    AudioClip(string name, bool streamed)
    {
        (Name, this.streamed) = (name, streamed);
        decoded = new(() => Task.Run(Decode));
        if (!Content.Exists(name + ".ogg"))
            Break("Missing sound", null);
    }

    public string Name { get; }

    public static AudioClip Music(string name) => Loaded.GetOrAdd(name, static it => new AudioClip(it, streamed: true));

    public static AudioClip Effect(string name) => Loaded.GetOrAdd(name, static it => new AudioClip(it, streamed: false));

    /// <summary>Decodes the whole file, for checks. Null when it is missing or broken.</summary>
    public SampleBuffer? Decode()
    {
        using var source = OpenStream();
        if (source == null)
            return null;
        List<float> samples = [];
        Span<float> chunk = new float[4096];
        for (int read; (read = source.Read(chunk)) > 0;)
            samples.AddRange(chunk[..read]);
        // Read reports a failure as 0, just like the end of the file, so the flag must be checked
        // again or a cut-off sound would pass as whole.
        return broken ? null : new SampleBuffer([.. samples], source.Channels, source.Rate);
    }

    /// <summary>False while an effect is still being decoded. A broken clip is ready with no source.</summary>
    internal bool TryOpen(out ISampleSource? source)
    {
        // Result is read only once the task has completed, so the caller never waits for decoding.
        bool ready = streamed || decoded.Value.IsCompleted;
        source = !ready ? null : streamed ? OpenStream() : decoded.Value.Result?.Open();
        return ready;
    }

    VorbisSource? OpenStream()
    {
        try
        {
            return broken ? null : new VorbisSource(this, new VorbisReader(Content.PathOf(Name + ".ogg")));
        }
        catch (Exception e)
        {
            Break("Broken sound", e);
            return null;
        }
    }

    void Break(string what, Exception? cause)
    {
        if (!broken)
            Log.Error($"{what}: {Name}", cause);
        broken = true;
    }

    sealed class VorbisSource(AudioClip clip, VorbisReader reader) : ISampleSource
    {
        public int Channels { get; } = reader.Channels;

        public int Rate { get; } = reader.SampleRate;

        public int Read(Span<float> samples)
        {
            try
            {
                return reader.ReadSamples(samples);
            }
            catch (Exception e)
            {
                // Returning 0 ends the stream; a looping voice that then reopens the clip gets no
                // source and ends too.
                clip.Break("Broken sound", e);
                return 0;
            }
        }

        public void Dispose() => reader.Dispose();
    }
}
