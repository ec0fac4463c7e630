/*
 * Plays the first launch from a device without a prepared save, through the tutorial and the first
 * win to a relaunch. Playtest drives the screens, while the static instances give the state to
 * compare. The other tests check the tutorial's captions, its hold on input and its clean-up of
 * nests placed too early.
 */
namespace DuckRoad.Tests.Screens;

public sealed class FirstLaunchTests
{
    [Theory]
    [InlineData(1.0)]
    [InlineData(0.0)] // as fast as frames allow
    public void A_new_player_gets_through_the_tutorial_to_a_win_and_finds_it_all_again(double pause)
    {
        using var game = Playtest.InBattle(new Device(), 2);
        game.FollowTutorial(pause);
        game.Press<UpLevel>("add2");
        game.Close<UpLevel>();
        game.Run(1);
        Assert.False(game.IsFrozen || game.IsShown<Guide>());
        Assert.DoesNotContain(Game.instance.point, point => point.active);
        Assert.DoesNotContain(Game.instance.nestGames, icon => icon.nest.Object.IsActive);

        // The tutorial leaves no nest on the field, so the battle needs one placed here to be won.
        game.Place(0, 0);
        game.RunUntilShown<Finish>();
        Assert.Equal(("胜利!", "敌方生命:0"), (game.TextOf<Finish>("font"), game.TextOf<Finish>("enemyText")));
        game.Press<Finish>("continue");
        game.WaitForCards();
        // Taken after the next battle has been paid for, so the relaunch must bring back the
        // stamina already spent.
        var before = Progress();

        using var next = game.Relaunch();
        next.Frame();
        Assert.Equal(before, Progress());
        Assert.Equal(("2", "8"), (next.TextOf<Game>("levelText1"), next.TextOf<Game>("vigorText")));
        next.GoToChest();
        next.TakeCards();
        next.Run(3);
        Assert.False(next.IsShown<Guide>());
    }

    [Fact]
    public void The_tutorial_types_its_captions_and_lets_nothing_else_be_pressed()
    {
        using var game = Playtest.InBattle(new Device());
        game.RunUntilShown<Guide>();
        foreach (var caption in new[] { "点击放置鸭窝", "选择放置位置", "可以收回重新放置", "点击鸭王,升级科技!" })
        {
            // The caption is still being typed at this point and is complete 0.6 seconds later.
            Assert.NotEqual(caption, game.TextOf<Guide>("text"));
            game.Run(0.6);
            Assert.Equal(caption, game.TextOf<Guide>("text"));
            Assert.True(game.IsFrozen);
            // The guide's own button is the one live button, and pressing it leads to the next
            // caption or, after the fourth, to the upgrade panel.
            Assert.Equal("button", Assert.Single(Referee.LiveButtons(game)).Button.Object.Name);
            game.Press<Guide>("button");
        }

        Assert.True(game.IsShown<UpLevel>());
    }

    [Fact]
    public void A_nest_placed_before_the_tutorial_starts_is_put_back_for_it()
    {
        using var game = Playtest.InBattle(new Device());
        game.Place(1, 0);
        game.FollowTutorial(pause: 1);
        Assert.DoesNotContain(Game.instance.nestGames, icon => icon.nest.Object.IsActive);
    }

    /// <summary>
    /// Reads the static instances, so the same call describes whichever game runs now. The tuple
    /// compares by value even when boxed, which lets one assertion cover the whole state.
    /// </summary>
    private static object Progress()
    {
        var (state, upgrades) = (GameMgr.instance, UpLevel.instance);
        return (
            state.level, state.lineID, state.vigor, state.egg, state.useEgg, state.rewardOdds, state.adNumber, PlayerMgr.instance.duckHp,
            upgrades.duckHpLv, upgrades.duckHpCost, upgrades.oddsLv, upgrades.oddsCost, Task.instance.taskDatas[0].number);
    }
}
