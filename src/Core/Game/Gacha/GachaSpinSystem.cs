/*
 * Checks a spin locally, then asks the server to grant it. LaunchSpin takes the first refusal from
 * FindRefusal and reports it through the error callback; otherwise the reply decides which
 * callback runs. On success the listener hears of the spin and its amount before the caller gets
 * the prizes.
 */
using brantol;
using brantol.coreserver.controllers;
using Brantol.Core.Server.Calls;

namespace Brantol.Core.Gachas;

/// <summary>Launches a spin on the server, after the checks that can be made here.</summary>
public sealed class GachaSpinSystem(
    IGameStaticModel staticModel, ServerTimeController serverTime, UserController user, CallFactory callFactory)
{
    public delegate void OnSpinSuccess(List<GachaPrizesModel> prizes);

    public delegate void OnSpinError(int errorCode);

    private IGachaSpinEventsListener? _listener;

    public void SetListener(IGachaSpinEventsListener? listener) => _listener = listener;

    /// <summary>A spin that is refused here is answered before this returns.</summary>
    public void LaunchSpin(string spinId, OnSpinSuccess? spinSuccessCallback, OnSpinError? spinErrorCallback)
    {
        var spin = staticModel.GetGachaSpin(spinId);
        if (FindRefusal(spin) is { } errorCode)
        {
            CallSpinErrorCallback(errorCode, spinErrorCallback);
            return;
        }

        var call = callFactory.Create<CallSpinLaunch>();
        call.spin = spinId;
        call.Call(
            _ =>
            {
                // The listener is read when the reply comes, so one set or removed in the meantime
                // counts. The spin is not null here, as FindRefusal refuses null.
                _listener?.OnGachaSpinSuccess(spinId, spin!.amount);
                spinSuccessCallback?.Invoke(call.prizes);
            },
            _ => CallSpinErrorCallback(ErrorCodes.ResultCallError, spinErrorCallback));
    }

    public static void CallSpinErrorCallback(int errorCode, OnSpinError? spinErrorCallback) =>
        spinErrorCallback?.Invoke(errorCode);

    private int? FindRefusal(GachaSpinStaticModel? spin)
    {
        if (spin is null) return ErrorCodes.SpinNotFound;
        if (!spin.active) return ErrorCodes.SpinNotActive;

        var now = serverTime.GetServerTime();
        // The end is exclusive: with a window from 10:00 to 12:00, a spin at 10:00 passes and one
        // at 12:00 is refused.
        if (now < spin.start_date || now >= spin.end_date) return ErrorCodes.SpinInvalidDate;

        // Holding exactly the price is enough: 5 of 5 passes. Nothing is deducted here.
        return user.GetResourceAmount(spin.resource) < spin.amount ? ErrorCodes.SpinNotEnoughResources : null;
    }
}
