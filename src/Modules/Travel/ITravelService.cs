namespace Brantol.Kes.Modules.Travel;

/// <summary>Takes the player to another city.</summary>
public interface ITravelService
{
    bool IsTraveling { get; }

    /// <summary>Completes when the journey is over. During a journey it does nothing.</summary>
    AsyncTask TravelToCity(int cityLevel);
}
