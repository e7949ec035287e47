/*
 * Ties a control table to one show: a finished tape goes to the show together with the table's
 * level, and the show's icon and chair index go to the table's view. That push needs both a view
 * and a show, so it is tried on association and again on each refresh of the zone's logic.
 */
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.ControlTables;

/// <summary>The table at which one show's recordings are processed, for a bonus that grows with its level.</summary>
public sealed class ControlTableController(KesZoneModel model) : KesZoneController(model)
{
    public ShowController? AssociatedShow { get; private set; }

    public ControlTableView? ControlTableView => BaseView as ControlTableView;

    public void AssociateWithShow(ShowController show)
    {
        AssociatedShow = show;
        TryRefreshControlTableShowData();
    }

    public void FinishProcessingTape()
    {
        if (AssociatedShow is null)
        {
            Log.Error($"Control table {Model.Id} has no show to process a tape for.");
            return;
        }

        AssociatedShow.RecordingTape.FinishProcessingTape(Model.Level);
        // The burst comes from the worker at the table; with nobody there the tape is still
        // finished, only without the effect.
        Workers.WorkerAssociated?.Particles.SpawnParticles(ParticleNames.MoneyBurst, null);
    }

    /// <summary>As a percentage.</summary>
    public float GetCurrentTapeProcessingBonus() => AssociatedShow?.RecordingTape.GetTapeProcessingBonus(Model.Level) ?? 0;

    public bool TryRefreshControlTableShowData()
    {
        // Gives false, and leaves the view as it is, while either side is missing.
        if (ControlTableView is not { } view || AssociatedShow?.Model.StaticModel is not { } show) return false;

        view.RefreshShowIcon(show.controlShowIcon);
        view.RefreshChairIndex(show.controlChairIndex);
        return true;
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        TryRefreshControlTableShowData();
    }

    public new sealed class Factory : Factory<KesZoneModel, ControlTableController>;
}
