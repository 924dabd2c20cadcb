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
        foreach (string name in sounds)
        {
            var sound = AudioClip.Effect(name).Decode() ?? throw new FileNotFoundException($"There is no sound {name}.");
            float[] wanted = [.. sound.Samples.Where((_, index) => index % sound.Channels == 0)];
            // The very start is left out: a gap may have swallowed its quietest frames.
            wanted = wanted[64..];
            var (start, likeness, gain) = BestMatch(heard, wanted.AsSpan(0, Math.Min(OpeningFrames, wanted.Length)));
            bool found = likeness >= LeastLikeness;
            Console.WriteLine($"{(found ? "Heard" : "Not heard")}: {name} (likeness {likeness:0.00} at {(float)start / Mixer.Rate:0.0} s)");
            if (!found)
                return 1;
            for (int i = 0; i < wanted.Length && start + i < heard.Length; i++)
                heard[start + i] -= wanted[i] * gain;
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
