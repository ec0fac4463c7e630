/*
 * Tests buying upgrades with eggs and getting the eggs back for a video. The panel's labels are
 * captured before and after, so the refund is checked by comparing the whole display with its
 * untouched state.
 */
namespace DuckRoad.Tests.Screens;

public sealed class UpgradeTests
{
    [Fact]
    public void Eggs_buy_upgrades_at_rising_prices_and_a_video_refunds_them_all()
    {
        using var game = Playtest.InBattle(new Device().WithSave(("egg", 25)));
        string[] Shown() => [game.TextOf<Game>("eggText"), .. new[] { "lv2", "costText2", "info2", "lv3", "costText3", "info3" }.Select(game.TextOf<UpLevel>)];
        game.Press<Game>("upLevel");
        var untouched = Shown();
        Array.ForEach(["add2", "add3", "add3"], game.Press<UpLevel>);
        // The three purchases cost 15 eggs together, which leaves 10 of 25.
        string[] bought = ["10", "Lv:2", "-11", "鸭仔生命已提升 1 点", "Lv:3", "-4", "敌方死亡时有 5.4% 概率获得金蛋 "];
        Assert.Equal(bought, Shown());
        Assert.Equal(("-3", Color.Red), game.CostRow());

        // The next level costs 11 and 10 eggs are left, so the purchase is refused and nothing
        // changes.
        game.Press<UpLevel>("add2");
        Assert.Equal("没有足够的鸭蛋!", game.Toast);
        Assert.Equal(bought, Shown());
        // The save still holds 25 while the panel shows 10.
        Assert.Equal(25, game.Device.Save["egg"]);

        game.Press<UpLevel>("ad");
        game.WatchVideo();
        Assert.Equal(untouched, Shown());
        Assert.Equal(("+15", Color.Green), game.CostRow());
        Assert.Equal([1, 1, 1], Task.instance.taskDatas.Select(task => task.number));
        Assert.Equal((25, 0, 19), (game.Device.Save["egg"], game.Device.Save["useEgg"], game.Device.Save["adTime"]));
    }
}
