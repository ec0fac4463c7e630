namespace DuckRoad.Core.Services;

/// <summary>What the three bridges talk to.</summary>
public sealed record OutsideServices(
    IAdvertNetwork Adverts,
    IChannelAccount Channel,
    IPlatformAccount Platform,
    IPlayTimeService PlayTime);
