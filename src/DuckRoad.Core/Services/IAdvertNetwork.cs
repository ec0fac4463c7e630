namespace DuckRoad.Core.Services;

public enum AdvertEventKind
{
    Loaded,
    LoadFailed,
    Started,
    Ended,
    PlayFailed,
    Clicked,
    Rewarded,
    Closed,
}

public sealed record AdvertEvent(string PlacementId);

/// <summary>A source of rewarded videos. It may raise its events on any thread, a video's reward before its close.</summary>
public interface IAdvertNetwork
{
    void Initialise(string appId, string appKey);

    void Subscribe(AdvertEventKind kind, Action<AdvertEvent> handler);

    /// <summary>From now on the network keeps a video of each placement ready by itself.</summary>
    void KeepLoaded(IReadOnlyList<string> placementIds);

    bool IsReady(string placementId);

    void Show(string placementId);
}
