namespace Brantol.Kes.Content.World;

/// <summary>What a top-level zone is, which chooses its view. Only a room gathers dirt.</summary>
public enum RoomKind
{
    Room,
    ShowStore,

    /// <summary>Its bays stand in a row, facing a lane that leaves by its second doorway, on the right.</summary>
    CarPark,
}
