using Brantol.Time;

namespace Brantol.Kes.Modules.ShowStore.Secondary;

/// <summary>How a show fares in the city that owns it.</summary>
public interface IShowStoreDataProvider
{
    double GetShowProfitsPerEmission(string showStaticId);

    /// <summary>Asked every frame for each bought show. Empty for a show that does not exist.</summary>
    IReadOnlyList<TimeSchedule> GetShowSchedule(string showStaticId);

    bool IsShowBuilt(string showStaticId);
    int GetShowChannel(string showStaticId);
}
