namespace Brantol.Kes.Modules.City;

/// <summary>Finds a view in the loaded scenes by its node's tag.</summary>
public interface ISceneFinder
{
    /// <summary>The injected component, or the default, with an error, when there is none.</summary>
    T? FindImplementationWithTag<T>(string tag, T? defaultValue = null) where T : class;
}
