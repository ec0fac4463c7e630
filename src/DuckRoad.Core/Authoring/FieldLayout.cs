namespace DuckRoad.Core.Authoring;

/// <summary>The play field under the canvas. <see cref="GameMgr"/> fits the meadow and its corners to the screen.</summary>
internal sealed class FieldLayout
{
    public SceneObject Meadow { get; } = Scenery("meadow", FieldLayer.Meadow);

    public SceneObject Road { get; } = new SceneObject("road").With(new SpriteView { Layer = (int)FieldLayer.Road });

    public SceneObject TopLeft { get; } = Scenery("corner-top-left", FieldLayer.Corners, pivot: (0, 0));

    public SceneObject TopRight { get; } = Scenery("corner-top-right", FieldLayer.Corners, pivot: (200, 0));

    public SceneObject BottomLeft { get; } = Scenery("corner-bottom-left", FieldLayer.Corners, pivot: (0, 200));

    public SceneObject BottomRight { get; } = Scenery("corner-bottom-right", FieldLayer.Corners, pivot: (200, 200));

    public SceneObject Grass { get; } = Scenery("grass", FieldLayer.Grass, pivot: (200, 40));

    public SceneObject[] Objects => [Meadow, Road, NextRoad(), Grass, .. Landmarks];

    /// <summary>The bases and the field's corners.</summary>
    public SceneObject[] Landmarks => [PlayerKing, EnemyKing, TopLeft, TopRight, BottomLeft, BottomRight];

    private SceneObject PlayerKing { get; } = King("king-player", StartValues.PlayerBase).With(new PlayerMgr
    {
        prefab = FieldTemplates.Duck(enemy: false),
        number = StartValues.DucksPerSide,
        duckHp = UpLevel.FirstDuckHp,
    });

    private SceneObject EnemyKing { get; } = King("king-enemy", StartValues.EnemyBase).With(new EnemyMgr
    {
        prefab = FieldTemplates.Duck(enemy: true),
        number = StartValues.DucksPerSide,
    });

    /// <param name="pivot">The point of the picture that stands on the object, from the picture's top left.</param>
    public static SceneObject Scenery(string art, FieldLayer layer, Pair? pivot = null)
    {
        var sprite = Theme.Art(art);
        var share = pivot is var (x, y) ? new Vector2(x, y) / sprite.Size : new Vector2(0.5f);
        return new SceneObject(art).With(new SpriteView { Sprite = sprite, Layer = (int)layer, Pivot = share });
    }

    private static SceneObject King(string art, Vector2 basePoint)
    {
        var king = Scenery(art, FieldLayer.Kings, pivot: (150, 270));
        king.Position = basePoint;
        return king;
    }

    /// <summary>Holds the next battle's road out of sight, because what the scene holds is painted ahead of need.</summary>
    private static SceneObject NextRoad()
    {
        var view = new SpriteView();
        var hidden = new SceneObject("nextRoad.picture").With(view);
        hidden.SetActive(false);
        return new SceneObject("nextRoad").With(new ShowsNextMap(view)).With(hidden);
    }

    private sealed class ShowsNextMap(SpriteView view) : Component
    {
        protected override void OnFrame() => view.Sprite = GameMgr.instance.lines.GetValueOrDefault(GameMgr.instance.lineID)?.Road;
    }
}

/// <summary>Back to front. Ducks come last, or their numbers, which are on the canvas, would be seen without them.</summary>
internal enum FieldLayer
{
    Meadow,
    Road,
    Corners,
    Grass,
    Nests,
    Kings,
    Effects,
    Ducks,
}
