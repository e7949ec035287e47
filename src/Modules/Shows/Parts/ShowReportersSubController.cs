/*
 * Counts the stories brought for a show and turns them into a bonus. Initialize links the reporter
 * zone if the show's room has a drop slot; AddStory and ResetAccumulatedStories then change the
 * count and pass it to the view. Without a linked zone the accumulated bonus stays 0.
 */
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Slots;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.Shows;

/// <summary>The stories that reporters have brought for a show's next emission.</summary>
public sealed class ShowReportersSubController(ShowController show, IZonesSystem zonesSystem)
{
    public ReporterZoneController? ReporterZone { get; private set; }
    public int AccumulatedStories { get; private set; }

    public bool IsReporterZoneBuilt => ReporterZone is { IsBuilt: true };
    public IReadOnlyList<KesPeopleController> Reporters => ReporterZone?.Workers.WorkersOwned ?? [];
    public bool AreReportersHired => IsReporterZoneBuilt && Reporters.Count > 0;

    public bool HasReportDropSlot => show.Room.RoomController.Slots.FindSlot(KesSlotType.ForReportDrop) is not null;

    /// <summary>Only a show whose room has a drop point takes stories.</summary>
    public void Initialize()
    {
        if (!HasReportDropSlot) return;

        // The first reporter zone found is taken, built or not; IsReporterZoneBuilt checks that
        // later.
        ReporterZone = zonesSystem.FindFirst<ReporterZoneController>(static _ => true);
        ReporterZone?.AssociateWithShow(show);
        ResetAccumulatedStories();
    }

    public void Dispose()
    {
        ResetAccumulatedStories();
        ReporterZone = null;
    }

    public void AddStory()
    {
        AccumulatedStories++;
        RefreshReportCount();
    }

    /// <summary>In percent.</summary>
    public float GetStoriesBonus(int stories) => show.Model.StaticModel.bonusPerStory * stories;

    /// <summary>
    /// At 5 percent a story, three stories give 15. With no built zone or no reporter the bonus is
    /// 0, though the count is kept.
    /// </summary>
    public float GetAccumulatedStoriesBonus() => AreReportersHired ? GetStoriesBonus(AccumulatedStories) : 0;

    public void ResetAccumulatedStories()
    {
        AccumulatedStories = 0;
        RefreshReportCount();
    }

    /// <summary>
    /// Without a view the count is kept but not drawn, so this must be called again once there is
    /// one.
    /// </summary>
    public void RefreshReportCount() => show.View?.RefreshReportCount(AccumulatedStories);

    public sealed class Factory : Factory<ShowController, ShowReportersSubController>;
}
