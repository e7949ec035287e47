namespace Brantol.Core.Gachas;

/// <summary>Hears of every spin that the server has paid out.</summary>
public interface IGachaSpinEventsListener
{
    void OnGachaSpinSuccess(string spinId, int resourceCost);
}
