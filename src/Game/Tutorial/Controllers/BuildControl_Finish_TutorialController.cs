/*
 * Starts once the control room is built, and counts as completed when the first city is left or
 * HasAny finds the Control type.
 */
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Introduces the control room once it stands.</summary>
public sealed class BuildControl_Finish_TutorialController(ITutorialView view) : KesTutorialController(view)
{
    public override bool ShouldStart() => IsBuilt("C01_CONTROLROOM_1");

    public override bool ShouldBeCompleted() => HasLeftFirstCity || HasAny(KesPeopleType.Control);
}
