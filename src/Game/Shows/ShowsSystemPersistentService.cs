/*
 * Writes one record per show and, on loading, puts the income summaries back into the models. Load
 * only fills in shows that exist, so they must be created first.
 */
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;

namespace Brantol.Kes.Game.Shows;

/// <summary>Saves a summary for every show, since the offline earnings are worked out from them.</summary>
public sealed class ShowsSystemPersistentService(ShowsSystem showsSystem, IShowIncomeService incomeService)
    : IShowsSystemPersistentService
{
    public void Load(IReadOnlyDictionary<string, ShowPersistentModel> records)
    {
        // Records whose show is no longer found are skipped.
        foreach (var (id, record) in records) showsSystem.Find(id)?.Model.IncomeSummary = record.incomeSumary;
    }

    public Dictionary<string, ShowPersistentModel> Save() => showsSystem.ShowsInScene.Values.ToDictionary(
        show => show.Model.Id,
        show => new ShowPersistentModel(show.Model, GetSummary(show), show.Room.RoomController.ZoneProgress));

    private ShowIncomeSummary GetSummary(ShowController show)
    {
        // The telethon comes first, as it works out its own summary. Other shows use their last
        // result or, before any, the income expected with present staff and no video bonus.
        if (show is TelethonShowController telethon) return telethon.CreateShowIncomeSummary();
        if (show.LastIncomeSummary is { } last) return last;

        var expected = incomeService.CalculateTheoricShowIncome(show, forceNoVideo: true, useFilledSpots: true);
        return new ShowIncomeSummary { theoricValue = expected, earnedValue = expected };
    }
}
