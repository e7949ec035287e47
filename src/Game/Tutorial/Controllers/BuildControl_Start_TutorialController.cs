/*
 * Starts when the control room is affordable and the main menu is showing, and gives the graph the
 * room and the build button's name.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Teaches building a room, as soon as the control room is affordable.</summary>
public sealed class BuildControl_Start_TutorialController(ITutorialView view) : KesTutorialController(view)
{
    private const string ControlRoom = "C01_CONTROLROOM_1";

    public override bool ShouldStart() => CanAffordZoneCost(ControlRoom) && IsOnMainMenu();

    /// <summary>
    /// The built room completes this tutorial and is also the start condition of
    /// BuildControl_Finish_TutorialController, which takes over from there.
    /// </summary>
    public override bool ShouldBeCompleted() => HasLeftFirstCity || IsBuilt(ControlRoom) || HasAny(KesPeopleType.Control);

    protected override void SetVariables(GraphRunner graph)
    {
        SetZoneWithVisual(graph, "CONTROL_ROOM", ControlRoom);
        SetStringReference(graph, "BUILD_BUTTON", BuildButton);
    }
}
