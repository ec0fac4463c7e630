/*
 * Shows rewarded videos through the network and pays out when they close. A screen sets action and
 * calls showAutoAd; onReward then only notes the reward, and onAdVideoClosedEvent runs the action.
 * OnCreate initialises the network before OnFirstFrame subscribes the handlers and starts the
 * loading.
 */
using DuckRoad.Core.Services;

namespace DuckRoad.Core;

/// <summary>The bridge to the advert network: shows rewarded videos and runs the asking screen's reward step.</summary>
public sealed class AdvertSDK(IAdvertNetwork network) : Component
{
    public static AdvertSDK instance = null!;

    public required string app_id, app_key;
    public required string[] ADList;
    /// <summary>
    /// The placement that showAutoAd checks and shows, whereas ADList is what the network is told
    /// to keep loaded.
    /// </summary>
    public required string mPlacementId;

    /// <summary>The reward step of the screen that asked last.</summary>
    public Action? action;

    /// <summary>A reward was reported, and no close has used it yet.</summary>
    private bool reward;

    /// <summary>
    /// Returns without waiting for the video, so the reward step cannot be expected to have run
    /// when it ends.
    /// </summary>
    public void showAutoAd()
    {
        // Leaving here keeps SetAdTime from being called when there is no video to show.
        if (!network.IsReady(mPlacementId))
        {
            Info.instance.SetInfo("广告加载失败,请稍后再试！");
            return;
        }

        GameMgr.instance.SetAdTime(-1);
        network.Show(mPlacementId);
    }

    protected override void OnCreate()
    {
        instance = this;
        Inti();
    }

    protected override void OnFirstFrame() => addAutoLoadAdPlacementID();

    private static void onAdLoad(AdvertEvent e) => Stage.Log.Write("Developer callback onAdLoad :" + e.PlacementId);

    private static void onAdLoadFail(AdvertEvent _) => Stage.Log.Write("onAdLoadFail");

    private static void onAdVideoStartEvent(AdvertEvent _) => Stage.Log.Write("Developer onAdVideoStartEvent------");

    private static void onAdVideoEndEvent(AdvertEvent _) => Stage.Log.Write("Developer onAdVideoEndEvent------");

    private static void onAdVideoPlayFail(AdvertEvent _) => Stage.Log.Write("Developer onAdVideoPlayFail------");

    private static void onAdClick(AdvertEvent e) => Stage.Log.Write("Developer callback onAdClick :" + e.PlacementId);

    private void Inti() => network.Initialise(app_id, app_key);

    private void addAutoLoadAdPlacementID()
    {
        // Taken once here, so that the network's callbacks need not read the component's property.
        var stage = Stage;
        // Posting makes the handlers run on the stage's loop instead of inside the network's
        // callback, so they can touch the scene and the reward flag in turn.
        void OnMainLoop(AdvertEventKind kind, Action<AdvertEvent> handler) => network.Subscribe(kind, e => stage.Post(() => handler(e)));

        OnMainLoop(AdvertEventKind.Loaded, onAdLoad);
        OnMainLoop(AdvertEventKind.LoadFailed, onAdLoadFail);
        OnMainLoop(AdvertEventKind.Started, onAdVideoStartEvent);
        OnMainLoop(AdvertEventKind.Ended, onAdVideoEndEvent);
        OnMainLoop(AdvertEventKind.PlayFailed, onAdVideoPlayFail);
        OnMainLoop(AdvertEventKind.Clicked, onAdClick);
        OnMainLoop(AdvertEventKind.Rewarded, onReward);
        OnMainLoop(AdvertEventKind.Closed, onAdVideoClosedEvent);
        // Comes after the subscriptions, so that the first load events find their handlers.
        network.KeepLoaded(ADList);
    }

    private void onReward(AdvertEvent _)
    {
        Stage.Log.Write("Developer onReward------");
        reward = true;
    }

    private void onAdVideoClosedEvent(AdvertEvent _)
    {
        Stage.Log.Write("Developer onAdVideoClosedEvent------");
        if (reward)
        {
            // Cleared before the action runs, so that one reward pays for one close.
            reward = false;
            action?.Invoke();
            action = null;
        }
    }
}
