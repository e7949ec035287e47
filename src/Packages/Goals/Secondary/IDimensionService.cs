namespace Brantol.Goals.Secondary;

/// <summary>The experiments that the device takes part in.</summary>
public interface IDimensionService
{
    IReadOnlyList<string> GetDimensions();
    void SetupDimensions(IRemoteService remoteService);

    /// <summary>Empty until the dimension has been reported.</summary>
    string GetVariant(string dimension);
}
