namespace Brantol.Zones.Secondary;

/// <summary>Lends out build-progress views.</summary>
public interface IZoneBuildJobViewsPool
{
    IZoneBuildJobView Spawn();
    void Despawn(IZoneBuildJobView view);
}
