/*
 * Asks the server for the player's campaign in a repeating routine, which ends once the user model
 * holds a campaign or the time budget from a game variable is spent. Initialize starts the
 * routine, while EndRoutine and Dispose stop it.
 */
using Brantol.Core;
using Brantol.Core.Server.Calls;

namespace Brantol.Analytics;

/// <summary>Keeps asking the server which campaign brought the player, for as long as the server allows.</summary>
public sealed class AppsflyerAttributionSystem : Component
{
    public const string TRY_TO_ATTRIBUTE_GAME_VARIABLE = "try_to_attribute";
    public const int ROUTINE_WAIT_TIME = 30;

    [Inject] private readonly UserModel _user = null!;
    [Inject] private readonly IGameDynamicModel _dynamicModel = null!;
    [Inject] private readonly CallFactory _callFactory = null!;
    [Inject] private readonly AppsFlyerAnalyticsProvider _attribution = null!;

    private Routine? _routine;

    public void Initialize()
    {
        // Stops a routine left by an earlier call, so that two never ask side by side.
        EndRoutine();
        _routine = Run(Ask());
    }

    public void EndRoutine()
    {
        _routine?.Stop();
        _routine = null;
    }

    public void Dispose() => EndRoutine();

    private IEnumerable<Wait> Ask()
    {
        var budget = _dynamicModel.GetVariableLong(TRY_TO_ATTRIBUTE_GAME_VARIABLE, 0);
        // The budget counts seconds: 60 or 45 allows two rounds, and the default of 0 allows none.
        for (; budget > 0 && string.IsNullOrEmpty(_user.Campaign); budget -= ROUTINE_WAIT_TIME)
        {
            // Without a device id the round sends nothing but still uses up its share of the
            // budget.
            if (_attribution.GetAppsFlyerId() is { Length: > 0 } deviceId)
            {
                var call = _callFactory.Create<CallResolveAttribution>();
                call.AppsFlyerId = deviceId;
                call.ResolveTestAB = 1;
                call.Call();
            }

            yield return Wait.Seconds(ROUTINE_WAIT_TIME);
        }
    }
}
