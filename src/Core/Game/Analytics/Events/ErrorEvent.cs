namespace Brantol.Analytics;

/// <summary>A fault worth hearing about from the field.</summary>
public sealed record ErrorEvent(string Name, ErrorEvent.ESeverity Severity, string Message) : IEvent
{
    public enum ESeverity
    {
        Info,
        Warning,
        Error,
        Critical,
        Debug,
    }

    public string Message { get; set; } = Message;
}
