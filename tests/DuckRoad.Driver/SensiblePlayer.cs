namespace DuckRoad.Driver;

/// <summary>
/// Plays as someone would who has understood the game: takes the three highest cards, multiplies near home, divides near
/// the enemy, and takes a nest back before it helps the wrong side.
/// </summary>
public static class SensiblePlayer
{
    private const float TooClose = 1.2f;

    /// <summary>Plays from the chest to the result, and tells whether it won.</summary>
    public static bool PlayBattle(Playtest game)
    {
        game.WaitForCards();
        game.Take([.. Chest.instance.nestUis.OrderByDescending(card => (card.value, card.isMul)).Take(Game.SlotCount)]);
        Fight(game);
        return Finish.instance.Won;
    }

    /// <summary>Plays a battle that has just begun to its result.</summary>
    public static void Fight(Playtest game)
    {
        var slots = Game.instance.nestButtons;
        var (nearHome, nearEnemy) = (0, 0);
        foreach (var (index, slot) in slots.Index().OrderByDescending(entry => entry.Item.value))
        {
            game.Place(index, slot.isMul ? nearHome++ : ^++nearEnemy);
        }

        while (!game.IsShown<Finish>())
        {
            game.RunUntil(() => game.IsShown<Finish>() || slots.Exists(IsAboutToBackfire));
            if (slots.FindIndex(IsAboutToBackfire) is >= 0 and var slot)
            {
                TryTakeBack(game, slot);
            }
        }
    }

    private static bool IsAboutToBackfire(Game.NestButton slot) =>
        slot.nestGame.nest.Object is { IsActive: true } nest
        && GameMgr.instance.ducks.Exists(duck => duck.enemy == slot.isMul && Vector2.Distance(duck.Object.Position, nest.Position) < TooClose);

    // A quarter of a second between the two presses, as a hand would need; the battle may end meanwhile.
    private static void TryTakeBack(Playtest game, int slot)
    {
        game.PressAt(Playtest.PlaceOf(Game.instance.nestGames[slot].Object));
        game.Run(0.25);
        if (game.LivePlaceOf(Game.instance.buttons["back"]) is { } place)
        {
            game.PressAt(place);
        }
    }
}
