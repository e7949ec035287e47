namespace Kestrafen.Server.Events;

/// <summary>One run of a rotating event, as a client reads it.</summary>
internal sealed record ScheduledEvent(
    string id, string templateID, long showTimestamp, long startTimestamp, long finishTimestamp);
