/*
 * Each opening operation looks up the chest, checks it locally with a Refuse method and only then
 * sends a server call. Send is the common path: it reports a refusal through the error callback,
 * or fills in the chest id and timestamp and makes the call. Open wraps Send for the calls that
 * yield prizes, and removes the chest from the model and the warehouse once the server has agreed.
 * The price methods share PriceOf with the local checks, so the price shown and the price checked
 * follow the same rule.
 */
using brantol;
using brantol.buildings;
using brantol.coreserver.controllers;
using brantol.resources;
using Brantol.Core.Gachas;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Core.Server.Calls;

namespace Brantol.Core;

/// <summary>Opens chests, by waiting or for premium currency. The server draws the prizes and charges the price.</summary>
public sealed class ChestSystem(
    IGameDynamicModel dynamicModel,
    ServerTimeController serverTime,
    CallFactory callFactory,
    IWarehouse<ChestModel> chestWarehouse,
    IGameStaticModel staticModel,
    BuildingsController engine)
{
    public delegate void OnChestStartOpenSuccess();

    public delegate void OnChestSuccess(GachaPrizesModel[] prizes);

    public delegate void OnChestError(int errorCode);

    /// <summary>
    /// Starting removes no chest and brings no prizes, so it uses Send directly and not Open.
    /// </summary>
    public void StartOpen(string chestId, OnChestStartOpenSuccess? successCallback, OnChestError? errorCallback) =>
        Send<CallStartOpen>(chestId, RefuseStart, _ => successCallback?.Invoke(), errorCallback);

    public void OpenInstantly(
        string chestId, string chestInventoryIndex, OnChestSuccess? successCallback, OnChestError? errorCallback) =>
        Open<CallOpenInstantly>(chestId, chestInventoryIndex, RefuseOpenInstantly, successCallback, errorCallback);

    public void FinishOpen(
        string chestId, string chestInventoryIndex, OnChestSuccess? successCallback, OnChestError? errorCallback) =>
        Open<CallFinishOpen>(chestId, chestInventoryIndex, RefuseFinish, successCallback, errorCallback);

    /// <summary>
    /// The chest id also fills the inventory index, which Open reads only when no free chest had
    /// that id at the time of the request.
    /// </summary>
    public void FinishOpenFree(string chestId, OnChestSuccess? successCallback, OnChestError? errorCallback) =>
        Open<CallFinishOpenFree>(chestId, chestId, RefuseFinish, successCallback, errorCallback);

    public void FinishOpenInstantly(
        string chestId, string chestInventoryIndex, OnChestSuccess? successCallback, OnChestError? errorCallback) =>
        Open<CallFinishOpenInstantly>(chestId, chestInventoryIndex, RefuseFinishInstantly, successCallback, errorCallback);

    /// <summary>
    /// Turns negative once the finish time has passed, so callers that display it must expect that.
    /// </summary>
    public TimeSpan GetOpenTimeLeft(ChestDynamicModel record) => record.finishOpenTime - serverTime.GetServerTime();

    /// <summary>
    /// A chest that is not opening yet reports its template's whole opening time, so its price is
    /// that of the full wait.
    /// </summary>
    public TimeSpan GetOpenTimeLeft(ChestModel chestModel) =>
        chestModel.data.isOpening ? GetOpenTimeLeft(chestModel.data) : TimeSpan.FromSeconds(chestModel.template.time_to_open);

    /// <summary>
    /// The price is worked out from the same clock reading that is returned in timeLeft, so the two
    /// agree when shown together.
    /// </summary>
    public int GetOpenInstantlyPriceQuantity(ChestDynamicModel record, out TimeSpan timeLeft) =>
        PriceOf(timeLeft = GetOpenTimeLeft(record));

    public int GetOpenInstantlyPriceQuantity(ChestModel chestModel, out TimeSpan timeLeft) =>
        PriceOf(timeLeft = GetOpenTimeLeft(chestModel));

    public string GetOpenInstantlyPriceResource() => engine.resources.GetPremiumId();

    /// <summary>
    /// As in the other Refuse methods, null lets the request go on and a number is the error code
    /// to report.
    /// </summary>
    private static int? RefuseStart(ChestDynamicModel chest) => chest.isOpening ? ErrorCodes.ChestsInvalidState : null;

    // A closed chest has no finish time of its own, so it is priced at its whole opening time, as the server charges it.
    private int? RefuseOpenInstantly(ChestDynamicModel chest) =>
        RefuseStart(chest) ?? (staticModel.GetChest(chest.templateId) is { } template
            ? RefusePrice(TimeSpan.FromSeconds(template.time_to_open))
            : ErrorCodes.ChestsInvalidTemplateId);

    /// <summary>
    /// Exactly zero time left is enough to finish; with one second left the answer is
    /// ChestsInvalidTime.
    /// </summary>
    private int? RefuseFinish(ChestDynamicModel chest) =>
        !chest.isOpening ? ErrorCodes.ChestsInvalidState
        : GetOpenTimeLeft(chest) > TimeSpan.Zero ? ErrorCodes.ChestsInvalidTime
        : null;

    /// <summary>
    /// Paying makes sense only while there is time left to skip, so unlike RefuseFinish this
    /// refuses a chest whose time is up. A server time before the recorded start is refused too.
    /// </summary>
    private int? RefuseFinishInstantly(ChestDynamicModel chest) =>
        !chest.isOpening ? ErrorCodes.ChestsInvalidState
        : serverTime.GetServerTime() < chest.startOpenTime || GetOpenTimeLeft(chest) <= TimeSpan.Zero
            ? ErrorCodes.ChestsInvalidTime
        : RefusePrice(GetOpenTimeLeft(chest));

    // The balance is the building service's mirror, as fresh as its last update.
    private int? RefusePrice(TimeSpan time) =>
        engine.resources.GetPremium() < PriceOf(time) ? ErrorCodes.ChestsNotEnoughResources : null;

    /// <summary>
    /// Part seconds are dropped before the conversion: 90.7 seconds left are priced as 90.
    /// </summary>
    private int PriceOf(TimeSpan time) =>
        engine.resources.CalculateConversionToPremium(ResourcesWarehouse.Time, (int)Math.Floor(time.TotalSeconds));

    private void Open<TCall>(
        string chestId, string index, Func<ChestDynamicModel, int?> refuse, OnChestSuccess? onSuccess, OnChestError? onError)
        where TCall : CallChestPrizesBase
    {
        // Decided before the call and kept for the reply, because it selects the collection from
        // which OnOpened removes the chest.
        var isFree = dynamicModel.GetFreeChest(chestId) is not null;
        Send<TCall>(chestId, refuse, OnOpened, onError);

        void OnOpened(TCall call)
        {
            if (isFree) dynamicModel.RemoveFreeChest(chestId);
            else dynamicModel.RemovePlayerChest(index);

            // The chest has left both the model and the warehouse before the callback runs, so a
            // handler that redraws its chests no longer finds it. The prizes are passed as a new
            // array.
            chestWarehouse.Unregister(chestId);
            onSuccess?.Invoke([.. call.prizes]);
        }
    }

    /// <summary>
    /// A free chest takes precedence over a warehouse chest with the same id. An id found in
    /// neither gives ChestsInvalidInstanceId without asking the refuse function.
    /// </summary>
    private void Send<TCall>(string chestId, Func<ChestDynamicModel, int?> refuse, Action<TCall> onOk, OnChestError? onError)
        where TCall : CallChestsBase
    {
        var chest = dynamicModel.GetFreeChest(chestId) ?? chestWarehouse.Find(chestId)?.data;
        if ((chest is null ? ErrorCodes.ChestsInvalidInstanceId : refuse(chest)) is { } refusal)
        {
            // A refusal reaches the callback before this method returns, and no call is created.
            onError?.Invoke(refusal);
            return;
        }

        var call = callFactory.Create<TCall>();
        (call.Id, call.Time) = (chestId, serverTime.GetServerTimestamp());
        // Whatever made the call fail, the caller gets the one code ResultCallError, and the chest
        // stays where it was.
        call.Call(_ => onOk(call), _ => onError?.Invoke(ErrorCodes.ResultCallError));
    }
}
