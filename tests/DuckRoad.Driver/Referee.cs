/*
 * Watches a launch of the game and throws a PlaytestException as soon as a frame ends in a state
 * that breaks a rule. Watch hooks Check to the launch's FrameEnded, so a broken rule surfaces out
 * of Playtest.Frame. Each check compares the game's static instances with what was noted at the
 * end of an earlier frame, so the notes are updated only after the rule that uses them has held.
 * Battles, Frames and the peaks run on over several launches, while the notes on eggs, the battle
 * and the times start afresh with each Watch.
 */
namespace DuckRoad.Driver;

/// <summary>Checks after every frame what must hold however the game is played.</summary>
public sealed class Referee
{
    /// <summary>
    /// The peaks must stay strictly below these.
    /// </summary>
    private const int MostTweens = 600, MostObjects = 1500;
    /// <summary>
    /// In seconds of the launch's real time. Looks are spaced out because each walks the whole
    /// scene tree.
    /// </summary>
    private const double SecondsBetweenLooks = 1, LongestWithNothingToPress = 24, LongestBetweenBattles = 3600;

    private Playtest game = null!;
    private List<SceneObject> flyingEggs = [];
    private bool[] claimed = [];
    private int? eggsEarned;
    /// <summary>
    /// The token source serves as the battle's identity: another reference means that another
    /// battle has begun.
    /// </summary>
    private CancellationTokenSource? battle;
    private int levelAtStart;
    private bool resultWasShown, settled;
    private double lastLook, lastPressable, lastBattle;

    /// <summary>Battles settled, over all launches.</summary>
    public int Battles { get; private set; }

    public long Frames { get; private set; }

    /// <summary>
    /// Sampled once per look, so a spike between two looks is not seen.
    /// </summary>
    public int PeakTweens { get; private set; }

    public int PeakObjects { get; private set; }

    private double Now => game.Stage.Clock.RealTime;

    /// <summary>
    /// The query is lazy: places are tested while it is enumerated, and go stale once a frame has
    /// passed.
    /// </summary>
    public static IEnumerable<(UiButton Button, Vector2 Place)> LiveButtons(Playtest game) =>
        from button in game.Stage.Root.FindInTree<UiButton>()
        let place = game.LivePlaceOf(button)
        where place is not null
        select (button, place.Value);

    /// <summary>
    /// Call it once the launch exists, since it reads GameMgr.instance. With eggsEarned and battle
    /// null, the first check has nothing to compare and only takes its notes.
    /// </summary>
    public void Watch(Playtest launch)
    {
        (game, flyingEggs, eggsEarned, battle, resultWasShown) = (launch, [], null, null, false);
        (lastLook, lastPressable, lastBattle) = (0, 0, 0);
        launch.FrameEnded += Check;

        // Noted as they are made, because in a stall an egg is dropped and lands within one frame.
        var egg = GameMgr.instance.eggPrefab;
        // The old template was read into a local first; reading the field inside the lambda would
        // make the template build itself without end.
        GameMgr.instance.eggPrefab = new Template(() =>
        {
            flyingEggs.Add(egg.Build());
            return flyingEggs[^1];
        });
    }

    private static int CountObjects(SceneObject node) => 1 + node.Children.Sum(CountObjects);

    /// <summary>What the upgrades from level 1 to this one cost, each an egg more than the last.</summary>
    private static int Price(int firstCost, int level) => Enumerable.Range(firstCost, level - 1).Sum();

    private void Require(bool holds, string rule)
    {
        if (!holds)
        {
            throw new PlaytestException($"Broken after {Frames} frames and {Battles} battles: {rule}.");
        }
    }

    private void Check()
    {
        Frames++;
        var modal = game.IsShown<Guide>() || game.IsShown<UpLevel>() || game.IsShown<Task>() || game.IsShown<Seting>();
        // This runs one way only: a modal panel may be open while time still moves.
        Require(modal || !game.IsFrozen, "time is frozen only under a modal panel");
        Require(GameMgr.instance is { vigor: >= 0 and <= GameMgr.MaxVigor, adNumber: >= 0, egg: >= 0 }, "the counters stay in range");
        CheckSettlement();
        CheckNests();
        CheckEggs();
        if (Now - lastLook >= SecondsBetweenLooks)
        {
            lastLook = Now;
            CheckWayOn();
            PeakTweens = Math.Max(PeakTweens, game.Stage.Tweens.Count);
            PeakObjects = Math.Max(PeakObjects, CountObjects(game.Stage.Root));
            Require(PeakTweens < MostTweens && PeakObjects < MostObjects, "tweens and pools do not grow without end");
        }
    }

    private void CheckSettlement()
    {
        if (battle != Game.instance.tokenSource)
        {
            Require(battle is null || settled, "a battle starts only after the last was settled");
            (battle, settled, levelAtStart) = (Game.instance.tokenSource, false, GameMgr.instance.level);
        }

        // Only the change from hidden to shown counts, so a result that stays up for many frames
        // is one battle.
        var resultIsShown = game.IsShown<Finish>();
        if (resultIsShown && !resultWasShown)
        {
            Require(battle is not null && !settled, "a battle has one result");
            (settled, lastBattle) = (true, Now);
            Battles++;
        }

        resultWasShown = resultIsShown;
        // Equal hit points count as a win. The level is checked on every frame, so it must rise in
        // the very frame that shows the result.
        var won = settled && PlayerMgr.instance.playerHp >= EnemyMgr.instance.ememyHp;
        Require(battle is null || GameMgr.instance.level == levelAtStart + (won ? 1 : 0), "a win is worth one level, and a loss none");
    }

    private void CheckNests()
    {
        var icons = Game.instance.nestGames;
        foreach (var icon in icons.Where(icon => icon.nest.Object.IsActive))
        {
            Require(icon.IsOut && icon.point is { active: true } point && point.pos == icon.nest.Object.Position, "a nest stands on a taken point");
        }

        // The loop above starts from active nests and can't see a point that is marked as taken
        // with no icon out; comparing the counts can.
        Require(Game.instance.point.Count(point => point.active) == icons.Count(icon => icon.IsOut), "each taken point has one nest");
    }

    private void CheckEggs()
    {
        var (state, tasks) = (GameMgr.instance, Task.instance.taskDatas);
        // RemoveAll returns how many eggs were destroyed since the last check, and forgets them so
        // that none is counted twice.
        var landed = flyingEggs.RemoveAll(egg => egg.IsDestroyed);
        var rewards = tasks.Zip(claimed).Where(task => task is { First.complete: true, Second: false }).Sum(task => task.First.reward);
        // Spending moves eggs from egg to useEgg and leaves the sum alone. From 7 + 3, one landed
        // egg and a newly completed task worth 5 must give 16.
        Require(eggsEarned is null || state.egg + state.useEgg == eggsEarned + landed + rewards, "eggs come from drops and tasks alone");
        // With a first cost of 5, level 1 has cost nothing and level 3 has cost 5 + 6 = 11.
        Require(
            state.useEgg == Price(UpLevel.FirstOddsCost, UpLevel.instance.oddsLv) + Price(UpLevel.FirstDuckHpCost, UpLevel.instance.duckHpLv),
            "the eggs spent are what the upgrades cost");
        eggsEarned = state.egg + state.useEgg;
        claimed = [.. tasks.Select(task => task.complete)];
    }

    private void CheckWayOn()
    {
        if (LiveButtons(game).Any())
        {
            lastPressable = Now;
        }

        Require(Now - lastPressable < LongestWithNothingToPress, "there is always something to press");
        // Counted from the last result, or from zero if this launch has had none.
        Require(Now - lastBattle < LongestBetweenBattles, "the next battle can be reached");
    }
}
