using System.Numerics;
using System.Runtime.InteropServices;
using Velmiora.Engine;

namespace Velmiora.Dev.Hearing;

/// <summary>Finds sounds in a recording of the game. Each one found is taken out, which uncovers those it was playing over.</summary>
static class HearCommand
{
    const int OpeningFrames = 8192;
    const float LeastLikeness = 0.85f;

    public static int Run(string recording, string[] sounds)
    {
        // A busy machine leaves gaps of pure silence in the recording; without them every sound is in one piece.
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        float[] heard = [.. samples.Chunk(2).Where(frame => frame is not [0, 0]).Select(frame => frame[0])];
        // Sounds that overlap hide each other's openings until one of them is taken out, and which starts first depends
        // on how busy the machine was: the one heard most clearly is taken out first, whatever the order asked for.
        var left = sounds.Select(name =>
        {
            var sound = AudioClip.Effect(name).Decode() ?? throw new FileNotFoundException($"There is no sound {name}.");
            float[] wanted = [.. sound.Samples.Where((_, index) => index % sound.Channels == 0)];
            // The very start is left out: a gap may have swallowed its quietest frames.
            return (Name: name, Wanted: wanted[64..]);
        }).ToList();
        while (left.Count > 0)
        {
            var matches = left.Select(sound => (sound, Match: BestMatch(heard, sound.Wanted.AsSpan(0, Math.Min(OpeningFrames, sound.Wanted.Length))))).ToList();
            var (clearest, (start, likeness, gain)) = matches.MaxBy(match => match.Match.Likeness);
            if (likeness < LeastLikeness)
            {
                foreach (var (sound, match) in matches)
                    Console.WriteLine($"Not heard: {sound.Name} (likeness {match.Likeness:0.00} at {(float)match.Start / Mixer.Rate:0.0} s)");
                return 1;
            }
            Console.WriteLine($"Heard: {clearest.Name} (likeness {likeness:0.00} at {(float)start / Mixer.Rate:0.0} s)");
            var wanted = clearest.Wanted;
            for (int i = 0; i < wanted.Length && start + i < heard.Length; i++)
                heard[start + i] -= wanted[i] * gain;
            left.Remove(clearest);
        }
        return 0;
    }

    /// <summary>Likeness is the normalised correlation: 1 where the recording is the opening and nothing else.</summary>
    static (int Start, float Likeness, float Gain) BestMatch(float[] heard, ReadOnlySpan<float> opening)
    {
        (int Start, float Likeness, float Gain) best = default;
        float ownEnergy = Dot(opening, opening);
        for (int start = 0; start + opening.Length <= heard.Length; start++)
        {
            var stretch = heard.AsSpan(start, opening.Length);
            float shared = Dot(stretch, opening);
            float likeness = shared / MathF.Sqrt(ownEnergy * Dot(stretch, stretch));
            if (likeness > best.Likeness)
                best = (start, likeness, shared / ownEnergy);
        }
        return best;
    }

    static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var left = MemoryMarshal.Cast<float, Vector<float>>(a);
        var right = MemoryMarshal.Cast<float, Vector<float>>(b);
        var sum = Vector<float>.Zero;
        for (int i = 0; i < left.Length; i++)
            sum += left[i] * right[i];
        return Vector.Sum(sum);
    }
}
