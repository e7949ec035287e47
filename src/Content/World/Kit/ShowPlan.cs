namespace Brantol.Kes.Content.World;

/// <summary>What makes a room a show: its type in the table of shows, its graph and where its tape is left.</summary>
public sealed record ShowPlan(string Type, string Graph, float TapeX, float TapeZ)
{
    public const string Studio = "shows/studio";
    public const string Audience = "shows/audience";
    public const string Telethon = "shows/telethon";

    /// <summary>Where reporters hand in their stories. One show in a city may have one.</summary>
    public Placing? StoryTray { get; init; }

    public IEnumerable<Placing> Stands => new[] { new Placing(Ornaments.TapeStand, TapeX, TapeZ), StoryTray }.OfType<Placing>();
}
