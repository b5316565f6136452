namespace Vuvud.Platform.Core;

/// <summary>The world's one random source; seeded, so a bot run or a test is repeatable.</summary>
public sealed class WorldRandom
{
    private Random random;

    public WorldRandom(int seed)
    {
        random = Create(seed);
    }

    public void Reseed(int seed) => random = Create(seed);

    /// <summary>A whole number in [min, max).</summary>
    public int Range(int min, int max) => random.Next(min, max);

    /// <summary>A number in [min, max].</summary>
    public float Range(float min, float max) => min + ((float)random.NextDouble() * (max - min));

    public float Value => (float)random.NextDouble();

#pragma warning disable RS0030 // this is the world's random source itself
    private static Random Create(int seed) => new(seed);
#pragma warning restore RS0030
}
