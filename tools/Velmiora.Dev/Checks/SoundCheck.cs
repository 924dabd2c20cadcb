/*
 * Decodes every music track and sound effect and judges the samples themselves. Measure applies
 * the rules that hold for both kinds and boils each sound down to a few figures. Run then holds
 * tracks and effects to their own limits, and compares sounds with each other for loudness and for
 * identical content. A sound that does not decode is reported once and takes no part in the
 * comparisons.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Checks;

/// <summary>Every track and effect decodes, is its own sound, sits at the right level, and starts or loops cleanly.</summary>
sealed class SoundCheck : IContentCheck
{
    /// <summary>
    /// All four are in seconds.
    /// </summary>
    const float ShortestTrack = 40, LongestEffect = 8, LongestTrackRest = 1, LatestEffectStart = 0.06f;
    /// <summary>
    /// Audible is an amplitude, where full scale is 1. The decibels are relative to that scale, so
    /// -40 stands for a root mean square of 0.01.
    /// </summary>
    const float Audible = 0.003f, QuietestDecibels = -40, TrackSpreadDecibels = 3;

    /// <summary>
    /// Only these effects must pass the test of the join; for music, the table says whether a track
    /// loops.
    /// </summary>
    static readonly SE_TYPE[] LoopingEffects = [SE_TYPE.rain, SE_TYPE.quake, SE_TYPE.burning];

    public void Run(CheckReport report)
    {
        // Measure gives null for a sound that cannot be read, and OfType drops it, so the later
        // comparisons see complete figures only.
        var tracks = Enum.GetValues<BGM_TYPE>().Where(track => track != BGM_TYPE.none)
            .Select(track => Measure(SoundRoot_data.getBGMData(track).bgm, SoundRoot_data.getBGMData(track).loop, report))
            .OfType<Measures>().ToList();
        var effects = Enum.GetValues<SE_TYPE>().Where(effect => effect != SE_TYPE.none)
            .Select(effect => Measure(SoundRoot_data.EffectOf(effect)!, LoopingEffects.Contains(effect), report))
            .OfType<Measures>().ToList();
        foreach (var track in tracks)
        {
            report.Require(track.Seconds >= ShortestTrack, $"{track.Name} lasts only {track.Seconds:0.0} s.");
            report.Require(track.LongestRest < LongestTrackRest, $"{track.Name} is silent for {track.LongestRest:0.0} s.");
            // The loudest track sets the mark and is 0 dB below itself. If it lies at -14 dB, a
            // track at -17 passes and one at -18 fails.
            float below = tracks.Max(other => other.Decibels) - track.Decibels;
            report.Require(below <= TrackSpreadDecibels, $"{track.Name} is {below:0.0} dB below the loudest track.");
        }
        foreach (var effect in effects)
        {
            report.Require(effect.Seconds <= LongestEffect, $"{effect.Name} lasts {effect.Seconds:0.0} s.");
            report.Require(effect.Start <= LatestEffectStart, $"{effect.Name} starts {effect.Start:0.00} s late.");
        }
        foreach (var twins in tracks.Concat(effects).GroupBy(sound => sound.Hash, sound => sound.Name).Where(group => group.Count() > 1))
            report.Fail($"The same sound: {string.Join(", ", twins)}.");
        report.Count("music tracks", tracks.Count);
        report.Count("sound effects", effects.Count);
    }

    /// <summary>Reports what no sound may do, and returns the figures on which tracks and effects are judged apart.</summary>
    static Measures? Measure(AudioClip clip, bool loops, CheckReport report)
    {
        // The pattern also turns away a sound with no samples, which the division by their number
        // and the Max and Min below could not take.
        if (clip.Decode() is not { Samples: [_, ..] samples } sound)
        {
            report.Fail($"{clip.Name} is missing or does not decode.");
            return null;
        }
        double energy = 0;
        int rest = 0, longestRest = 0;
        foreach (float sample in samples)
        {
            energy += sample * sample;
            rest = Math.Abs(sample) < Audible ? rest + 1 : 0;
            longestRest = Math.Max(longestRest, rest);
        }
        // Mean square to decibels. Pure silence gives negative infinity, which fails the test for
        // the quietest level.
        float decibels = 10 * (float)Math.Log10(energy / samples.Length);
        report.Require(sound.Rate == Mixer.Rate, $"{clip.Name} is sampled at {sound.Rate} Hz.");
        report.Require(decibels > QuietestDecibels, $"{clip.Name} is all but silent.");
        report.Require(samples.Max() < 0.99f && samples.Min() > -0.99f, $"{clip.Name} clips.");
        report.Require(!loops || JoinsCleanly(sound), $"{clip.Name} clicks or drops out where it loops.");

        // Samples of all channels lie in one row, so at 44100 Hz in stereo 88200 of them make a
        // second.
        float perSecond = sound.Rate * sound.Channels;
        // This is -1 if nothing is audible, which passes as an early start; such a sound is below
        // -50 dB and has already failed as too quiet.
        int start = Array.FindIndex(samples, sample => Math.Abs(sample) >= Audible);
        // Hashes the decoded samples, not the file, so the same sound under two names or in two
        // encodings is found if the samples agree exactly.
        string hash = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(samples.AsSpan())));
        return new(clip.Name, sound.Seconds, decibels, start / perSecond, longestRest / perSecond, hash);
    }

    /// <summary>Sound runs up to the join from both sides, and the step across it is like the steps around it.</summary>
    static bool JoinsCleanly(SampleBuffer sound)
    {
        // Ten milliseconds on each side, in whole frames: 441 frames or 882 samples at 44100 Hz in
        // stereo. The sound must be at least that long.
        int channels = sound.Channels, reach = sound.Rate / 100 * channels;
        float[] before = sound.Samples[^reach..], after = sound.Samples[..reach];
        float SteepestIn(float[] side) => side.Zip(side.Skip(channels), (a, b) => Math.Abs(a - b)).Max();
        // Compares the last frame with the first, channel by channel, as they meet when the sound
        // repeats. If the steepest step nearby is 0.02, a jump of up to 0.04 passes.
        float step = Enumerable.Range(0, channels).Max(channel => Math.Abs(after[channel] - before[reach - channels + channel]));
        return before.Max() > Audible && after.Max() > Audible && step <= 2 * Math.Max(SteepestIn(before), SteepestIn(after));
    }

    sealed record Measures(string Name, float Seconds, float Decibels, float Start, float LongestRest, string Hash);
}
