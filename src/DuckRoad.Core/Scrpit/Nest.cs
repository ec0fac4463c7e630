namespace DuckRoad.Core;

/// <summary>A nest on the road. It multiplies or divides every duck that walks into it, of either side.</summary>
public sealed class Nest : Component
{
    public bool isMul;
    public int value;

    protected override void OnContactEnter(TriggerArea other)
    {
        if (other.Object.Find<Duck>() is not { } duck)
        {
            return;
        }

        duck.hp = Apply(duck.hp);
        duck.SetHp(0);

        var size = duck.Object.Scale.X;
        if (isMul ? size < 1.5f : size > 1)
        {
            duck.Object.ScaleTo(size + (isMul ? 0.1f : -0.1f), 0.2f).With(Ease.OutBack).OnFixedStep();
        }
    }

    private int Apply(int hp)
    {
        if (isMul)
        {
            // A product that wrapped would kill the strongest duck.
            return int.CreateSaturating((long)hp * value);
        }

        return value == 0 ? 0 : hp / value;
    }
}
