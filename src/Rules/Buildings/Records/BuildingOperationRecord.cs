using brantol.records;

namespace brantol.buildings.records;

/// <summary>The outcome of a buildings operation; entry i of <see cref="amounts"/> belongs to resource i.</summary>
public sealed class BuildingOperationRecord : OperationRecord
{
    public string? buildingDataId;
    public string? buildingTemplateId;
    public List<string> resources = [];
    public List<int> amounts = [];
    public int xp;
}
