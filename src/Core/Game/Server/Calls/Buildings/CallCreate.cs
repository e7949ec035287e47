namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Starts the construction of a building.</summary>
public sealed class CallCreate() : CallBuildingsBase("BuildingService/Create")
{
    public string StaticId { set => AddParameter("templateId", value); }

    public sealed class Factory : CallCreator<CallCreate>;
}
