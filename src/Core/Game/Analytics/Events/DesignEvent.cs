namespace Brantol.Analytics;

/// <summary>Something that happened in play, filed under a path of categories.</summary>
public sealed record DesignEvent(
    string Name,
    Dictionary<string, string>? Parameters = null,
    IReadOnlyList<string>? Categories = null,
    float? Value = null) : IEvent;
