/*
 * Has the container build each zone, with the model passed as an extra argument.
 */
namespace Brantol.Zones.Secondary;

/// <summary>Makes plain zones.</summary>
public sealed class ZoneControllerDefaultFactory(Container container) : IZoneControllerFactory
{
    public ZoneController Create(ZoneModel model) => container.Instantiate<ZoneController>(model);
}
