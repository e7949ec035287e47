namespace Kestrafen.Server.Chests;

/// <summary>A player's chest, stored as the client reads it. Its times are Unix seconds, and 0 while it is closed.</summary>
internal sealed record OwnedChest(string id, string templateId, bool isFree)
{
    public bool isOpening { get; set; }

    public long startOpenTime { get; set; }

    public long finishOpenTime { get; set; }
}
