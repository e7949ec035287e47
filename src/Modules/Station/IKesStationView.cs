using Brantol.Kes.Modules.Managers;

namespace Brantol.Kes.Modules.Station;

/// <summary>The root of a city's television station.</summary>
public interface IKesStationView
{
    /// <summary>Creates the station's zones, then its shows.</summary>
    void Initialize();

    void Dispose();
    List<IManagerView> GetManagerViews();
}
