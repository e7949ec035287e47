/*
 * Ties a person to one show and to a zone and slot for it. AssociateShow writes the link to the
 * model, to the graph's global variables and to the show schedule; RemoveAssociatedShow takes the
 * show away from all three. The schedule is created during initialization, so that has to run
 * before either call.
 */
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Modules.Extras;

/// <summary>Someone who comes for one show and has a place in its room.</summary>
public class ExtraPeopleController(ExtraPeopleModel model) : KesPeopleController(model)
{
    public const string SHOW_ZONE_ID = "ShowZoneId";
    public const string SHOW_SLOT_ID = "ShowSlotId";
    public const string SHOW_ASSOCIATED_EVENT = "SHOW_ASSOCIATED";

    [Inject] private readonly ExtraPeopleShowScheduleSubController.Factory _showScheduleFactory = null!;

    public override ExtraPeopleModel Model { get; } = model;

    public ShowController? Show { get; private set; }

    public ExtraPeopleShowScheduleSubController ShowSchedule { get; private set; } = null!;

    public void AssociateShow(ShowController show, string zoneId, int slotIndex)
    {
        Show = show;
        Model.AssociatedSlotIndex = slotIndex;
        Model.AssociatedZoneId = zoneId;
        Model.AssociatedShowId = show.Model.Id;
        // Without a zone id the link is still recorded and scheduled, but the graph keeps its old
        // place values and hears no event.
        if (zoneId != "")
        {
            // The place is set before the event goes out, so that a state reacting to it reads the
            // new zone and slot.
            SetPlace(zoneId, slotIndex);
            SendEvent(SHOW_ASSOCIATED_EVENT);
        }

        ShowSchedule.SetShow(show);
    }

    /// <summary>If the show's window is open, the clock's next check tells the graph that the show has ended.</summary>
    public void RemoveAssociatedShow()
    {
        Show = null;
        Model.AssociatedShowId = "";
        SetPlace("", ExtraPeopleModel.NoSlot);
        ShowSchedule.SetShow(null);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        ShowSchedule = _showScheduleFactory.Create(this);
        ShowSchedule.Initialize();
        // An arrival mark already on the model does not outlive initialization.
        Model.ArrivedToShow = false;
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        ShowSchedule.Dispose();
    }

    /// <summary>
    /// Does nothing while the person has no graph.
    /// </summary>
    private void SetPlace(string zoneId, int slotIndex)
    {
        Fsm?.SetGlobalString(SHOW_ZONE_ID, zoneId);
        Fsm?.SetGlobalInt(SHOW_SLOT_ID, slotIndex);
    }
}
