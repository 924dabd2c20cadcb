/*
 * Checks the samples a mixer gives for its players: loops, endings, volumes, stops, and starts
 * that must not allocate. The tests pull the sound themselves through Fill, so playback moves on
 * only by the frames asked for, and successive calls hear successive stretches of the clip.
 */
using Velmiora.Engine;

namespace Velmiora.Tests.Engine;

public class MixerTests
{
    const int Block = 1024;

    // Streamed, so that no test waits for a decoding thread. Clips are cached by name: this one is not the game's own.
    readonly AudioClip rain = AudioClip.Music("se/../se/rain");
    readonly Mixer mixer = new() { HasDevice = true };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoopJoinsWithoutAGapAndAnythingElseEndsInSilence(bool loops)
    {
        float[] clip = rain.Decode()!.Samples;
        new AudioPlayer(mixer).Play(rain, loops);

        float[] heard = Listen(clip.Length + Block);

        // The mixer runs one frame behind its source.
        Assert.Equal(clip[..^1], heard[1..clip.Length]);
        // A loop gives the clip's last sample here, one frame late, and then its first 1023.
        Assert.Equal(loops ? [clip[^1], .. clip[..(Block - 1)]] : new float[Block], heard[clip.Length..]);
    }

    [Fact]
    public void PlayersAreSummedAtTheirOwnVolumesAndAStopGlidesOneOut()
    {
        float[] clip = rain.Decode()!.Samples;
        AudioPlayer loud = new(mixer) { Volume = 0.5f }, quiet = new(mixer) { Volume = 0.25f };
        loud.Play(rain, loops: true);
        quiet.PlayOneShot(rain);
        // Frame 0 is skipped because its source lies in the block before, at index -1 for block 0.
        // Calls must go in block order, as each one plays 1024 frames.
        void ExpectGain(int block, Func<int, float> gainAt) =>
            Assert.All(Listen(Block).Index().Skip(1), it => Assert.Equal(clip[block * Block + it.Index - 1] * gainAt(it.Index), it.Item, 1e-4f));

        ExpectGain(0, _ => 0.75f);
        loud.Stop();
        // The stopped player's 0.5 fades evenly over one block: at frame 512 the sum is 0.5.
        ExpectGain(1, frame => 0.75f - 0.5f * frame / Block);
        ExpectGain(2, _ => 0.25f);
    }

    [Fact]
    public void ASoundStartedAfterOthersHaveEndedAllocatesNothing()
    {
        var player = new AudioPlayer(mixer);
        float[] stereo = new float[Block * 2];
        long starting = 0;
        for (int sound = 0; sound < 20; sound++)
        {
            long before = ThreadAllocations.Count();
            player.PlayOneShot(rain);
            player.PlayOneShot(rain);
            // The first round is left out, as it may set up what later ones reuse.
            starting += sound == 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            player.Stop();
            // The first block lets the stop glide out, so the players' sounds have ended before
            // the next start.
            mixer.Fill(stereo);
            mixer.Fill(stereo);
        }

        Assert.Equal(0, starting);
    }

    /// <summary>The left channel of the next frames.</summary>
    float[] Listen(int frames)
    {
        float[] stereo = new float[frames * 2];
        mixer.Fill(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
