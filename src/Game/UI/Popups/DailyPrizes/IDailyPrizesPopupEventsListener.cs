using Brantol.Quests;

namespace Brantol.Kes.Game.UI.Popups.DailyPrizes;

/// <summary>Hears the player claim the day's prize.</summary>
public interface IDailyPrizesPopupEventsListener
{
    void OnClaimPrizeButtonCLick(QuestController controller, Action onComplete);
}
