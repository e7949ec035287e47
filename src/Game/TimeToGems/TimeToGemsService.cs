namespace Brantol.Kes.Game.TimeToGems;

/// <summary>Charges a gem for every stretch of time begun.</summary>
public sealed class TimeToGemsService(TimeToGemsService.Settings settings) : ITimeToGemsService
{
    public int GetGemsCost(float time) => (int)MathF.Ceiling(time / settings.timeForOneGem);

    /// <summary>The price of time.</summary>
    public sealed class Settings
    {
        /// <summary>The seconds that one gem buys.</summary>
        public int timeForOneGem { get; init; } = 60;
    }
}
