using Brantol.Kes.Modules.Refillables;

namespace Brantol.Kes.Modules.Machines;

/// <summary>A machine in the scene, which shows its stock.</summary>
public sealed class MachineView : RefillableZoneView
{
    public MachineAudioController? MachineAudioController => AudioController as MachineAudioController;
}
