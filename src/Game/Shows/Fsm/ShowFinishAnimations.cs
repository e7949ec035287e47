namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Tells the room's zones that the show has let go of their people.</summary>
public sealed class ShowFinishAnimations : ShowFsmBaseAction
{
    protected override void OnEnterInternal() => Show?.EndShowAnimations();
}
