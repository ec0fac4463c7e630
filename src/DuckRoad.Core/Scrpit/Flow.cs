namespace DuckRoad.Core;

/// <summary>The steps of the game that are reached from more than one place.</summary>
internal static class Flow
{
    /// <summary>Lets a signed-in player in.</summary>
    public static void AdmitPlayer()
    {
        Task.instance.CountLogin();
        Main.instance.OnOpen();
        Login.instance.OnClose();
    }

    /// <summary>Pays for a battle, or tells the player that there is nothing to pay with.</summary>
    public static bool TrySpendVigor()
    {
        if (GameMgr.instance.vigor <= 0)
        {
            Info.instance.SetInfo("没有足够的体力!");
            return false;
        }

        GameMgr.instance.SetVigor(-1);
        CostInfo.instance.SetCostInfo([CostInfo.instance.health], ["-1"], [false]);
        return true;
    }

    /// <summary>May be called again in the same battle; both panels ignore repeats.</summary>
    public static void EndBattle()
    {
        Game.instance.OnClose();
        Finish.instance.OnOpen();
    }

    /// <summary>What every advert button does. The step runs once, after a video that paid out has closed.</summary>
    public static void OfferVideo(Action rewardStep)
    {
        if (GameMgr.instance.adNumber <= 0)
        {
            Info.instance.SetInfo($"广告次数刷新时间:<color=red>{Common.ConvertSecondsToHMS(Task.instance.time)}</color>");
            return;
        }

        AdvertSDK.instance.action = rewardStep;
        AdvertSDK.instance.showAutoAd();
    }
}
