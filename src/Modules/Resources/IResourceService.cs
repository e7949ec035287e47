namespace Brantol.Kes.Modules.Resources;

/// <summary>Something of which the studio uses a part of its capacity.</summary>
public interface IResourceService
{
    void Initialize();

    void Dispose();

    void RefreshData();

    bool HasEnough(int added);

    int GetCurrentCapacity();
}
