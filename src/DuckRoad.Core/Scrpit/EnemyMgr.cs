/*
 * Gives SideMgr the enemy's values, while spawning, damage and pooling run in the base class.
 */
namespace DuckRoad.Core;

public sealed class EnemyMgr() : SideMgr("e")
{
    public static EnemyMgr instance = null!;

    public int ememyHp, enemyMaxHp;

    public override Vector2 BasePoint => GameMgr.instance.end;

    protected override ref int Hp => ref ememyHp;

    protected override ref int MaxHp => ref enemyMaxHp;

    /// <summary>
    /// Follows the level: at level 7 each enemy duck sets out with 7.
    /// </summary>
    protected override int DuckHp => GameMgr.instance.level;

    protected override Font DuckFont => GameMgr.instance.fontRed;

    public Routine SpanEnemy() => Spawn("SpanEnemy");

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }
}
