namespace Brantol.Kes.Modules.ShowStore;

/// <summary>A show that the player has bought.</summary>
public sealed class ShowStoreModel(string id, float timeLeft)
{
    // A float holding days' worth of seconds would lose a share of every frame's delta.
    private double _timeLeft = timeLeft;

    public string Id { get; } = id;

    /// <summary>In whole real seconds.</summary>
    public int TimeLeft => (int)_timeLeft;

    public bool IsOnSchedule { get; set; }

    public void SubstractSeconds(float seconds) => _timeLeft -= seconds;
}
