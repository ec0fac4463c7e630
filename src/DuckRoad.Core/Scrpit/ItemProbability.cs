namespace DuckRoad.Core;

/// <summary>One entry of a weighted draw: a value and its weight.</summary>
public sealed class ItemProbability(int index, float prob)
{
    public int itemIndex = index;
    public float probability = prob;
}
