namespace Brantol.Kes.Game.TimeToGems;

/// <summary>Prices a wait in gems.</summary>
public interface ITimeToGemsService
{
    /// <summary>The gems that save this many seconds.</summary>
    int GetGemsCost(float time);
}
