/*
 * Plays a local clip in place of a rewarded video and raises the events a network would.
 * KeepLoaded makes each placement ready after a short wait; Show opens the clip and starts
 * CountDown. Either the countdown or a button answers the clip's sheet, which leads to Close, and
 * that raises the outcome and loads the placement again.
 */
namespace DuckRoad.Core.Services;

/// <summary>Stands in for an advert network with a short clip of our own.</summary>
public sealed class OfflineAdverts(Sheet clip, SoundSource music) : IAdvertNetwork
{
    private const float ClipSeconds = 5;
    private const float LoadSeconds = 0.5f;
    private const string Watched = "watched";

    private readonly List<(AdvertEventKind Kind, Action<AdvertEvent> Handler)> handlers = [];
    private readonly HashSet<string> ready = [];

    public void Initialise(string appId, string appKey)
    {
        // There is no network to sign up with.
    }

    public void Subscribe(AdvertEventKind kind, Action<AdvertEvent> handler) => handlers.Add((kind, handler));

    public void KeepLoaded(IReadOnlyList<string> placementIds)
    {
        foreach (var placementId in placementIds)
        {
            _ = Load(placementId);
        }
    }

    public bool IsReady(string placementId) => ready.Contains(placementId);

    public void Show(string placementId)
    {
        // The placement stays unready until the reload that Close starts has finished.
        ready.Remove(placementId);
        music.Held = true;
        // Ask activates the clip, so it must precede CountDown, whose loop ends at once on an
        // inactive clip.
        clip.Ask(answer => Close(placementId, watched: answer == Watched));
        Raise(AdvertEventKind.Started, placementId);
        _ = CountDown();
    }

    private async Routine Load(string placementId)
    {
        await Wait.RealSeconds(LoadSeconds);
        ready.Add(placementId);
        Raise(AdvertEventKind.Loaded, placementId);
    }

    private async Routine CountDown()
    {
        var (countdown, progress) = (clip.Element<UiText>("countdown"), clip.Element<UiSlider>("progress"));
        var clock = Stage.Current.Clock;
        var end = clock.RealTime + ClipSeconds;
        while (clip.Object.IsActive)
        {
            // With 4.2 seconds left the label shows 5 and the bar stands at 0.16.
            var left = (float)(end - clock.RealTime);
            if (left <= 0)
            {
                clip.Answer(Watched);
                return;
            }

            countdown.ShowNumber((int)MathF.Ceiling(left));
            progress.Value = 1 - (left / ClipSeconds);
            await Wait.NextFrame();
        }
    }

    private void Close(string placementId, bool watched)
    {
        music.Held = false;
        // An early close raises Closed alone. After a full view the reward comes before the close,
        // as IAdvertNetwork promises.
        if (watched)
        {
            Raise(AdvertEventKind.Ended, placementId);
            Raise(AdvertEventKind.Rewarded, placementId);
        }

        Raise(AdvertEventKind.Closed, placementId);
        _ = Load(placementId);
    }

    private void Raise(AdvertEventKind kind, string placementId)
    {
        // Runs over the live list, so a handler must not subscribe another one while an event is
        // being raised.
        foreach (var subscriber in handlers.Where(subscriber => subscriber.Kind == kind))
        {
            subscriber.Handler(new AdvertEvent(placementId));
        }
    }
}
