/*
 * Chooses the experiments that goals may be reported under, and sends the device's variant of each
 * to the server. SetupDimensions saves a marker for every variant it sends. GetVariant gives an
 * empty string until that marker exists, so goals carry only variants that were sent before.
 */
using brantol.coreserver.controllers;
using Brantol.Goals.Secondary;

namespace Brantol.Core.Goals.Secondary;

/// <summary>Reports each experiment variant once, and only early in the player's first session.</summary>
public sealed class DimensionService(
    ServerTimeController serverTimeController,
    IDimensionBypassService dimensionBypassService,
    IGoalsSettings settings,
    ILocalPersistentDataService localPersistentDataService,
    UserModel userModel) : IDimensionService
{
    public const string DIMENSION_SETUP_SUFFIX = "-dimension-setup";
    private const int FirstSessionSeconds = 300;

    public IReadOnlyList<string> GetDimensions() => dimensionBypassService.DimensionsEnabled() ? settings.GetDimensions() : [];

    public string GetVariant(string dimension) => IsReported(dimension) ? localPersistentDataService.GetVariant(dimension) : "";

    public void SetupDimensions(IRemoteService remoteService)
    {
        // With first_session at 1000, a call at 1299 goes on and one at 1300 returns.
        if (serverTimeController.GetServerTimestamp() - userModel.first_session >= FirstSessionSeconds) return;

        foreach (var dimension in GetDimensions())
        {
            // An experiment without a stored variant gets no marker, so a later call in time can
            // still report it.
            if (IsReported(dimension) || localPersistentDataService.GetVariant(dimension) is not { Length: > 0 } variant)
                continue;

            remoteService.SetupDimension(dimension, variant);
            localPersistentDataService.Save(dimension + DIMENSION_SETUP_SUFFIX);
        }
    }

    private bool IsReported(string dimension) => localPersistentDataService.Has(dimension + DIMENSION_SETUP_SUFFIX);
}
