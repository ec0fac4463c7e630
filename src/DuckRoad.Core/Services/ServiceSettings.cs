/*
 * Reads the identifiers and the test switch that the services need from one JSON object.
 */
using System.Text.Json;

namespace DuckRoad.Core.Services;

/// <summary>The services' identifiers, from <c>assets/settings.json</c>.</summary>
public sealed class ServiceSettings : DataAsset
{
    public string AppId { get; private set; } = "";

    public string AppKey { get; private set; } = "";

    public string[] Placements { get; private set; } = [];

    public string PlacementId { get; private set; } = "";

    public string ChannelGameId { get; private set; } = "";

    public string ClientId { get; private set; } = "";

    public bool TestMode { get; private set; }

    protected override void Read(JsonElement json)
    {
        // Settings are required: a missing property throws in GetProperty, a value of another type
        // throws in GetString, and a JSON null becomes a FormatException here. An empty string
        // passes, so a service may still receive one.
        static string Text(JsonElement value) => value.GetString() ?? throw new FormatException();
        AppId = Text(json.GetProperty("app_id"));
        AppKey = Text(json.GetProperty("app_key"));
        Placements = [.. json.GetProperty("ADList").EnumerateArray().Select(Text)];
        PlacementId = Text(json.GetProperty("mPlacementId"));
        ChannelGameId = Text(json.GetProperty("channelGameId"));
        ClientId = Text(json.GetProperty("clientID"));
        TestMode = json.GetProperty("testMode").GetBoolean();
    }
}
