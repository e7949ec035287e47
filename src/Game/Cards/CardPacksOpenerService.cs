/*
 * Pays for a card pack with a server spin and turns the prizes into a result. OpenCardPack
 * launches the spin and polls until a callback, OnGachaSpinSuccess or OnGachaSpinError, has stored
 * the answer in the fields, then ends in Deliver or Fail. Those fields have room for one answer,
 * so further calls wait until the current opening is over.
 */
using Brantol.Analytics;
using Brantol.Core.Gachas;
using Brantol.Currency;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Game.Cards;

/// <summary>Opens card packs by spinning on the server, one at a time.</summary>
public sealed class CardPacksOpenerService(KesGameStaticModel staticModel, IAnalyticsProvider analytics) : ICardPacksOpenerService
{
    private const float PollInterval = 0.5f;

    [Inject] private readonly GachaSpinSystem _spins = null!;
    [Inject] private readonly IGachaSpinEventsListener _spinListener = null!;
    [Inject] private readonly ICardsService _cards = null!;
    [Inject] private readonly ICardsEventsListener _listener = null!;
    [Inject] private readonly ICurrencyController _currency = null!;
    [Inject] private readonly ISaveService _saveService = null!;
    private bool _waitingResponse;
    private bool _responseReceived;
    private IReadOnlyList<GachaPrizesModel> _prizes = [];
    private int _errorCode;

    public async System.Threading.Tasks.Task<CardPackOpeningResult> OpenCardPack(string cardPackId)
    {
        while (_waitingResponse) await Wait.Seconds(PollInterval);

        // No await lies between the loop's last check and this line, so on a single thread two
        // waiting callers cannot both get through.
        _waitingResponse = true;
        // Has to be cleared before the launch: a refusal may answer during LaunchSpin, and
        // clearing the flag afterwards would lose that answer and poll for ever.
        _responseReceived = false;
        try
        {
            Debug.Log($"#Cards# Launching spin {cardPackId}");
            _spins.SetListener(_spinListener);
            _spins.LaunchSpin(cardPackId, OnGachaSpinSuccess, OnGachaSpinError);
            _listener.OnCardPackOpeningPreparationStarted(cardPackId);

            // A local refusal has answered already, but the loading popup must finish opening before it is hidden.
            do await Wait.Seconds(PollInterval);
            while (!_responseReceived);

            // An error code of 0 stands for success, so the error callback has to bring another
            // number.
            return _errorCode == 0 ? Deliver(cardPackId) : Fail(cardPackId);
        }
        finally
        {
            // Runs even if the launch or a listener throws; otherwise each later call would wait
            // for ever.
            _waitingResponse = false;
        }
    }

    /// <summary>A prize of an unknown card leaves its slot empty.</summary>
    public CardPackOpeningResult CreateCardPackOpeningResult(string cardPackId, IReadOnlyList<GachaPrizesModel> prizes)
    {
        // Nulls stay in the array, so prizes and cards still pair up by position below.
        var cards = prizes.Select(prize => _cards.Find(prize.json)).ToArray();
        var result = new CardPackOpeningResult(cardPackId, cards);
        foreach (var (prize, card) in prizes.Zip(cards))
        {
            if (card is null) continue;

            result.AddFragments(card.id, prize.value);
            result.AddExtraValue(card.id, prize.extraValue);
            result.AddExtraGems(card.id, prize.extraGems);
        }

        return result;
    }

    /// <summary>
    /// Sets the code back to 0, since a failed opening before this one leaves its own behind.
    /// </summary>
    public void OnGachaSpinSuccess(IReadOnlyList<GachaPrizesModel> prizes) =>
        (_prizes, _errorCode, _responseReceived) = (prizes, 0, true);

    public void OnGachaSpinError(int errorCode) => (_prizes, _errorCode, _responseReceived) = ([], errorCode, true);

    private CardPackOpeningResult Deliver(string cardPackId)
    {
        var spin = staticModel.spins[cardPackId];
        analytics.SendEvent(new ResourceEvent(ResourceEvent.EType.Substraction, "SPIN", spin.id, spin.amount, spin.resource));
        analytics.SendEvent(new DesignEvent(spin.id, Categories: ["Ingame", "Server", "Success"], Value: 0));
        // The price is taken from the local balance only once the server has answered with
        // success; Fail spends nothing.
        _currency.SpendPremiumResource(spin.amount);

        var result = CreateCardPackOpeningResult(cardPackId, _prizes);
        _listener.OnCardPackOpeningPreparationFinished(result);
        // Saving after the listener has run includes whatever it changed in the player's data.
        _saveService.Save();
        return result;
    }

    private CardPackOpeningResult Fail(string cardPackId)
    {
        var result = new CardPackOpeningResult(cardPackId, _errorCode);
        Debug.LogError($"Cards pack opening failed with error {_errorCode}");
        _listener.OnCardPackOpeningPreparationFailed(result);
        return result;
    }
}
