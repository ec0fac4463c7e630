/*
 * Draws both methods from one seeded sequence, so call order matters; Fraction can return exactly
 * 1.
 */
namespace DuckRoad.Engine;

public sealed class SeededRandom(int seed) : IRandom
{
    private const int Steps = 1 << 24;

    private readonly Random random = new(seed);

    public float Fraction() => random.Next(Steps + 1) / (float)Steps;

    public int Range(int min, int limit) => random.Next(min, limit);
}
