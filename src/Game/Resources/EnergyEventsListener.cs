/*
 * Passes the used energy and the capacity on to the header, in that order, whenever a change is
 * reported.
 */
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Resources;

namespace Brantol.Kes.Game.Resources;

/// <summary>Shows the energy in the header.</summary>
public sealed class EnergyEventsListener : IResourceEventsListener
{
    [Inject] private readonly KesUISystem _uiSystem = null!;

    public void OnResourceValueChanged(int used, int capacity) => _uiSystem.KesHeader.ShowEnergy(used, capacity);
}
