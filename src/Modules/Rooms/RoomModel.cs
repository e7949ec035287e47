/*
 * Holds a room's dirt and offers it as a refillable load, with the maximum and the amount per use
 * read from the zone's template. RoomPersistentModel copies DirtLoad when saving.
 */
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Rooms;

/// <summary>The live state of a room, whose load is its dirt.</summary>
public class RoomModel(string id, KesZoneStaticModel template) : KesZoneModel(id, template), IRefillableLoadService
{
    public float DirtLoad { get; set; }

    public float GetMaxRefillableLoad() => Template.maxFill;

    public float GetRefillableAmount() => Template.fillByUse;

    public float GetCurrentRefillableLoad() => DirtLoad;

    /// <summary>
    /// Stores the load unchecked; limits are the caller's concern.
    /// </summary>
    public void SetCurrentRefillableLoad(float newLoad) => DirtLoad = newLoad;

    public new sealed class Factory : Factory<string, KesZoneStaticModel, RoomModel>;
}
