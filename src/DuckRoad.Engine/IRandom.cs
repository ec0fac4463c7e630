namespace DuckRoad.Engine;

public interface IRandom
{
    /// <summary>A uniform number from 0 to 1, both ends included.</summary>
    float Fraction();

    /// <summary>A uniform integer from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    int Range(int min, int limit);
}
