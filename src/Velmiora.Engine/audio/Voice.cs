namespace Velmiora.Engine;

/// <summary>
/// One clip being played. Apart from being stopped, it is used only on the audio thread. Once it has ended it waits to
/// play another: a battle starts sounds many times a second, and a voice is large.
/// </summary>
sealed class Voice : IDisposable
{
    readonly float[] chunk = new float[2048];
    AudioClip clip = null!;
    bool loops;
    ISampleSource? source;
    int chunkLength;
    int chunkPosition;
    (float Left, float Right) previous;
    (float Left, float Right) next;
    float between = 1;
    float gain = -1;

    public AudioPlayer Player { get; private set; } = null!;

    public bool IsStopped { get; set; }

    /// <summary>Starts this voice from the beginning of a clip.</summary>
    public Voice Play(AudioPlayer player, AudioClip clip, bool loops)
    {
        (Player, this.clip, this.loops, source, IsStopped) = (player, clip, loops, null, false);
        (chunkLength, chunkPosition, previous, next, between, gain) = (0, 0, default, default, 1, -1);
        return this;
    }

    /// <summary>Adds this voice to stereo <paramref name="output"/>. False once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        if (source == null && !clip.TryOpen(out source))
            return !IsStopped;
        if (source == null)
            return false;

        // The volume glides across the block, so that neither a fade nor a stop clicks.
        float goal = IsStopped ? 0 : Player.Volume;
        gain = gain < 0 ? goal : gain;
        float glide = (goal - gain) / (output.Length / 2);
        float step = (float)source.Rate / Mixer.Rate;
        for (int i = 0; i < output.Length; i += 2, between += step, gain += glide)
        {
            for (; between >= 1; between--)
            {
                if (!Advance())
                    return false;
            }
            output[i] += float.Lerp(previous.Left, next.Left, between) * gain;
            output[i + 1] += float.Lerp(previous.Right, next.Right, between) * gain;
        }
        gain = goal;
        return !IsStopped;
    }

    public void Dispose()
    {
        source?.Dispose();
        source = null;
    }

    bool Advance()
    {
        if (chunkPosition >= chunkLength && !Refill() && !(loops && Rewind() && Refill()))
            return false;
        previous = next;
        next = (chunk[chunkPosition], chunk[chunkPosition + Math.Min(1, source!.Channels - 1)]);
        chunkPosition += source.Channels;
        return true;
    }

    bool Refill()
    {
        (chunkPosition, chunkLength) = (0, source!.Read(chunk));
        return chunkLength > 0;
    }

    bool Rewind()
    {
        source!.Dispose();
        return clip.TryOpen(out source) && source != null;
    }
}
