using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>One of the opening tutorials, which follow the first city's news show through a day.</summary>
public abstract class OpeningTutorialController(ITutorialView view) : KesTutorialController(view)
{
    protected const string NewsShow = "C01_NEWSSHOW_1";
    protected const string NewsTemplate = "C01_NEWSSHOW";
    protected const string HostSpot = "C01_NEWSSHOW_HOST_1";
    protected const string FilmerSpot = "C01_NEWSSHOW_CAMERA_1_1";
    protected const string VendingMachine = "C01_RESTROOM_VENDING_1";

    /// <summary>How many game minutes before the show its crew are brought in.</summary>
    protected const int ArrivalAnticipation = 15;

    protected int? ReceptionistId => FindPeople(KesPeopleType.Receptionist).FirstOrDefault()?.Model.Id;

    /// <summary>
    /// True when the player has gone on alone: to another city, to more employees, or to workers of these types.
    /// </summary>
    protected bool HasOutgrown(int employees, params ReadOnlySpan<KesPeopleType> laterWorkers) =>
        HasLeftFirstCity || HasAny(laterWorkers) || Employees.All.Count > employees;
}
