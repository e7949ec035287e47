/*
 * Starts once a star host is present and no menu is open, and ends when a second regular city is
 * saved.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Explains that a star host wants a dressing room.</summary>
public sealed class StarHostData_TutorialController(ITutorialView view) : KesTutorialController(view)
{
    private const string DressingRoom = "C01_DRESSINGROOM_1";

    public override bool ShouldStart() => IsOnMainMenu() && HasAny(KesPeopleType.StarHost);

    public override bool ShouldBeCompleted() => HasLeftFirstCity;

    protected override void SetVariables(GraphRunner graph)
    {
        SetZoneWithVisual(graph, "DRESSING_ROOM", DressingRoom);
        // Read once, when the variables are set; building the room later does not change it by
        // itself.
        SetBoolReference(graph, "DRESSING_ROOM_BUILT", IsBuilt(DressingRoom));
    }
}
