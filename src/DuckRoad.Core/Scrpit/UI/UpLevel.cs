/*
 * Sells two upgrades for eggs: duck life and the odds of a golden egg. Opening freezes time and
 * fills the labels, and hiding resumes it. Both purchase buttons go through Buy, which adds what
 * it takes to useEgg; refresh pays that sum back and returns both upgrades to their start. The
 * effects live in PlayerMgr and GameMgr, while this dialog holds the prices and levels that load
 * and Save move through the preferences.
 */
namespace DuckRoad.Core;

/// <summary>The two upgrades that eggs buy, and the video that resets them with a refund. It freezes the game.</summary>
public sealed class UpLevel : Dialog<UpLevel>
{
    public const int FirstOddsCost = 2, FirstDuckHpCost = 10, FirstDuckHp = 1;
    public const float FirstOdds = 0.05f;

    private const float OddsPerLevel = 0.002f;

    public int oddsCost = FirstOddsCost, duckHpCost = FirstDuckHpCost, oddsLv = 1, duckHpLv = 1;

    public override void OnOpen()
    {
        FreezeTime();
        SetText();
        base.OnOpen();
    }

    public void load()
    {
        // One key answers for all four, because Save writes them together. Without it the starting
        // prices and levels stay.
        if (Stage.Prefs.Has("oddsCost"))
        {
            oddsCost = Stage.Prefs.GetInt("oddsCost");
            duckHpCost = Stage.Prefs.GetInt("duckHpCost");
            oddsLv = Stage.Prefs.GetInt("oddsLv");
            duckHpLv = Stage.Prefs.GetInt("duckHpLv");
        }
    }

    public void Save()
    {
        Stage.Prefs.SetInt("oddsCost", oddsCost);
        Stage.Prefs.SetInt("duckHpCost", duckHpCost);
        Stage.Prefs.SetInt("oddsLv", oddsLv);
        Stage.Prefs.SetInt("duckHpLv", duckHpLv);
    }

    protected override void OnFirstFrame()
    {
        buttons["close"].AddListener(OnClose);
        buttons["add2"].AddListener(AddDuckHp);
        buttons["add3"].AddListener(AddOdds);
        buttons["ad"].AddListener(AD);
        load();
        base.OnFirstFrame();
    }

    protected override void OnHidden() => ResumeTime();

    private void SetText()
    {
        texts["lv2"].Text = Invariant($"Lv:{duckHpLv}");
        texts["lv3"].Text = Invariant($"Lv:{oddsLv}");
        texts["costText2"].Text = Invariant($"-{duckHpCost}");
        texts["costText3"].Text = Invariant($"-{oddsCost}");
        texts["info2"].Text = Invariant($"鸭仔生命已提升 {PlayerMgr.instance.duckHp - 1} 点");
        texts["info3"].Text = Invariant($"敌方死亡时有 {GameMgr.instance.rewardOdds * 100:0.0}% 概率获得金蛋 ");
    }

    private void AddDuckHp() => Buy(ref duckHpCost, ref duckHpLv, () => PlayerMgr.instance.duckHp++);

    private void AddOdds() => Buy(ref oddsCost, ref oddsLv, () => GameMgr.instance.rewardOdds += OddsPerLevel);

    /// <summary>
    /// The references let one method serve both upgrades. Each purchase raises its price by 1, so
    /// the odds cost 2, 3 and then 4 eggs, and those three purchases lift them from 5.0% to 5.6%.
    /// </summary>
    private void Buy(ref int cost, ref int level, Action improve)
    {
        var game = GameMgr.instance;
        if (game.egg < cost)
        {
            Info.instance.SetInfo("没有足够的鸭蛋!");
            return;
        }

        AudioManager.Play("boss_artur_appear");
        game.SetEgg(-cost);
        // Recorded before the price rises, so the refund equals what was paid.
        game.useEgg += cost;
        CostInfo.instance.ShowEggsSpent(cost);
        improve();
        level++;
        cost++;
        SetText();
    }

    private void AD() => Flow.OfferVideo(refresh);

    private void refresh()
    {
        var game = GameMgr.instance;
        Task.instance.CountVideo();
        // Has to come before useEgg is cleared: after purchases at 2, 3 and 4 eggs it returns 9.
        game.SetEgg(game.useEgg);
        CostInfo.instance.ShowEggsGained(game.useEgg);
        (oddsCost, duckHpCost, oddsLv, duckHpLv) = (FirstOddsCost, FirstDuckHpCost, 1, 1);
        game.rewardOdds = FirstOdds;
        PlayerMgr.instance.duckHp = FirstDuckHp;
        game.useEgg = 0;
        game.Save();
        SetText();
    }
}
