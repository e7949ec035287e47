/*
 * Turns goal and experiment reports into server calls, each made by an injected factory, filled in
 * and then sent. Reach sends one call for every experiment with a non-empty variant, then one
 * without any. With two experiments, of which one has been reported, a goal thus makes two calls.
 */
using Brantol.Core.Goals.Secondary.Calls;
using Brantol.Goals.Secondary;

namespace Brantol.Core.Goals.Secondary;

/// <summary>Reports a goal once for each experiment that the device is in, and once by itself.</summary>
public sealed class RemoteService(
    IDimensionService dimensionService, CallReach.Factory reachFactory, CallSetupDimension.Factory setupFactory)
    : IRemoteService
{
    public void SetupDimension(string dimension, string variant)
    {
        var call = setupFactory.Create();
        call.Dimension = dimension;
        call.Variant = variant;
        call.Call();
    }

    public void Reach(string id)
    {
        foreach (var dimension in dimensionService.GetDimensions())
        {
            if (dimensionService.GetVariant(dimension) is not { Length: > 0 } variant) continue;

            // A new call each time, since setting a property adds a parameter to that call.
            var call = CreateReach(id);
            call.Dimension = dimension;
            call.Variant = variant;
            call.Call();
        }

        CreateReach(id).Call();
    }

    private CallReach CreateReach(string id)
    {
        var call = reachFactory.Create();
        call.GoalId = id;
        return call;
    }
}
