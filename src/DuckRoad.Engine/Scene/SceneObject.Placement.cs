namespace DuckRoad.Engine;

public sealed partial class SceneObject
{
    /// <summary>The place of the object's centre, in its parent's units.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees. Turns about x and y show as foreshortening.</summary>
    public Vector3 Rotation { get; set; }

    /// <summary>The layout box, centred on the object.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Under a parent at scale 0 every place is the same place, so setting this changes nothing there.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Position, ParentToWorld);
        set
        {
            if (Matrix3x2.Invert(ParentToWorld, out var worldToParent))
            {
                Position = Vector2.Transform(value, worldToParent);
            }
        }
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld => LocalToParent * ParentToWorld;

    /// <summary>Offsets that shakes lay over the scale and the rotation.</summary>
    internal Vector3 ScaleShake { get; set; }

    /// <inheritdoc cref="ScaleShake"/>
    internal Vector3 RotationShake { get; set; }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale + ScaleShake.AsVector2());
            var turn = Vector3.DegreesToRadians(Rotation + RotationShake);
            if (turn != Vector3.Zero)
            {
                matrix *= Matrix3x2.CreateScale(MathF.Cos(turn.Y), MathF.Cos(turn.X)) * Matrix3x2.CreateRotation(turn.Z);
            }

            matrix.Translation = Position;
            return matrix;
        }
    }

    private Matrix3x2 ParentToWorld => Parent?.LocalToWorld ?? Matrix3x2.Identity;

    /// <summary>Moves the object to the front of another parent, keeping its world position and world scale.</summary>
    public void SetParent(SceneObject parent)
    {
        var (position, scale, parentScale) = (WorldPosition, WorldScale, parent.WorldScale);
        MoveUnder(parent);
        WorldPosition = position;
        if (parentScale.X != 0 && parentScale.Y != 0)
        {
            Scale = scale / parentScale;
        }

        RefreshShown();
    }

    internal bool BoxContains(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal)
        && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(world, worldToLocal)), Size / 2);
}
