namespace DuckRoad.Core;

#pragma warning disable CS8981 // The lower-case name is established.

/// <summary>A developer's aid: logs the positions of objects in the form of a map file's points.</summary>
public sealed class test : Component
{
    public required SceneObject[] transforms;

    protected override void OnFirstFrame() =>
        Stage.Log.Write(string.Concat(transforms.Select(item => Invariant($"{item.WorldPosition.X:G7}/{item.WorldPosition.Y:G7},"))));
}
