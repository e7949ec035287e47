/*
 * Links a show to its control table and turns a recorded emission into extra money. Initialize
 * finds the table by template id and tells it about the show. SendWorkerToGrabRecording then sets
 * the table's worker going, and FinishProcessingTape must be called from outside when the tape is
 * done. The table may be missing or unbuilt, so the members test for that at each use.
 */
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.People;
using Brantol.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.Shows;

/// <summary>The tape of an emission, which pays a share of its earnings once the show's control table has processed it.</summary>
public sealed class ShowRecordingTapeSubController(ShowController show, IZonesSystem zonesSystem, IKesCurrencyController currency)
{
    public ControlTableController? AssociatedTable { get; private set; }

    public bool IsTableAvailable => AssociatedTable is { IsBuilt: true };
    public KesPeopleController? ControlWorker => AssociatedTable?.Workers.WorkerAssociated;
    public bool IsWorkerHired => IsTableAvailable && ControlWorker is not null;

    public void Initialize() => FindAssociatedControlTable();

    public void Dispose() => AssociatedTable = null;

    public void FindAssociatedControlTable()
    {
        var templateId = show.Model.StaticModel.controlTableStaticId;
        // An unbuilt table is accepted too, since IsTableAvailable looks at its state on each
        // read.
        AssociatedTable = zonesSystem.FindFirst<ControlTableController>(table => table.Model.Template.id == templateId);
        if (AssociatedTable is not null) AssociatedTable.AssociateWithShow(show);
        else Log.Error($"Unable to find control table with static Id {templateId}");
    }

    public void SendWorkerToGrabRecording()
    {
        if (!IsTableAvailable || ControlWorker is not { } worker) return;

        // The worker's graph must point at this show before the event makes it act.
        ShowGraph.PointAt(show, worker);
        worker.Fsm?.SendEvent(ShowGraph.GrabRecording);
    }

    /// <summary>Pays on the latest emission, whichever one the tape came from.</summary>
    public void FinishProcessingTape(int tableLevel)
    {
        // Without an emission summary there is nothing to take a share of, so nothing is paid.
        if (show.LastIncomeSummary is not { } summary) return;

        // The bonus is a percentage: an emission that earned 2000, at 15, pays 2000 * 0.15 = 300.
        var amount = summary.earnedValue * (GetTapeProcessingBonus(tableLevel) / 100f);
        currency.AddMoneyWithTag(amount, Texts.Get("UI_TAG_RECORDING_PROCESSED"), true);
    }

    /// <summary>In percent. The last entry of the show's list serves every higher level.</summary>
    public float GetTapeProcessingBonus(int tableLevel) =>
        ZoneModel.GetValueFromArray(show.Model.StaticModel.processingBonus, tableLevel);

    /// <summary>
    /// Gives what applies at present, so it is 0 until the table is built and has a worker.
    /// </summary>
    public float GetTapeCurrentLevelProcessingBonus() =>
        IsWorkerHired && AssociatedTable is { } table ? GetTapeProcessingBonus(table.Model.Level) : 0;

    public sealed class Factory : Factory<ShowController, ShowRecordingTapeSubController>;
}
