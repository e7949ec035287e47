namespace Brantol.Kes.Modules.Cards;

/// <summary>Has the server open a card pack.</summary>
public interface ICardPacksOpenerService
{
    System.Threading.Tasks.Task<CardPackOpeningResult> OpenCardPack(string cardPackId);
}
