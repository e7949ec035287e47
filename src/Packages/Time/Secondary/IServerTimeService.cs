namespace Brantol.Time.Secondary;

/// <summary>Gives the game clock the real time, in Unix seconds.</summary>
public interface IServerTimeService
{
    int ServerTimeStamp { get; }
}
