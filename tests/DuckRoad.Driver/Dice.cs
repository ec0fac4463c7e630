namespace DuckRoad.Driver;

/// <summary>Seeded random numbers, which a test can load.</summary>
public sealed class Dice(int seed) : IRandom
{
    private readonly SeededRandom fair = new(seed);

    /// <summary>When set, what every <see cref="Fraction"/> gives.</summary>
    public float? FixedFraction { get; set; }

    /// <summary>When set, answers every <see cref="Range"/>.</summary>
    public Func<int, int, int>? FixedRange { get; set; }

    public float Fraction() => FixedFraction ?? fair.Fraction();

    public int Range(int min, int limit) => FixedRange?.Invoke(min, limit) ?? fair.Range(min, limit);
}
