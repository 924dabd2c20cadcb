namespace Velmiora.Engine;

/// <summary>A volume control with the sounds that were started through it.</summary>
public sealed class AudioPlayer(Mixer mixer)
{
    public float Volume { get; set; } = 1;

    /// <summary>What <see cref="Play"/> started last; null once stopped.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Replaces whatever this player is playing.</summary>
    public void Play(AudioClip clip, bool loops)
    {
        Stop();
        Clip = clip;
        mixer.Start(this, clip, loops);
    }

    /// <summary>Plays once, over whatever this player is playing.</summary>
    public void PlayOneShot(AudioClip clip) => mixer.Start(this, clip, loops: false);

    public void Stop()
    {
        Clip = null;
        mixer.Stop(this);
    }
}
