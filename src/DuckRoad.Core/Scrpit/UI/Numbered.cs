namespace DuckRoad.Core;

public static class Numbered
{
    /// <summary>How a row of like elements is named: "nest", "nest1", "nest2", …</summary>
    public static string Name(string stem, int index) => index == 0 ? stem : Invariant($"{stem}{index}");
}
