namespace Velmiora.Engine;

/// <summary>The random stream that every game rule draws from. The same seed gives the same draws.</summary>
public static class Rng
{
    static Random rules = new(0);

    /// <summary>A second stream for sparks and shakes, so that changing a look never changes an outcome.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    public static void Seed(int seed) => Use(new Random(seed));

    /// <summary>Draws from <paramref name="source"/> from now on; tests hand in scripted ones.</summary>
    public static void Use(Random source)
    {
        rules = source;
        Cosmetic = new Random(0);
    }

    /// <summary>A whole number in [min, max). An empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? rules.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * rules.NextSingle();

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
