using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Machines;

/// <summary>The live state of a machine, whose load is its stock. A new one is full.</summary>
public sealed class MachineModel(string id, KesZoneStaticModel template) : KesZoneModel(id, template), IRefillableLoadService
{
    public float MachineLoad { get; set; } = template.maxFill;

    public float GetMaxRefillableLoad() => Template.maxFill;

    public float GetRefillableAmount() => Template.fillByUse;

    public float GetCurrentRefillableLoad() => MachineLoad;

    public void SetCurrentRefillableLoad(float newLoad) => MachineLoad = newLoad;

    public new sealed class Factory : Factory<string, KesZoneStaticModel, MachineModel>;
}
