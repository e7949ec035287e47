namespace Brantol.Core;

/// <summary>A chest that the player holds.</summary>
public sealed class ChestDynamicModel
{
    public string id = null!;
    public string templateId = null!;
    public string? arena;
    public bool isOpening;

    // A merge writes the record as JSON, which has no form for a date before the epoch.
    public DateTime startOpenTime = DateTime.UnixEpoch;
    public DateTime finishOpenTime = DateTime.UnixEpoch;
}
