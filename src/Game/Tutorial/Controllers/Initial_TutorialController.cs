/*
 * Decides when the opening lesson counts as completed, and fills its graph with the news show, its
 * spots, the receptionist and the names of the buttons and tabs. The graph reads these by key, so
 * a key changed here must change there too.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Teaches hiring a host and a filmer, and improving their show.</summary>
public sealed class Initial_TutorialController(ITutorialView view) : OpeningTutorialController(view)
{
    /// <summary>
    /// A missing news show counts as completed, since the lesson is built around it. Otherwise
    /// HasOutgrown decides, with a threshold of 1 employee and three types that belong to later
    /// lessons.
    /// </summary>
    public override bool ShouldBeCompleted() =>
        GetKesZoneController(NewsShow) is null
        || HasOutgrown(employees: 1, KesPeopleType.Beautician, KesPeopleType.Cleaner, KesPeopleType.Maintenance);

    protected override void SetVariables(GraphRunner graph)
    {
        SetZoneWithVisual(graph, "NEWS_SHOW", NewsShow);
        SetStringReference(graph, "HOST_SPOT", HostSpot);
        SetStringReference(graph, "FILMER_SPOT", FilmerSpot);
        SetStringReference(graph, "FOCUS", "C01_NEWSSHOW_FOCUS_1");
        SetIntIfKnown(graph, "ENTRY_TIME", GetWorkerEntryTime("RECEPTIONIST"));
        SetIntIfKnown(graph, "RECEPTIONIST_ID", ReceptionistId);
        SetStringReference(graph, "SHARE_ICON", "ShareInfoWidget");
        SetStringReference(graph, "HIRE_BUTTON", HireButton);
        SetStringReference(graph, "BUILD_BUTTON", BuildButton);
        SetStringReference(graph, "CLOSE_BUTTON", CloseButton);
        SetStringReference(graph, "EMPLOYEES_TAB", EmployeesTabButton);
        SetStringReference(graph, "ZONES_TAB", "ZoneTabButton");
        SetStringReference(graph, "INCOME_TAB", "IncomeTab");
        // True from the first host found for the news show, so that the graph can tell whether one
        // is already hired.
        SetBoolReference(graph, "HOST_HIRED", FindEmployeesFromShow(NewsShow, KesPeopleType.Host).Count > 0);
    }
}
