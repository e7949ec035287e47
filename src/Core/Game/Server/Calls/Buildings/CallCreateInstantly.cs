/*
 * Sends StaticId as templateId to say what to build, and the reply updates the player's data in
 * place.
 */
namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Constructs a building at once.</summary>
public sealed class CallCreateInstantly() : CallBuildingsBase("/BuildingService/CreateInstantly")
{
    public string StaticId { set => AddParameter("templateId", value); }

    public sealed class Factory : CallCreator<CallCreateInstantly>;
}
