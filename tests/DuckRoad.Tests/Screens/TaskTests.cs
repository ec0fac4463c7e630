/*
 * Tests the daily tasks: counting, claiming, the red mark, saving and the reset after twelve
 * hours. OpenTasks brings a game to the open panel, and the static members then read the rows and
 * the mark from whichever game runs last. Relaunches with a shifted clock and a save with little
 * time left bring the reset within reach.
 */
namespace DuckRoad.Tests.Screens;

public sealed class TaskTests
{
    private static List<TaskData> Tasks => Task.instance.taskDatas;

    private static bool IsMarked => Game.instance.rects["red"].IsActive;

    /// <summary>
    /// Joins title and button text, so one string shows a row's progress and whether it was
    /// claimed.
    /// </summary>
    private static IEnumerable<string> Rows => Tasks.Select(task => $"{task.texts["title"].Text} {task.texts["buttonText"].Text}");

    [Fact]
    public void A_task_is_counted_claimed_once_kept_across_a_restart_and_reset_after_twelve_hours()
    {
        using var game = OpenTasks(new Playtest(new Device().WithSave(("adTime", 3))));
        Assert.True(IsMarked);
        game.Press(Tasks[1].button);
        Assert.Equal(("请先完成任务", 10), (game.Toast, GameMgr.instance.egg));
        // The second press must pay nothing: 10 eggs become 20, not 30.
        game.Press(Tasks[0].button);
        game.Press(Tasks[0].button);
        Assert.Equal(("任务已完成", 20), (game.Toast, game.Device.Save["egg"]));
        game.Close<Task>();
        Assert.False(IsMarked);

        using var soon = OpenTasks(game.Relaunch(after: TimeSpan.FromHours(11)));
        Assert.Equal(["每日登录(1/1) 已领取", "观看1次广告(0/1) 领取", "观看5次广告(0/5) 领取"], Rows);
        // Eleven of the twelve hours are gone, and the seconds already played bring the rest just
        // under one hour.
        Assert.StartsWith("刷新时间:00:59:", soon.TextOf<Task>("time"));
        Assert.False(IsMarked);

        // Before the sign-in, which would count the login too.
        using var later = soon.Relaunch(after: TimeSpan.FromHours(1));
        // One frame is enough for the new game to reset the tasks and count the launch's login.
        later.Frame();
        Assert.True(Tasks[0].IsClaimable && IsMarked);
        OpenTasks(later);
        // Signing in afterwards must not count the same login twice.
        Assert.Equal(1, later.Device.Save["1-loginnumber"]);
        Assert.Equal("每日登录(1/1) 领取", Rows.First());
        Assert.StartsWith("刷新时间:11:59:", later.TextOf<Task>("time"));
        // The allowance was saved as 3, so 20 shows that the reset refills the videos along with
        // the tasks.
        Assert.Equal((true, 20), (IsMarked, GameMgr.instance.adNumber));
    }

    [Fact]
    public void Videos_count_toward_both_advert_tasks_and_the_mark_stays_while_one_is_unclaimed()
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
        // Two videos pass the first goal, which still reads 1/1, while the second row reads 2/5.
        Assert.Equal(["观看1次广告(1/1) 领取", "观看5次广告(2/5) 领取"], Rows.Skip(1));

        next.Press(Tasks[0].button);
        Assert.Equal(["claimed", "button-green", "button-grey"], Tasks.Select(task => task.images["Button"].Sprite?.Name));
        next.Close<Task>();
        // The login is claimed, but the finished one-video task still waits, so the mark must
        // stay.
        Assert.True(IsMarked);
    }

    [Fact]
    public void The_countdown_runs_on_under_the_open_panel_and_resets_the_rows_there()
    {
        // With 20 seconds left on the saved countdown, the reset falls within the run below, while
        // the panel is open.
        using var game = OpenTasks(new Playtest(new Device().WithSave(("TaskTime", 20), ("3-advertsnumber", 4), ("adTime", 3))));
        Assert.Equal("观看5次广告(4/5) 领取", Rows.Last());
        game.Run(20);
        Assert.Equal(["每日登录(1/1) 领取", "观看1次广告(0/1) 领取", "观看5次广告(0/5) 领取"], Rows);
        // The chest, result and upgrade screens each have their own label for the allowance, and
        // the reset must update all three even while they are closed.
        Assert.All([game.TextOf<Chest>("adText"), game.TextOf<Finish>("adTimes"), game.TextOf<UpLevel>("adTimes")], text => Assert.Equal("剩余:20次", text));
    }

    /// <summary>
    /// The task button belongs to the battle screen, so the way leads through the chest. The same
    /// game is returned so that a caller can wrap its creation; the caller still disposes of it.
    /// </summary>
    private static Playtest OpenTasks(Playtest game)
    {
        game.GoToChest();
        game.TakeCards();
        game.Press<Game>("task");
        return game;
    }
}
