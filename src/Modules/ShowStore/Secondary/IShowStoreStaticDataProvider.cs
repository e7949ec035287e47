namespace Brantol.Kes.Modules.ShowStore.Secondary;

/// <summary>The current city's offers by show id, or none when it has no store.</summary>
public interface IShowStoreStaticDataProvider
{
    Dictionary<string, ShowStoreStaticModel>? GetShowsStaticModels();
}
