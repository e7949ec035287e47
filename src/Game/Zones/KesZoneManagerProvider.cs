/*
 * Lets zones ask whether a manager is hired by passing the id straight on to the injected
 * ManagersService.
 */
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Zones.Secondary;

namespace Brantol.Kes.Game.Zones;

/// <summary>Answers the zones from the player's managers.</summary>
public sealed class KesZoneManagerProvider : IZoneManagerProvider
{
    [Inject] private readonly ManagersService _managersService = null!;

    public bool IsManagerHired(string id) => _managersService.HasManager(id);
}
