namespace DuckRoad.Engine;

/// <summary>What a tween changes.</summary>
internal abstract class Motion
{
    /// <summary>Writes the state at an eased progress: 0 is the start, 1 the end, and some eases overshoot.</summary>
    public abstract void Apply(float progress);

    public virtual void Rewind() => Apply(0);

    /// <summary>The tween was killed.</summary>
    public virtual void Abandon()
    {
    }
}

/// <summary>Carries a value of up to three numbers from a start to an end.</summary>
internal sealed class Glide : Motion
{
    private readonly Func<Vector3> read;
    private readonly Action<Vector3> write;
    private readonly Vector3 end;
    private Vector3? start;

    /// <param name="from">Applied at once. Without it, the start is the value at the first update.</param>
    /// <param name="to">Without it, the end is the value now.</param>
    public Glide(Func<Vector3> read, Action<Vector3> write, Vector3? from, Vector3? to)
    {
        (this.read, this.write, start, end) = (read, write, from, to ?? read());
        Rewind();
    }

    public override void Apply(float progress) => write(Vector3.Lerp(start ??= read(), end, progress));

    public override void Rewind()
    {
        if (start is { } known)
        {
            write(known);
        }
    }
}

/// <summary>Reveals a text character by character.</summary>
internal sealed class Typing(UiText label, string text) : Motion
{
    private readonly int[] cuts = [.. RichText.Characters(text).Select(visible => visible.Index), text.Length];

    public override void Apply(float progress) => label.Text = text[..cuts[(int)MathF.Round(progress * (cuts.Length - 1))]];
}
