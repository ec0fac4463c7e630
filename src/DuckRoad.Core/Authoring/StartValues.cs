namespace DuckRoad.Core.Authoring;

/// <summary>What a new game starts with, and the numbers that tune a battle.</summary>
internal static class StartValues
{
    public const int DucksPerSide = 10;
    public const float DuckRadius = 0.25f, NestRadius = 0.3f;

    public static readonly Vector2 PlayerBase = new(-2.2f, -4.2f), EnemyBase = new(1.5f, 3.1f);

    public static ItemProbability[] CardValues => [new(1, 0.15f), new(2, 0.45f), new(3, 0.25f), new(4, 0.10f), new(5, 0.05f)];

    public static GameMgr NewGame(FieldLayout field, SceneObject canvas) => new()
    {
        level = 1,

        // Wins draw maps 1 to 9, so the first battle is where map 10 is seen.
        lineID = 10,
        speed = 1,
        vigor = GameMgr.MaxVigor,
        time = GameMgr.SecondsPerVigor,

        // Enough for the tutorial's last step to have something to buy.
        egg = 10,
        rewardOdds = UpLevel.FirstOdds,
        adNumber = Task.VideoAllowance,
        str = PlayerBase,
        end = EnemyBase,
        panel = field.Meadow.Get<SpriteView>(),
        road = field.Road.Get<SpriteView>(),
        topL = field.TopLeft,
        topR = field.TopRight,
        downL = field.BottomLeft,
        downR = field.BottomRight,
        grass = field.Grass,
        canvas = canvas,
        fontRed = Theme.EnemyNumber,
        fontGreen = Theme.PlayerNumber,
        fontMul = Theme.Multiply,
        fontDis = Theme.Divide,
        eggPrefab = FieldTemplates.Egg,
        deadPrefab = FieldTemplates.Puff,
    };
}
