/*
 * Checks what the game makes of a save when it starts, and what it tells the player about trouble
 * with one. Most tests prepare a Device with saved values, move its clock if needed, and only then
 * build the Playtest, because time away is settled at the start. Stamina returns at one point per
 * 120 seconds and is held between 0 and 10.
 */
namespace DuckRoad.Tests.Battle;

public sealed class RestoreTests
{
    /// <summary>
    /// Only whole points count: 119 seconds give none, 240 give two, and -240 take two from the
    /// saved 3.
    /// </summary>
    [Theory]
    [InlineData(119, "3")]
    [InlineData(240, "5")]
    [InlineData(1_000_000, "10")]
    [InlineData(-240, "1")] // a clock set back costs stamina
    [InlineData(-1_000_000, "0")] // but leaves no debt
    public void Stamina_returns_while_the_game_is_closed(int seconds, string stamina)
    {
        var device = new Device().WithSave(("vigor", 3));
        device.ShiftClock(TimeSpan.FromSeconds(seconds));
        using var game = new Playtest(device);
        game.Frame();
        Assert.Equal(stamina, game.TextOf<Game>("vigorText"));
    }

    [Fact]
    public void Stamina_counts_down_to_each_point_and_saves_it()
    {
        using var game = new Playtest(new Device().WithSave(("vigor", 9)));
        game.Run(60.5);
        // Of the 120 seconds, 59.5 remain, and the display rounds down.
        Assert.Equal("00:59", game.TextOf<Game>("vigorTime"));
        game.Run(60);
        Assert.Equal(("满体力", 10), (game.TextOf<Game>("vigorTime"), game.Device.Save["vigor"]));
    }

    [Fact]
    public void Time_away_is_counted_across_the_end_of_the_32_bit_clock()
    {
        var device = new Device().WithSave(("vigor", 3), ("ServerTime", int.MaxValue - 100));
        // From 100 seconds before the limit to 140 after it is 240 seconds, or two points. The L
        // makes the sum a long, as an int would overflow.
        device.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(int.MaxValue + 140L));
        using var game = new Playtest(device);
        Assert.Equal(5, GameMgr.instance.vigor);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_stored_level_below_one_is_played_as_level_one(int level)
    {
        using var game = Playtest.InBattle(new Device().WithSave(("level", level)));
        // Ten lives in each base are what level 1 gives.
        Assert.Equal(("1", "10", "10"), (game.TextOf<Game>("levelText1"), game.TextOf<Game>("pText"), game.TextOf<Game>("eText")));
    }

    [Theory]
    [InlineData(SaveTrouble.BackupLoaded, "存档已损坏,已恢复上一份备份")]
    [InlineData(SaveTrouble.StartedAfresh, "存档已损坏,已开始新游戏")]
    [InlineData(SaveTrouble.WriteFailed, "无法写入存档,进度可能丢失!")]
    public void The_player_is_told_once_of_trouble_with_the_save(SaveTrouble trouble, string toast)
    {
        using var game = new Playtest();
        game.Tolerate("Trouble: WriteFailed");
        // The second pass reports the same trouble again and expects no toast. The run at the end
        // of the loop lets the first toast vanish, so that it can't be mistaken for a second one.
        foreach (var expected in new[] { toast, null })
        {
            game.Device.Save.Report(trouble);
            game.Run(1.5);
            Assert.Equal(expected, game.Toast);
            game.Run(2);
        }
    }

    [Theory]
    [InlineData("ChannelSheet")]
    [InlineData("Main")]
    [InlineData("Tip")]
    public void The_toast_stays_above_whatever_opens_after_it(string opened)
    {
        // The saved account decides what the login button opens: Main when it is 1, otherwise the
        // ChannelSheet.
        using var game = new Playtest(new Device().WithSave(("offlineChannelAccount", opened == "Main" ? 1 : 0)));
        game.Device.Save.Report(SaveTrouble.BackupLoaded);
        game.Run(1.1);
        Action open = opened == "Tip" ? game.PressBackKey : () => game.Press<Login>("login");
        open();
        game.Run(0.3);
        Assert.NotNull(game.Find(opened));
        // What is drawn last lies on top.
        Assert.Equal("infoText", game.Drawn()[^1].Object.Name);
    }
}
