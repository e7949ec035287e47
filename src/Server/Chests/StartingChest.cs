namespace Kestrafen.Server.Chests;

/// <summary>A chest that every new player owns.</summary>
internal sealed class StartingChest : Definition
{
    public string Template { get; init; } = "";

    public bool Free { get; init; }

    public override void Check(GameData data) => Require(data.Chests.ContainsKey(Template), $"there is no chest \"{Template}\".");
}
