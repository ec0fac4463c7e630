namespace DuckRoad.Engine;

/// <summary>A recipe for scene objects. A copy's creation and enabling run before it is returned.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is not on the stage yet.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Origin = this;
        return copy;
    }

    /// <summary>A copy with the template's own local placement.</summary>
    public SceneObject Create(SceneObject? parent = null) => Attach(Build(), parent);

    /// <summary>A copy at a world position.</summary>
    public SceneObject CreateAt(Vector2 worldPosition, SceneObject? parent = null)
    {
        var copy = Build();
        if (Matrix3x2.Invert(parent?.LocalToWorld ?? Matrix3x2.Identity, out var worldToParent))
        {
            copy.Position = Vector2.Transform(worldPosition, worldToParent);
        }

        return Attach(copy, parent);
    }

    private static SceneObject Attach(SceneObject copy, SceneObject? parent)
    {
        (parent ?? Stage.Current.Root).With(copy);
        return copy;
    }
}
