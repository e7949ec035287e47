namespace Brantol.Goals.Secondary;

/// <summary>Reports to the server without waiting for its answer.</summary>
public interface IRemoteService
{
    void SetupDimension(string dimension, string variant);
    void Reach(string id);
}
