namespace Brantol.Kes.Modules.Save;

/// <summary>The rotating event that was running at the last save, and the offers bought during it.</summary>
public sealed class RotatingEventSaveModel
{
    public string currentEventID = "";
    public List<string> inAppsPurchased = [];
}
