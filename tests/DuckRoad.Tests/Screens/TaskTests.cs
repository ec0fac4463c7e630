namespace DuckRoad.Tests.Screens;

public sealed class TaskTests
{
    private static List<TaskData> Tasks => Task.instance.taskDatas;

    private static bool IsMarked => Game.instance.rects["red"].IsActive;

    private static IEnumerable<string> Rows => Tasks.Select(task => $"{task.texts["title"].Text} {task.texts["buttonText"].Text}");

    [Fact]
    public void A_task_is_counted_claimed_once_kept_across_a_restart_and_reset_after_twelve_hours()
    {
        using var game = OpenTasks(new Playtest(new Device().WithSave(("adTime", 3))));
        Assert.True(IsMarked);
        game.Press(Tasks[1].button);
        Assert.Equal(("请先完成任务", 10), (game.Toast, GameMgr.instance.egg));
        game.Press(Tasks[0].button);
        game.Press(Tasks[0].button);
        Assert.Equal(("任务已完成", 20), (game.Toast, game.Device.Save["egg"]));
        game.Close<Task>();
        Assert.False(IsMarked);

        using var soon = OpenTasks(game.Relaunch(after: TimeSpan.FromHours(11)));
        Assert.Equal(["每日登录(1/1) 已领取", "观看1次广告(0/1) 领取", "观看5次广告(0/5) 领取"], Rows);
        Assert.StartsWith("刷新时间:00:59:", soon.TextOf<Task>("time"));
        Assert.False(IsMarked);

        using var later = OpenTasks(soon.Relaunch(after: TimeSpan.FromHours(1)));
        Assert.Equal(1, later.Device.Save["1-loginnumber"]);
        Assert.Equal("每日登录(1/1) 领取", Rows.First());
        Assert.StartsWith("刷新时间:11:59:", later.TextOf<Task>("time"));
        Assert.Equal((true, 20), (IsMarked, GameMgr.instance.adNumber));
    }

    [Fact]
    public void Videos_count_toward_both_advert_tasks_and_an_unclaimed_one_is_marked_after_a_restart()
    {
        using var game = Playtest.AtChest(new Device().WithSave());
        for (var i = 0; i < 2; i++)
        {
            game.Press<Chest>("refresh");
            game.WatchVideo();
        }

        using var next = game.Relaunch();
        next.Frame();
        Assert.True(IsMarked);
        OpenTasks(next);
        Assert.Equal(["观看1次广告(1/1) 领取", "观看5次广告(2/5) 领取"], Rows.Skip(1));
    }

    [Fact]
    public void The_countdown_runs_on_under_the_open_panel_and_resets_the_rows_there()
    {
        using var game = OpenTasks(new Playtest(new Device().WithSave(("TaskTime", 20), ("3-advertsnumber", 4))));
        Assert.Equal("观看5次广告(4/5) 领取", Rows.Last());
        game.Run(20);
        Assert.Equal("观看5次广告(0/5) 领取", Rows.Last());
    }

    private static Playtest OpenTasks(Playtest game)
    {
        game.GoToChest();
        game.TakeCards();
        game.Press<Game>("task");
        return game;
    }
}
