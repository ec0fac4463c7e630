namespace DuckRoad.Engine;

/// <summary>An offset that swings from side to side, ever more weakly, and ends at nothing.</summary>
internal sealed class Shake : Motion
{
    private const int SwingsPerSecond = 10;

    /// <summary>The spread of directions around the exact opposite of the last swing, in radians.</summary>
    private const float Randomness = MathF.PI / 2;

    private readonly Action<Vector3> write;
    private readonly Vector3[] swings;

    public Shake(Action<Vector3> write, Vector3 strength, float duration)
    {
        this.write = write;
        var count = Math.Max(2, (int)(duration * SwingsPerSecond));
        swings = new Vector3[count + 1];

        // A generator of its own, so that mere decoration does not use up the game's random numbers.
        var random = new Random(count);
        float Stray() => MathF.Cos((random.NextSingle() - 0.5f) * Randomness);
        for (var i = 1; i < count; i++)
        {
            var fade = 1 - (i / (float)count);
            swings[i] = strength * new Vector3(Stray(), Stray(), Stray()) * (i % 2 == 1 ? fade : -fade);
        }
    }

    public override void Apply(float progress)
    {
        var place = progress * (swings.Length - 1);
        var swing = Math.Min((int)place, swings.Length - 2);
        write(Vector3.Lerp(swings[swing], swings[swing + 1], Ease.InOutQuad.At(place - swing)));
    }

    public override void Abandon() => Rewind();
}
