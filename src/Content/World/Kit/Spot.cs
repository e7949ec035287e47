using Brantol.Kes.Modules.Slots;

namespace Brantol.Kes.Content.World;

/// <summary>A slot to be: where a person stands or sits, which way they face and what they do there.</summary>
public sealed record Spot(KesSlotType Type, float X, float Z, float Yaw = 0, string? Animation = null)
{
    /// <summary>Slots are numbered by their order, so list those that come with a grander look last.</summary>
    public int FromGrade { get; init; } = 1;

    public float Height { get; init; }
    public Vector3 Position => new(X, Height, Z);

    public static Spot Work(float x, float z, float yaw, string animation) =>
        new(KesSlotType.ForInternalWorker, x, z, yaw, animation);

    public static Spot Use(float x, float z, float yaw, string animation) => new(KesSlotType.ForUse, x, z, yaw, animation);

    public static Spot Repair(float x, float z, float yaw) => new(KesSlotType.ForRepairing, x, z, yaw, "repair");

    public static Spot Refill(float x, float z, float yaw) => new(KesSlotType.ForRefilling, x, z, yaw, "refill");

    public static Spot Wander(float x, float z) => new(KesSlotType.ForWandering, x, z);

    /// <summary>Moves it into another room, with the same offset from that one's centre.</summary>
    public Spot Moved(Patch from, Patch to) => this with { X = X + to.X - from.X, Z = Z + to.Z - from.Z };
}
