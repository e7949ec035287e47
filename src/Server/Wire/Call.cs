namespace Kestrafen.Server.Wire;

/// <summary>One command being carried out, at <paramref name="Now"/> in Unix seconds.</summary>
internal sealed record Call(Parameters Parameters, Transaction Store, GameData Data, Random Random, long Now)
{
    public const int SecondsPerHour = 3600;

    /// <summary>The number of the day on the player's own calendar.</summary>
    public long Today => (Now + Parameters.Integer("time_zone_diff", -23, 23) * SecondsPerHour) / (24 * SecondsPerHour);
}
