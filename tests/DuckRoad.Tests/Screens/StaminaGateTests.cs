/*
 * Tests how stamina gates entry to a battle from the start screen and from the result screen. The
 * saves set stamina and the video allowance near zero, so that one step crosses the limit.
 */
namespace DuckRoad.Tests.Screens;

public sealed class StaminaGateTests
{
    [Fact]
    public void The_start_screen_refuses_a_player_with_no_stamina_until_a_point_returns()
    {
        using var game = new Playtest(new Device().WithSave(("vigor", 0)));
        game.SignIn();
        game.Press<Main>("Main");
        Assert.Equal(("没有足够的体力!", 0, false), (game.Toast, GameMgr.instance.vigor, game.IsShown<Chest>()));

        // The wait returns one point and the press spends it at once, so stamina reads 0 although
        // the chest opens.
        game.Run(120);
        game.Press<Main>("Main");
        Assert.Equal((0, true), (GameMgr.instance.vigor, game.IsShown<Chest>()));
        game.Run(0.4);
        Assert.Equal(("-1", Color.Red), game.CostRow());
        // The last object drawn lies on top, so the cost is not hidden behind the chest.
        Assert.Equal("amount", game.Drawn()[^1].Object.Name);
    }

    [Fact]
    public void With_no_stamina_a_video_leads_on_from_the_result_while_the_allowance_lasts()
    {
        using var game = Playtest.InBattle(new Device().WithSave(("vigor", 1), ("adTime", 1)));
        game.RunUntilShown<Finish>();
        game.Press<Finish>("continue");
        Assert.Equal("没有足够的体力!", game.Toast);

        game.Press<Finish>("ad");
        game.WatchVideo();
        // One sign-in and one video: the video counts toward both advert tasks.
        Assert.Equal([1, 1, 1], Task.instance.taskDatas.Select(task => task.number));
        game.TakeCards();
        game.RunUntilShown<Finish>();
        // That video used up the allowance of 1, so this press gives the time until the reset and
        // opens no advert.
        game.Press<Finish>("ad");
        Assert.Matches(@"^广告次数刷新时间:<color=red>11:5\d:\d\d</color>$", game.Toast);
        Assert.Equal(("剩余:0次", 0), (game.TextOf<Finish>("adTimes"), GameMgr.instance.vigor));
        Assert.Null(game.Find("AdvertSheet"));
    }

    [Fact]
    public void A_double_press_pays_for_one_battle()
    {
        using var game = Playtest.InBattle(new Device().WithSave());
        game.RunUntilShown<Finish>();
        game.Run(1);
        game.Tap(new Vector2(770, 1500));
        game.PressAt(new Vector2(770, 1500));
        // From 10 points, the first battle takes one and the double press one more, leaving 8.
        // Paying twice would leave 7.
        Assert.Equal(8, GameMgr.instance.vigor);
    }
}
