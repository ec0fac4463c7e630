namespace DuckRoad.Engine;

/// <summary>A circle, in world units, whose object's components are told when other circles enter and leave it.</summary>
public sealed class TriggerArea(float radius) : Component
{
    public float Radius { get; } = radius;

    /// <summary>The areas this one overlaps, as of the last fixed step.</summary>
    internal List<TriggerArea> Touching { get; } = new(8);

    /// <summary>Counts the times the area was shown, to tell a contact of an earlier life from one of this life.</summary>
    internal int Life { get; private set; }

    /// <summary>The world position at the last fixed step.</summary>
    internal Vector2 Centre { get; set; }

    protected internal override void OnEnabled()
    {
        Life++;
        Stage.Contacts.Add(this);
    }

    protected internal override void OnDisabled() => Stage.Contacts.Remove(this);
}
