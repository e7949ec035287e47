namespace Kestrafen.Server.Chests;

/// <summary>A kind of chest: how long it takes to open, and the loot table that fills it.</summary>
internal sealed class ChestDefinition : Definition
{
    public string Gacha { get; init; } = "";

    public int TimeToOpen { get; init; }

    public override void Check(GameData data)
    {
        Require(TimeToOpen >= 0, "time_to_open is negative.");
        Require(data.LootTables.ContainsKey(Gacha), $"there is no loot table \"{Gacha}\".");
    }
}
