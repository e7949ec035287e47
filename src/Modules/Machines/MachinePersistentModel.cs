using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Machines;

/// <summary>The saved state of a machine. Stored games name this type, so it cannot be renamed or moved.</summary>
public sealed class MachinePersistentModel : KesZonePersistentModel
{
    public float machineLoad;

    public MachinePersistentModel() { }

    public MachinePersistentModel(MachineModel model) : base(model) => machineLoad = model.MachineLoad;
}
