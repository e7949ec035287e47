namespace Brantol.Kes.Modules.City;

/// <summary>Hands the saved game to the systems of a city whose zones are in place.</summary>
public interface ICityPersistentLoadService
{
    bool TryLoadPersistentModel();
}
