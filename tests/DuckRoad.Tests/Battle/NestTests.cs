/*
 * Drives nest placement through a simulated battle, pressing slots and points as a player would
 * and then reading the game's state. Each test gets its own Playtest, because xUnit builds the
 * class anew for every test, and that game is reached through the static Game.instance and
 * GameMgr.instance. The cards -2, 3 and 2 fill slots 0, 1 and 2 in that order: a negative card
 * divides a passing duck's hp, a positive one multiplies it.
 */
namespace DuckRoad.Tests.Battle;

public sealed class NestTests : IDisposable
{
    private readonly Playtest game = Playtest.InBattle(new Device().WithSave(("level", 3)), -2, 3, 2);

    private static List<Game.NestButton> Slots => Game.instance.nestButtons;

    private static int PointsOnOffer => Game.instance.rects["pointParent"].Children.Count(child => child.IsShown);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_nest_taken_back_frees_its_point_and_can_be_placed_again()
    {
        var points = Game.instance.point.Count;
        game.Place(1, 0);
        game.Press(Slots[0].button);
        Assert.Equal(points - 1, PointsOnOffer);
        game.PressAt(new Vector2(100, 1000));
        Assert.Equal(0, PointsOnOffer);

        game.TakeBack(1);
        game.Run(5);
        // At level 3 enemy ducks start with 3 hp and friendly ones with 1, so unchanged numbers
        // show that the nest taken back no longer acts.
        Assert.All(GameMgr.instance.ducks, duck => Assert.Equal(duck.enemy ? 3 : 1, duck.hp));
        game.Place(1, 0);
        game.Run(2);
        Assert.Contains(GameMgr.instance.ducks, duck => duck is { enemy: false, hp: 3 });
    }

    [Fact]
    public void A_press_elsewhere_dismisses_the_take_back_button_and_leaves_the_nest()
    {
        game.Place(1, 0);
        game.Press(Slots[1].nestGame.button);
        game.Run(1);
        Assert.NotNull(game.Find("back"));
        game.PressAt(new Vector2(100, 1000));
        game.Run(1);
        Assert.Null(game.Find("back"));
        Assert.True(Slots[1].nestGame.IsOut);
        game.Place(0, 1);
    }

    [Fact]
    public void A_duck_grows_in_a_multiplying_nest_and_shrinks_in_a_dividing_one()
    {
        game.Place(1, 0);
        game.Place(0, 1);
        game.RunUntil(() => GameMgr.instance.ducks.Count > 0);
        var duck = GameMgr.instance.ducks.First(duck => !duck.enemy);
        // The tripling nest stands first on the way: 1 × 3 = 3, then 3 ÷ 2 rounds down to 1. The
        // short run after each change lets the size settle.
        foreach (var (hp, size) in new[] { (3, 1.1f), (1, 1) })
        {
            game.RunUntil(() => duck.hp == hp);
            game.Run(0.3);
            Assert.Equal(size, duck.Object.Scale.X, 0.001f);
        }
    }

    [Fact]
    public void Selecting_a_second_slot_closes_the_first_slots_offer()
    {
        game.Press(Slots[0].button);
        game.Press(Slots[1].button);
        // If slot 0's offer had stayed open, more points than the map has would be showing.
        Assert.Equal(Game.instance.point.Count, PointsOnOffer);
        game.PressAt(Screen.ToPicture(Game.instance.point[0].pos));
        game.Place(0, 1);
        // The press on point 0 placed slot 1's nest, since slot 1 was selected last; slot 0 then
        // took point 1.
        Assert.Equal([true, true, false], Slots.Select(slot => slot.nestGame.IsOut));
    }

    [Fact]
    public void A_slot_selected_while_it_pops_in_comes_back_to_full_size()
    {
        game.Press(Slots[0].button);
        // No time has been run since the battle opened, so the press must catch the panel partly
        // grown for this test to mean anything.
        Assert.InRange(Slots[0].panel.Object.Scale.X, 0.01f, 0.9f);
        game.Run(1);
        game.PressAt(new Vector2(100, 1000));
        game.Run(1);
        Assert.Equal(Vector2.One, Slots[0].panel.Object.Scale);
    }

    [Fact]
    public void The_end_of_a_battle_stops_a_nest_in_flight_and_the_next_starts_with_full_slots()
    {
        game.Place(1, 0);
        game.Run(1);
        game.Place(0, 1);
        // The enemy base has 30 lives at level 3, so this ends the battle while the second nest is
        // still on its way.
        EnemyMgr.instance.SetHp(-30);
        game.Run(1);
        Assert.DoesNotContain(Slots, slot => slot.nestGame.nest.Object.IsActive);

        game.Press<Finish>("continue");
        game.TakeCards(-4, -5, 2);
        game.Run(1);
        // The label drops the sign: -4 and 2 are shown as ":4" and ":2".
        Assert.Equal([":4", ":5", ":2"], Slots.Select(slot => slot.text.Text));
        Assert.Equal([new(320, 1790), new(540, 1790), new(760, 1790)], Slots.Select(slot => Vector2.Round(Playtest.PlaceOf(slot.icon.Object))));
        Assert.All(Slots, slot => Assert.Equal(slot.panel.Object.WorldScale, slot.icon.Object.WorldScale));
    }
}
