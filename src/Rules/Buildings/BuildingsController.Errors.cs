/*
 * Builds the failure records that the building rules hand out, one generator for each kind of
 * refusal. A generator picks the error code and the message and passes them to Error, which fills
 * the record. Nothing here changes state: a record reaches lastOperation when Refuse stores it.
 * Generators with a time parameter put that value in the record, while the others read the
 * controller's clock, so UpdateTime has to run before them.
 */
using brantol.buildings.records;

namespace brantol.buildings;

public partial class BuildingsController
{
    public virtual BuildingOperationRecord GenerateMissingTemplateError(string templateId, int time) =>
        Error(ErrorCodes.BuildingsInvalidTemplateId, null, templateId, time, $"Missing template with id {templateId}");

    public virtual BuildingOperationRecord GenerateMissingDataError(string dataId, int time) =>
        Error(ErrorCodes.BuildingsInvalidInstanceId, dataId, null, time, $"Missing instance with id {dataId}");

    public virtual BuildingOperationRecord GenerateMissingMainBuildingError(string dataId, string templateId, int time) =>
        Error(ErrorCodes.BuildingsMainBuildingMissing, dataId, templateId, time,
            $"Missing main building to build {dataId} with template {templateId}");

    /// <summary>
    /// CanBeBuiltByQuantity needs the count to be below the limit, so with a limit of 2 the third
    /// building gets this record.
    /// </summary>
    public virtual BuildingOperationRecord GenerateMaxQuantityReachedError(string dataId, string templateId, int time) =>
        Error(ErrorCodes.BuildingsMaxQuantityReached, dataId, templateId, time,
            $"Max amount of buildings of type {templateId} when building {dataId}");

    /// <summary>
    /// Covers a level without a construction entry, a negative build duration, a level without an
    /// output and a missing boost cost. The instance id is in the record but not in the message,
    /// and it is an empty string when a creation price is asked for.
    /// </summary>
    public virtual BuildingOperationRecord GenerateInvalidDefinitionError(string dataId, string templateId, int time) =>
        Error(ErrorCodes.BuildingsInvalidDefinition, dataId, templateId, time,
            $"Building construction definition with template {templateId} is invalid.");

    public virtual BuildingOperationRecord GenerateMaxLevelReachedError(string dataId, string templateId, int time) =>
        Error(ErrorCodes.BuildingsMaxLevelReached, dataId, templateId, time,
            $"Building {dataId} with template {templateId} has reached max level.");

    /// <summary>
    /// Serves material costs and premium prices alike, so the code alone doesn't tell which of the
    /// two was short.
    /// </summary>
    public virtual BuildingOperationRecord GenerateNoResourcesError(string dataId, string templateId, int time) =>
        Error(ErrorCodes.BuildingsNoResources, dataId, templateId, time,
            $"Not enough resource to build {dataId} with template {templateId}");

    /// <summary>
    /// Given when the level has an output but its rate is not above zero, as for a building that
    /// only stores. A level with no output at all gets the invalid definition record instead.
    /// </summary>
    public virtual BuildingOperationRecord GenerateNoProductionError(string dataId, string templateId, int time) =>
        Error(ErrorCodes.BuildingsNoProduction, dataId, templateId, time,
            $"Building {dataId} with template {templateId} has no production defined.");

    /// <summary>
    /// RequireOperation gives this when a production call doesn't match the template's
    /// produce_when_full, or when a boost is asked for while one is flagged.
    /// </summary>
    public virtual BuildingOperationRecord GenerateInvalidOperationError(string dataId, string templateId, int time) =>
        Error(ErrorCodes.BuildingsInvalidOperation, dataId, templateId, time,
            $"Invalid operation over {dataId} with template {templateId}");

    public virtual BuildingOperationRecord GenerateInvalidMainBuildingLevelError(string dataId, string templateId, int time) =>
        Error(ErrorCodes.BuildingsInvalidMainBuildingLevel, dataId, templateId, time,
            $"Main building level requirement not met by {dataId} with template {templateId}");

    public virtual BuildingOperationRecord GenerateInvalidIdError(string id) =>
        Error(ErrorCodes.BuildingsInvalidId, id, null, time,
            $"Id {id} is not valid for new buildings. It should contain at least a letter.");

    public virtual BuildingOperationRecord GenerateIdUsedError(string id) =>
        Error(ErrorCodes.BuildingUsedId, id, null, time, $"Id {id} is already in use by another building. Use unique Ids.");

    public virtual BuildingOperationRecord GenerateInvalidStateError(string dataId, string templateId) =>
        Error(ErrorCodes.BuildingStateInvalid, dataId, templateId, time,
            $"Building {dataId} with template {templateId} is in a state where the operation can't be performed.");

    public virtual BuildingOperationRecord GenerateWorkerNotAvailableError(string dataId, string templateId, int time) =>
        Error(ErrorCodes.BuildingsWorkerNotAvailable, dataId, templateId, time,
            $"Building {dataId} with template {templateId} needs a worker but there is none available.");

    // The message has never closed its bracket, and reports match on it.
    public virtual BuildingOperationRecord GenerateAllWorkersUsedError(
        int currentWorkersUsed, int workersCapacity, int workersInResources) =>
        Error(ErrorCodes.BuildingsMaxWorkersUsed, "", "", time,
            $"There are {currentWorkersUsed}/{workersCapacity} workers being used, so no more workers can be used. "
            + $"(Workers in resources = {workersInResources}");

    /// <summary>
    /// Being static, it can't read the controller's clock, so the time must be passed in. Success,
    /// resources, amounts and xp are not set here and keep the record's defaults.
    /// </summary>
    private static BuildingOperationRecord Error(int code, string? dataId, string? templateId, int time, string message) =>
        new() { time = time, errorCode = code, message = message, buildingDataId = dataId, buildingTemplateId = templateId };
}
