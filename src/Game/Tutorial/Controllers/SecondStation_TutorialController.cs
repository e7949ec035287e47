/*
 * Starts in the second city with no menu open, and hands the graph the ids of the zones, shows and
 * buttons to visit.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Tours the second city, and teaches hiring a reporter.</summary>
public sealed class SecondStation_TutorialController(ITutorialView view) : KesTutorialController(view)
{
    private const string SportsShow = "C02_SPORTSNEWSSHOW_1";

    public override bool ShouldStart() => IsOnMainMenu() && CityLevel == 2;

    /// <summary>
    /// A third saved city completes it wherever the player is, but a reporter counts only while the
    /// second city is loaded.
    /// </summary>
    public override bool ShouldBeCompleted() => GetSavedCitiesCount() > 2 || (CityLevel == 2 && HasAny(KesPeopleType.Reporter));

    protected override void SetVariables(GraphRunner graph)
    {
        SetStringReference(graph, "KIDS_SHOW", "C02_KIDSSHOW_1");
        SetStringReference(graph, "SHOW_STORE", "C02_SHOWSTORE_1");
        SetZoneWithVisual(graph, "REPORTER_ZONE", "C02_PARKING_1");
        SetStringReference(graph, "SPORTS_SHOW", SportsShow);
        // The reference is null when the show is not found or its view is not a ShowView.
        SetSceneObjectReference(graph, "REPORT_COUNTER", GetShowView(SportsShow)?.ReportDropZone);
        SetStringReference(graph, "REPORTER_SPOT", "C02_PARKING_SLOT_1");
        SetStringReference(graph, "HIRE_BUTTON", HireButton);
        SetStringReference(graph, "BUILD_BUTTON", BuildButton);
    }
}
