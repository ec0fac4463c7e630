using System.Text.Json;

namespace DuckRoad.Core;

/// <summary>One task: its definition from the folder "Task", its progress in this run, and its row in the panel.</summary>
public sealed class TaskData : DataAsset
{
    public string title = "";
    public int number, maxNumber;

    /// <summary>Eggs that claiming it pays.</summary>
    public int reward;

    /// <summary>The reward was claimed.</summary>
    public bool complete;

    public Dictionary<string, UiImage> images = [];
    public Dictionary<string, UiText> texts = [];
    public UiButton button = null!;

    /// <summary>The button's shake while the task is claimable.</summary>
    public Tween? tween;

    public bool IsClaimable => !complete && number >= maxNumber;

    /// <summary>Binds the task to its row.</summary>
    public void Inti(SceneObject transform)
    {
        images = transform.FindInTree<UiImage>().ToDictionary(image => image.Object.Name);
        texts = transform.FindInTree<UiText>().ToDictionary(text => text.Object.Name);
        button = transform.FindInTree<UiButton>().First();
    }

    public void SetNumber(int value)
    {
        if (complete)
        {
            return;
        }

        number = Math.Min(maxNumber, number + value);
        if (IsClaimable)
        {
            Game.instance.rects["red"].SetActive(true);
            ShowButton();
        }
    }

    public void Restore(int count, bool claimed)
    {
        // The count is set either way, or the next save would write 0 over a claimed task's.
        (number, complete) = (Math.Min(maxNumber, count), claimed);
        SetNumber(0);
    }

    /// <summary>Claims the reward.</summary>
    public void Apply()
    {
        complete = true;
        GameMgr.instance.SetEgg(reward);
        CostInfo.instance.ShowEggsGained(reward);
        ShowButton();
        GameMgr.instance.Save();
    }

    /// <summary>Starts the task over; an unclaimed reward is lost.</summary>
    public void Refresh() => (number, complete) = (0, false);

    public void ShowRow()
    {
        texts["title"].Text = Invariant($"{title}({number}/{maxNumber})");
        texts["iconText"].Text = Invariant($"x{reward}");
        if (!IsClaimable)
        {
            ShowButton();
        }
    }

    protected override void Read(JsonElement json)
    {
        title = json.GetProperty("title").GetString() ?? "";
        maxNumber = json.GetProperty("maxNumber").GetInt32();
        reward = json.GetProperty("reward").GetInt32();
    }

    private void ShowButton()
    {
        var panel = Task.instance;
        images["Button"].Sprite = complete ? panel.claimedSpr : IsClaimable ? panel.canClaimSpr : panel.claimSpr;
        texts["buttonText"].Text = complete ? "已领取" : "领取";
        tween?.Kill();
        if (IsClaimable)
        {
            tween = button.Object.ShakeRotation(new Vector3(0, 0, 10), 1.5f).Looping().OnRealTime();
        }
    }
}
