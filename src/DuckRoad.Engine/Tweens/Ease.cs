/*
 * Bends a tween's linear progress into an eased one that is exact at both ends, though the back
 * curves leave 0 to 1 in between.
 */
namespace DuckRoad.Engine;

public enum Ease
{
    /// <summary>
    /// Comes first, so it is what a tween uses until With is called.
    /// </summary>
    OutQuad,
    InOutQuad,
    OutBack,
    InBack,
}

internal static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t is <= 0 or >= 1 => t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t * t * (((Overshoot + 1) * t) - Overshoot),
    };
}
