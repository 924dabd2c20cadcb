namespace Velmiora.Engine;

/// <summary>Sums everything that is playing. The game starts and stops voices; the audio thread calls <see cref="Fill"/>.</summary>
public sealed class Mixer
{
    public const int Rate = 44100;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<Voice> mixing = [];

    /// <summary>Voices that have ended, to play the next sounds.</summary>
    readonly Stack<Voice> idle = [];

    /// <summary>Raised for every clip that is started, heard or not.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Set by whoever calls <see cref="Fill"/>. Without a device nothing is even decoded.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Holds every voice where it is, as while the game is in the background.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Writes the next stretch of interleaved stereo.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;
        mixing.Clear();
        lock (gate)
            mixing.AddRange(voices);
        foreach (var voice in mixing)
        {
            if (voice.MixInto(output))
                continue;
            voice.Dispose();
            lock (gate)
            {
                voices.Remove(voice);
                idle.Push(voice);
            }
        }
        foreach (ref float sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(AudioPlayer player, AudioClip clip, bool loops)
    {
        Started?.Invoke(clip);
        if (!HasDevice)
            return;
        lock (gate)
            voices.Add((idle.TryPop(out var ended) ? ended : new Voice()).Play(player, clip, loops));
    }

    internal void Stop(AudioPlayer player)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopped |= voice.Player == player;
        }
    }
}
