namespace Brantol.Zones.Secondary;

/// <summary>Hands out build-progress views that show nothing.</summary>
public sealed class ZoneBuildJobViewsDefaultPool : IZoneBuildJobViewsPool
{
    public IZoneBuildJobView Spawn() => new ZoneBuildJobDefaultView();

    public void Despawn(IZoneBuildJobView view) { }
}
