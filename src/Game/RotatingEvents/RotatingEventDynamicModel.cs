namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>One run of a rotating event, as the server announces it. Times are Unix seconds.</summary>
public sealed class RotatingEventDynamicModel
{
    public string id = "";
    public string templateID = "";
    public long startTimestamp;
    public long showTimestamp;
    public long finishTimestamp;
}
