/*
 * Keeps the tasks' progress and counts down to their common reset. OnFirstFrame creates a row for
 * each task, restores saved progress and then starts Refresh, an endless loop that ticks once a
 * second and calls Reset when time runs out. Progress arrives through CountLogin and CountVideo,
 * and a click on a row's button claims the reward through TaskButton. OnOpen freezes time, and
 * OnHidden resumes it once the closing animation is over.
 */
namespace DuckRoad.Core;

/// <summary>The task list, and the countdown that resets it and the video allowance. It freezes the game.</summary>
public sealed class Task : Dialog<Task>
{
    public const int SecondsBetweenResets = 12 * 60 * 60;
    public const int VideoAllowance = 20;

    /// <summary>The claim button of a task in progress, a claimed one and a claimable one.</summary>
    public required Sprite claimSpr, claimedSpr, canClaimSpr;

    /// <summary>In the order of their assets' names: the login task, then the two advert tasks.</summary>
    public readonly List<TaskData> taskDatas = [];

    /// <summary>Seconds to the next reset.</summary>
    public int time = SecondsBetweenResets;

    public required Template taskPrefab;

    /// <summary>
    /// Tasks are found by position, here and in CountVideo, so renaming an asset can change which
    /// task is counted.
    /// </summary>
    public void CountLogin() => taskDatas[0].SetNumber(1);

    public void CountVideo()
    {
        taskDatas[1].SetNumber(1);
        taskDatas[2].SetNumber(1);
    }

    public override void OnOpen()
    {
        FreezeTime();
        // SetNumber does not rewrite a row's count, so the rows are brought up to date before they
        // show.
        SetTaskData();
        base.OnOpen();
    }

    public override void OnClose()
    {
        base.OnClose();
        // The red mark, lit by SetNumber, stays on while a reward is still unclaimed.
        if (!taskDatas.Any(task => task.IsClaimable))
        {
            Game.instance.rects["red"].SetActive(false);
        }
    }

    public void Save()
    {
        Stage.Prefs.SetInt("TaskTime", time);
        foreach (var task in taskDatas)
        {
            // The asset's name is part of the key, so renaming a task loses its saved progress.
            Stage.Prefs.SetInt(task.Name + "number", task.number);
            Stage.Prefs.SetInt(task.Name + "complete", task.complete ? 1 : 0);
        }
    }

    protected override void OnFirstFrame()
    {
        // Found by position: reordering the panel's children breaks this.
        var rows = Object.Children[0].Children[2];
        foreach (var task in Stage.Resources.Files.DataAssets<TaskData>("Task"))
        {
            task.Inti(taskPrefab.Create(rows));
            // Inti must come first, as it finds the row's button.
            task.button.AddListener(() => TaskButton(task));
            taskDatas.Add(task);
        }

        buttons["close"].AddListener(OnClose);
        if (Stage.Prefs.Has("TaskTime"))
        {
            // Needs the rows bound, because restoring a claimable task redraws its button.
            Restore();
        }

        _ = Refresh();
        base.OnFirstFrame();
    }

    protected override void OnHidden() => ResumeTime();

    private static void TaskButton(TaskData taskData)
    {
        if (taskData.IsClaimable)
        {
            taskData.Apply();
        }
        else
        {
            Info.instance.SetInfo(taskData.complete ? "任务已完成" : "请先完成任务");
        }
    }

    private void Restore()
    {
        // Never below 0: 500 saved less 800 gives 0, and the first pass of Refresh then resets at
        // once.
        time = Math.Max(0, Stage.Prefs.GetInt("TaskTime") - Common.LoadTime());
        foreach (var task in taskDatas)
        {
            task.Restore(Stage.Prefs.GetInt(task.Name + "number"), claimed: Stage.Prefs.GetInt(task.Name + "complete") == 1);
        }
    }

    private void SetTaskData() => taskDatas.ForEach(task => task.ShowRow());

    private async Routine Refresh()
    {
        while (true)
        {
            time--;
            texts["time"].Text = "刷新时间:" + Common.ConvertSecondsToHMS(time);
            if (time <= 0)
            {
                Reset();
            }

            // Real seconds, so the countdown goes on while this panel freezes the game.
            await Wait.RealSeconds(1);
        }
    }

    private void Reset()
    {
        time = SecondsBetweenResets;
        foreach (var task in taskDatas)
        {
            task.Refresh();
            CountLogin();
        }

        // Refreshing a task changes only its fields, so the rows are redrawn here in case the
        // panel is open.
        SetTaskData();
        GameMgr.instance.adNumber = VideoAllowance;
        GameMgr.instance.SetAdTime(0);
    }
}
