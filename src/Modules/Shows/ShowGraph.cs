using Brantol.Kes.Modules.Extras;
using Brantol.People;

namespace Brantol.Kes.Modules.Shows;

/// <summary>The events and variables through which a show talks to its own graph, its room's zones and its workers.</summary>
internal static class ShowGraph
{
    public const string Initialize = "INITIALIZE";
    public const string StartShow = "START_SHOW";
    public const string AnimationEnded = "SHOW_ANIMATION_ENDED";
    public const string GrabRecording = "GRAB_RECORDING";
    public const string OnAirVariable = "OnAir";
    public const string ShowIdVariable = "ShowId";

    public static string EndEvent(bool wasOnAir) => wasOnAir ? "FINISH_SHOW" : "CANCEL_SHOW";

    /// <summary>Tells a worker's graph which show to walk to.</summary>
    public static void PointAt(ShowController show, PeopleController worker)
    {
        worker.Fsm?.SetGlobalString(ShowIdVariable, show.Model.Id);
        worker.Fsm?.SetGlobalString(ExtraPeopleController.SHOW_ZONE_ID, show.Room.RoomId);
    }
}
