/*
 * Gives SideMgr the player's values, while spawning, damage and pooling run in the base class.
 */
namespace DuckRoad.Core;

public sealed class PlayerMgr() : SideMgr("p")
{
    public static PlayerMgr instance = null!;

    /// <summary>The hit points that each player duck sets out with.</summary>
    public int duckHp;

    public int playerHp, playerMaxHp;

    public override Vector2 BasePoint => GameMgr.instance.str;

    /// <summary>
    /// Returned by ref so that SideMgr can refill and lower playerHp in place, without a setter
    /// here.
    /// </summary>
    protected override ref int Hp => ref playerHp;

    protected override ref int MaxHp => ref playerMaxHp;

    protected override int DuckHp => duckHp;

    protected override Font DuckFont => GameMgr.instance.fontGreen;

    public Routine SpanPlayer() => Spawn("SpanPlayer");

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }
}
