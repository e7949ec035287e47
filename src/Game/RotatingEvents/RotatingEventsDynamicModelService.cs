/*
 * Hands out the run held in the player's model, or logs and returns null without one, in which
 * case RotatingEventsService builds no event.
 */
using Brantol.Kes.Game.Models;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Reads the event from the player's data.</summary>
public sealed class RotatingEventsDynamicModelService(KesGameDynamicModel dynamicModel) : IRotatingEventsDynamicModelService
{
    public RotatingEventDynamicModel? Find()
    {
        if (dynamicModel.rotatingEvent is null)
        {
            Debug.Log("#RotatingEvent# No Rotating Event data was retrieved from dynamic model");
        }

        return dynamicModel.rotatingEvent;
    }
}
